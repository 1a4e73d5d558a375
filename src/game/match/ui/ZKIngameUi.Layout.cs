/*
 * Builds the node tree of the match's interface in the constructor: the cameras, a page that
 * stacks the screens, and the load panel, which starts hidden. The screens kept in fields or
 * properties are those that the other half of the class switches on and off, while the chat, the
 * tutorial and the test panel are created here and not kept.
 */
using ZKUI;

namespace ZKIngame.Ui;

public sealed partial class ZKIngameUi
{
    public ZKIngameUi()
    {
        camera_manager = new IngameCameraManager();
        // The lambda looks the camera up at each call, so the view follows whichever one is
        // available then, and is null while there is none.
        play_ui = new PlayUi(() => camera_manager._availableCamera?.Get<Camera>());
        _load_panel = Page(ScreenLayer.SubScene,
                Icon(new Halo(Ornaments.White(0.5f)), 1600).At(Anchor.Centre, y: 330),
                Image(new PosterPark()).At(Anchor.Bottom),
                Image(new Logotype()).Wide(480).At(Anchor.Top, y: 60),
                Column(Gap,
                    BouncingBall.Build().Aligned(Align.Centre),
                    Bubble(Caption(GameText(HudText.CatchingUp), 32)).Pad(40, Margin)).At(Anchor.Bottom, y: 170))
            .On(new Wash(Tone.Blue.Face, Colour.White)).Named("catching_up").Hidden();

        // From back to front.
        var page = Page(ScreenLayer.Scene,
            new ChattingManager(new Vector2(380, 150), Anchor.TopLeft)
                .Sized(380, 226).At(Anchor.BottomLeft, Margin, 12),
            play_ui,
            _defender_introduce_ui,
            _attacker_introduce_ui,
            turnover_ui,
            result_ui,
            new IngameTutorial(),
            new IngameTestPanel());
        AttachTo(new Node().With(camera_manager.Node, page, _load_panel));
    }
}
