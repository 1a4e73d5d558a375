using DugoutLive.Art.Cast;

namespace DugoutLive.Art;

/// <summary>A picture of a streamer, taken from her model. Vary one with <c>with</c>.</summary>
/// <param name="Id">Of the streamer, from 1.</param>
/// <param name="Size">Any shape will do: she is fitted into it.</param>
public sealed record Portrait(int Id, Attitude Attitude, Crop Crop, Vector2 Size) : Snapshot
{
    public int Dress { get; init; } = 1;

    /// <summary>Without one she makes the face that goes with her attitude.</summary>
    public Expression? Expression { get; init; }

    public Colour Background { get; init; } = Colour.Clear;

    public override Vector2 NaturalSize => Size;

    /// <summary>A round icon on her own colour.</summary>
    public static Portrait Face(int id) => new(id, Attitude.Standing, Crop.Face, new(120))
    {
        Background = Streamers.Get(id).Tone.Face.Lighter(0.62f),
        Cutout = new(IsRound: true),
    };

    public static Portrait Bust(int id, Attitude attitude = Attitude.Signature) =>
        new(id, attitude, Crop.Bust, new(240, 200)) { Cutout = new(Edge: 3) };

    public static Portrait Figure(int id, Attitude attitude = Attitude.Signature) =>
        new(id, attitude, Crop.Figure, new(560, 760)) { Cutout = new(Edge: 7) };

    /// <summary>Her round icon in her ring.</summary>
    public static Widget FramedFace(int id, float size) => Boxes.Stack(
        Theme.Icon(Face(id), size), Theme.Icon(new PortraitRing(Streamers.Get(id).Tone), size)).Sized(size);

    public override Node Build()
    {
        var scene = new Node("portrait").With(Sittings.For(Id, Attitude).Seat(Streamers.Get(Id), Dress, Expression));
        var window = Framing.Window(scene, Crop, Size.X / Size.Y);

        // A line of constant width would clog an icon and vanish on a poster.
        var outline = MathF.Sqrt(Size.Y / window.Height) / 8;
        foreach (var renderer in scene.FindAll<MeshRenderer>())
            renderer.Material.OutlineWidth = outline;
        return scene.With(Framing.CameraOn(window, Background));
    }
}
