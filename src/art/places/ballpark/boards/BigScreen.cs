/*
 * Builds the boards above the stands and switches what they show. All makes three of them, and
 * each constructor joins two renderers in one node: the body, whose second material is the face,
 * and a portrait card just in front of it. The body's mesh comes from the park's lazy meshes,
 * which run Build when first needed, while the portrait card is one static mesh for all screens.
 * After that, Show only swaps the face's texture between pictures made in the constructor.
 */
using DugoutLive.Art.Modelling;
using SkiaSharp;
using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art.Places;

/// <summary>A screen above the stands that cheers on the featured streamer, and shouts for a home run.</summary>
internal sealed class BigScreen : Component
{
    private const float Width = 6, Height = 3, Middle = 6.2f, Bezel = 0.2f;

    /// <summary>
    /// A 3 by 3 square centred on x = -1.25, so it covers -2.75 to 0.25 of a face that runs from -3
    /// to 3. Its z of -0.3 keeps it in front of the face at -0.25.
    /// </summary>
    private static readonly Lazy<Mesh> PortraitCard = new(() =>
    {
        var mesh = new MeshBuilder();
        mesh.Card(P(((Height - Width) / 2) + 0.25, Middle, -0.3), Height, Height);
        return mesh.Build();
    });

    private readonly Material _face;
    private readonly Picture _cheer, _shout, _shoutFlashed;

    public BigScreen(ParkLook look, Vector3 place, float scale)
    {
        _cheer = new Face(look.Accent, IsShout: false);
        (_shout, _shoutFlashed) = (new Face(Tone.Pink, IsShout: true), new Face(Tone.Violet, IsShout: true));
        var body = ParkMeshes.Drawn(look.Meshes.Screen, Material.Flat, Material.Flat with { Texture = _cheer });
        // The index must match InSubMesh(1) in Build. The material is taken back from the renderer
        // because Show has to change the one that is drawn.
        _face = body.Materials[1];
        Portrait = ParkMeshes.Drawn(PortraitCard, Material.Flat with { Blending = Blending.Alpha, Order = -1 });
        AttachTo(new Node("screen", body) { Position = place, Rotation = Turn.Toward(place), Scale = new(scale) }
            .With(new Node(Ballpark.BoardName, Portrait)));
    }

    public Renderer Portrait { get; }

    public static BigScreen[] All(ParkLook look) =>
    [
        new(look, P(0, 0, 64), 1),
        new(look, OnCircle(-36, 65), 1.25f),
        new(look, OnCircle(36, 65), 1.25f),
    ];

    public static Mesh Build(ParkLook look)
    {
        const int bulbs = 20;
        var mesh = new MeshBuilder();
        var frame = look.Steel.Mix(Palette.Ink, 0.45f);
        mesh.RoundedBox(P(0, Middle, 0), P(Width + (2 * Bezel), Height + (2 * Bezel), 0.44), Bezel, frame);
        foreach (var side in new[] { -1, 1 })
        {
            Trimmings.Pennants(mesh, P((side * 4.6) - 1.4, 5.6, 0), P((side * 4.6) + 1.4, 5.6, 0), frame);
            mesh.Box(P(side * 6, 2.85, 0), P(0.07, 5.7, 0.07), frame);
            mesh.Box(P(side * 2, Middle / 2, 0.1), P(0.3, Middle, 0.2), frame);
            for (var bulb = 0; bulb <= bulbs; bulb++)
            {
                // Here side picks the lower or upper row, y = 4.6 or 7.8, the middle of the 0.2
                // bezel. Without the cast, whole-number division would put every bulb but the last
                // at the left end.
                var centre = P(((bulb / (double)bulbs) - 0.5) * Width, Middle + (side * (Height + Bezel) / 2), -0.26);
                mesh.Polygon(Tone.Gold.Light, Loop(6, angle => centre + (P(Sin(angle), Cos(angle), 0) * 0.06f)));
            }
        }

        using (mesh.At(P(0, Middle + (Height / 2) + 0.5, -0.3), scale: 0.5))
            mesh.Star(Tone.Gold.Face);
        using (mesh.InSubMesh(1))
            mesh.Card(P(0, Middle, -0.25), Width, Height);
        return mesh.Build();
    }

    /// <summary>
    /// The flash counts only during a home run; otherwise the cheer stays up.
    /// </summary>
    public void Show(bool isHomeRun, bool isFlashed) =>
        _face.Texture = !isHomeRun ? _cheer : isFlashed ? _shoutFlashed : _shout;

    private sealed record Face(Tone Tone, bool IsShout) : Painting
    {
        public override Vector2 NaturalSize => new(512, 256);

        public override void Paint(SKCanvas canvas, Vector2 size)
        {
            new Sunburst(Tone, Radius: 0) { IsVivid = true, Focus = new(0.29f, 0.55f) }.Paint(canvas, size);
            canvas.Centred(new Lettering(IsShout ? "HOME" : "GO!", 84), 388, 76, widest: 220);
            canvas.Centred(new Lettering(IsShout ? "RUN!" : "GO!", 84), 388, 180, widest: 220);
        }
    }
}
