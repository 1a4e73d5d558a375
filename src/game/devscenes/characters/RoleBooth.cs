/*
 * Shows a model that stands in the world inside a widget, by means of a camera that feeds an image
 * instead of the screen. The constructor lays out the booth and aims the camera at the given
 * place, Receive puts a model there and takes the colours and the name from her, and Mark dresses
 * the plate for a role. Mark runs again at each swap, while the model stays. The text of RoleTitle
 * is left to the owner of the booth.
 */
using DugoutLive.Art.Cast;
using ZKGame;
using ZKUI.Profile;

namespace DugoutLive.Game;

/// <summary>Half of the character selection: a live model on a podium, between her role and her name.</summary>
internal sealed class RoleBooth : Component
{
    private const float Height = 860, FeedTop = 130;
    private static readonly Vector2 FeedSize = new(400, 620);

    private readonly ClipPlayer _pop = new(Springing(from: 0.7f, seconds: 0.3f));
    private readonly Vector3 _feet;
    private readonly Widget _rays, _podium, _plate;
    private readonly Sprite _tool = Icon(60);
    private readonly Label _name = Heading().TypeSize(36);

    /// <param name="feet">Where in the world she stands.</param>
    public RoleBooth(Vector3 feet)
    {
        _feet = feet;
        // The camera sees one layer, so a model on another would leave the feed without her.
        var camera = new Camera
        {
            DrawsToScreen = false,
            Layers = LayerMask.Of(RenderLayers.InterfaceCharacter),
            Viewport = Rect.Centred(FeedSize),
            FieldOfView = 21.5f,
        };
        CameraNode = camera.Placed(feet + new Vector3(0, 1.3f, 5.5f), feet + new Vector3(0, 0.72f, 0));
        // Measured from the top, the podium spans 616 to 720, within the feed's 130 to 750.
        AttachTo(_rays = Stack(
            _podium = Stack().Sized(280, 104).At(Anchor.Top, y: FeedTop + 486),
            Image(new CameraFeed(camera)).Sized(FeedSize.X, FeedSize.Y).At(Anchor.Top, y: FeedTop),
            _plate = Row(6, _tool, RoleTitle).Packed(Align.Centre).High(84)
                .At(Anchor.TopEdge, Gap, Gap).With(_pop),
            Stack(_name).OnCard().At(Anchor.BottomEdge, Gap, Gap)).High(Height));
    }

    public Label RoleTitle { get; } = Caption(size: 36);

    /// <summary>Stands in the world, so it belongs beside the page and not in it.</summary>
    public Node CameraNode { get; }

    public void Receive(ModelManager streamer)
    {
        streamer.setPosition(_feet);
        ProfileStage.Receive(streamer);

        // The model's own entry counts, which may be the first character in place of an unknown
        // id, so name and tone match what is seen.
        var entry = streamer.get_character_info();
        var tone = Streamers.Get(entry.id).Tone;
        _rays.Background = new Sunburst(tone, 28) { IsVivid = true };
        _podium.Background = new Podium(tone);
        _name.Text = ZKCharacterTest.NameOf(entry);
    }

    public void Mark(ZKCharacterTestUi.Roles role)
    {
        var isHitter = role == ZKCharacterTestUi.Roles.HITTER;
        var (tone, tool) = isHitter ? (Tone.Pink, Icons.BatWood) : (Tone.Blue, Icons.Ball);
        _plate.Background = new Rounded(tone.Face, 18) { Border = Colour.White, BorderWidth = 4 };
        _tool.Picture = tool;
        RoleTitle.Outlined(tone.Dark);
        _pop.Play();
    }
}
