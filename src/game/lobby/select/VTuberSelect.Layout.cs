/*
 * Builds the scene's own widgets, over which the tabs load their subscenes. The ranking bar and
 * the input block start hidden; on_finish_scene_load and set_block show them when needed.
 */
using ZKUI.ZKRanking;

namespace ZKUI.VTuberSelect;

public sealed partial class VTuberSelect
{
    private readonly Widget _rankingBar;

    public VTuberSelect() => AttachTo(Page(ScreenLayer.Scene,
        Backdrop(),
        _rankingBar = Ranking.TitleBar(_btn_vtuber_rank_question = Ranking.QuestionButton("vtuber_rank_question"))
            .Hidden(),
        Column(Spacer(), _tab_bar = new UiTabBar([Icons.Subscribers, Icons.Crown])),
        new VTuberSelectTutorial(),
        _block_panel = Page(ScreenLayer.InputBlock).Hidden(),
        _toast_message = new ToastMessage()));
}
