using ZKUI;

namespace ZKIngame.Ui;

public sealed partial class ZKIngameUi
{
    public ZKIngameUi()
    {
        camera_manager = new IngameCameraManager();
        play_ui = new PlayUi(() => camera_manager._availableCamera?.Get<Camera>());
        _load_panel = Page(ScreenLayer.SubScene,
                Column(Gap, BouncingBall.Build().Aligned(Align.Centre), Caption(GameText(HudText.CatchingUp), 32))
                    .At(Anchor.Centre))
            .On(new Wash(Tone.Night.Face, Tone.Night.Dark)).Named("catching_up").Hidden();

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
