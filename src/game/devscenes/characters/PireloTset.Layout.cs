/*
 * Assembles the scene's node tree in the constructor: the in-game interface, a page of controls,
 * the batted ball and the zone markers. The stick and the exit button are kept in fields for use
 * after the layout is built. The exit button starts hidden, and ShowLeaving later turns it grey
 * and changes its caption.
 */
using DugoutLive.Art.Hud;
using DugoutLive.Art.Modelling;
using Jex;
using ZKIngame.Rule;
using static GlobalDefine;

namespace ZKSameple;

public sealed partial class PireloTset
{
    private readonly Button _exitButton;
    /// <summary>
    /// GameText runs as the object is created, before the constructor's body, so the text managers
    /// must already be up by then.
    /// </summary>
    private readonly Label _exitCaption = Caption(GameText(CharacterTestText.Exit), 24);

    public PireloTset()
    {
        _cameraMgr = _ingameUi.camera_manager;
        var joystick = new JoyStick.JoyStick(
            Painted(new StickPad()).Sized(170).Named("view_stick"),
            Stack(EdgedIcon(Icons.Video, 64)).Sized(96).On(new RoundKey(Tone.Pink)));
        _joystickInterface = joystick;
        var controls = Page(ScreenLayer.Scene,
            joystick.At(Anchor.BottomRight, 60, 32),
            Chip(Palette.Veil, Line(GameText(CharacterTestText.SwitchView)).In(Colour.White).TypeSize(20))
                .Wide(250).At(Anchor.BottomRight, Margin, 214),
            _exitButton = SmallButton(Tone.Blue, EdgedIcon(Icons.Door, 40), _exitCaption).Rimmed().Wide(184)
                .At(Anchor.TopRight, Margin, 152).Named("exit").OnTap(onExit).Hidden());

        // The same nodes go to BattingBallTarget and into the tree under it, so what it looks up
        // is what stands in the scene.
        var zones = ZoneMarkers();
        _battedBallInfo = new BattingBallTarget(zones);
        AttachTo(new Node().With(
            _ingameUi.Node, controls, _batted_ball.Node, new Node("zones", _battedBallInfo).With(zones)));
    }

    /// <summary>An unseen box for each zone, by its number, where the match's table has it.</summary>
    private static Node[] ZoneMarkers()
    {
        // One mesh serves all the zones; each node's position and scale make it that zone's box.
        var builder = new MeshBuilder();
        builder.Box(Vector3.Zero, Vector3.One, Colour.White);
        var cube = builder.Build();
        // A zone with no row still gets a bare node, so the array keeps one element for each enum
        // value, in the order of GetValues.
        return Array.ConvertAll(Enum.GetValues<BattedBallTarget>(), zone =>
            ResourceManager.instance.get_batting_ball_target(zone) is { } row
                ? new Node($"{zone}", new MeshRenderer(cube) { IsEnabled = false })
                {
                    // Extents reach from the centre to an edge, hence the doubling: an extent of
                    // 1.5 gives a scale of 3.
                    Position = new(row.Center_X, 0, row.Center_Z),
                    Scale = new(row.Extents_X * 2, 1, row.Extents_Z * 2),
                }
                : new Node($"{zone}"));
    }

    private void ShowLeaving()
    {
        _exitButton.Toned(Tone.Grey);
        _exitCaption.Outlined(Tone.Grey.Dark).Text = GameText(CharacterTestText.Leaving);
    }
}
