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
    private const float PropOutline = 2.2f;

    // The floor is seen at a slant, and needs few rows.
    private static readonly Vector2 WallPixels = new(1536, 768), FloorPixels = new(1024, 512);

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
            Painted(new(size.X, size.Y), new(size.X / 2, size.Y), WallPixels, wall),
            Painted(new(size.X, depth), new(size.X / 2, size.Z), FloorPixels, floor),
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

    /// <summary>Stands at a point and plays a clip for as long as it is shown.</summary>
    public Node Moving(Vector3 position, Clip clip)
    {
        var prop = Build();
        prop.Add(ClipPlayer.Playing(clip));
        return new Node("prop") { Position = position }.With(prop);
    }

    private static Material Painted(Vector2 metres, Vector2 origin, Vector2 pixels, Action<SKCanvas> paint)
    {
        return Material.Flat with { Texture = new Sketch(pixels, InCentimetres) };

        void InCentimetres(SKCanvas canvas, Vector2 size)
        {
            using var saved = new SKAutoCanvasRestore(canvas);
            canvas.Scale(size / metres / 100);
            canvas.Translate(origin * 100);
            paint(canvas);
        }
    }
}
