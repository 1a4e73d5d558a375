using DugoutLive.Art.Modelling;
using SkiaSharp;
using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art.Places;

/// <summary>
/// The still parts of a set: a painted wall, a painted floor and modelled props. They are laid out as the camera sees
/// them, with the streamer at the origin, +x to the right and +z away. Nothing is made until it is first drawn.
/// </summary>
internal sealed class Scenery
{
    private const float PixelsPerMetre = 280;
    private const float PropOutline = 2.2f;

    private readonly Lazy<Mesh> _mesh;
    private readonly Material[] _materials;

    /// <param name="size">The wall's width and height, and how far behind her it stands.</param>
    /// <param name="wall">Paints in centimetres from the middle of the wall's foot, so that up is negative.</param>
    /// <param name="floor">Paints in centimetres from her feet, with the wall at the top.</param>
    /// <param name="front">How far the floor reaches toward the camera.</param>
    public Scenery(
        Vector3 size, Action<SKCanvas> wall, Action<SKCanvas> floor, Action<MeshBuilder> props, float front = 1.6f)
    {
        var depth = size.Z + front;
        _materials =
        [
            Material.Toon with { OutlineWidth = PropOutline },
            Painted(new(size.X, size.Y), new(size.X / 2, size.Y), wall),
            Painted(new(size.X, depth), new(size.X / 2, size.Z), floor),
        ];
        _mesh = new(() =>
        {
            var mesh = new MeshBuilder();
            props(mesh);
            using (mesh.InSubMesh(1))
                mesh.Card(P(0, size.Y / 2, size.Z), size.X, size.Y);
            using (mesh.InSubMesh(2))
            using (mesh.At(P(0, -0.005, size.Z - (depth / 2)), pitch: 90))
                mesh.Card(Vector3.Zero, size.X, depth);
            return mesh.Build();
        });
    }

    /// <summary>Props without a room around them, for what moves or can be taken away.</summary>
    public Scenery(Action<MeshBuilder> props)
    {
        _materials = [Material.Toon with { OutlineWidth = PropOutline }];
        _mesh = new(() =>
        {
            var mesh = new MeshBuilder();
            props(mesh);
            return mesh.Build();
        });
    }

    public Node Build(string name = "scenery") => new(name, ParkMeshes.Drawn(_mesh, _materials));

    private static Material Painted(Vector2 metres, Vector2 origin, Action<SKCanvas> paint) => Material.Flat with
    {
        Texture = new Sketch(metres * Math.Min(PixelsPerMetre, 1400 / Math.Max(metres.X, metres.Y)), (canvas, size) =>
        {
            using var saved = new SKAutoCanvasRestore(canvas);
            canvas.Scale(size.X / metres.X / 100, size.Y / metres.Y / 100);
            canvas.Translate(origin * 100);
            paint(canvas);
        }),
    };
}
