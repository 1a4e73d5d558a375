using DugoutLive.Art.Cast;
using Jex;
using ZKGame;

namespace ZKUI.Profile;

/// <summary>The upper part of the profile: her live model on a podium, in rays of her own colour.</summary>
internal sealed class ProfileStage : Component
{
    private const float Height = 790;
    private static readonly Vector2 FeedSize = new(720, 660);

    private readonly Widget _rays, _podium;
    private readonly Sprite _number, _cheer;

    public ProfileStage()
    {
        // It stops short of the lobby's own streamer and sets, which share the layer.
        var camera = new Camera
        {
            DrawsToScreen = false,
            Layers = LayerMask.Of(RenderLayers.Hitter),
            Viewport = Rect.Centred(FeedSize),
            FieldOfView = 20,
            Far = 10,
        };
        var feet = JexGlobal.PROFILE_POSITION;
        CameraNode = camera.Placed(feet + new Vector3(0, 1.3f, 5.5f), feet + new Vector3(0, 0.72f, 0));

        AttachTo(_rays = Stack(
            Rays(Ornaments.White(0.4f), 1000, period: 60).At(Anchor.Centre, y: 10),
            _number = Image().Wide(190).At(Anchor.TopLeft, 14, 112).Tilted(6),
            _podium = Stack().Sized(420, 130).At(Anchor.Top, y: 614),
            Floating(Icons.Heart, 62, -250, -40, 0),
            Floating(Icons.Star, 46, -292, -170, 0.3f),
            Floating(Icons.Ball, 58, 262, -150, 0.6f),
            Floating(new Twinkle(Colour.White), 44, -196, 110, 0.8f),
            Floating(new Twinkle(Colour.White), 34, 206, -60, 0.45f),
            Image(new CameraFeed(camera)).Sized(FeedSize.X, FeedSize.Y).At(Anchor.Top, y: 92),
            _cheer = Image().High(570).At(Anchor.Top, y: 100)).High(Height).Clipped());
    }

    /// <summary>Stands in the world, so it belongs beside the page and not in it.</summary>
    public Node CameraNode { get; }

    /// <summary>The podium has her shadow painted on it. Her own would hang over its edge.</summary>
    public static void Receive(ModelOwner streamer)
    {
        foreach (var renderer in streamer.Model?.FindAll<Renderer>() ?? [])
        {
            if (renderer.Material.Shading == Shading.Shadow)
                renderer.IsEnabled = false;
        }
    }

    public void Decorate(int vtuber)
    {
        var tone = Streamers.Get(vtuber).Tone;
        _rays.Background = new Sunburst(tone, 0) { IsVivid = true, Focus = new(0.5f, 0.48f) };
        _podium.Background = new Podium(tone);
        _number.Picture = new Lettering($"No.{vtuber}");
    }

    /// <summary>Takes the model's place while her debut is being made.</summary>
    public void Celebrate(int vtuber) => _cheer.Picture = Portrait.Figure(vtuber, Attitude.Cheering);

    private static Widget Floating(Painting picture, float size, float x, float y, float phase) =>
        (picture is Twinkle ? Icon(picture, size) : EdgedIcon(picture, size))
        .At(Anchor.Centre, x, y).Idling(node => node.Bobbing(9, 2.8f, phase));
}
