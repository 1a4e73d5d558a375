namespace ZKUI.ZKRanking;

public sealed partial class Ranking
{
    /// <summary>What the tabs, which lie over this scene, leave clear at the top and at the foot.</summary>
    internal const float BarRoom = 92, DockRoom = 138, CheerRoom = 104;

    public Ranking()
    {
        var caption = Caption(size: 30);
        _btn_info_cheerup = new UiButtonInfo(
            MainButton(EdgedIcon(Icons.Megaphone, 58), caption).Wide(256).Named("cheer"), caption);
        _cheerup_widget = Row(12,
                Row(4, Icon(Icons.Cash, 44), _label_cheerup_tooltip = Line().TypeSize(23).In(Tone.Pink.Dark).Grow())
                    .OnCard(Tone.Pink, 12).Grow(),
                _btn_info_cheerup)
            .Pad(Margin, 0).High(CheerRoom).At(Anchor.BottomEdge, y: DockRoom).Hidden();
        AttachTo(Page(ScreenLayer.SubScene,
            Backdrop(),
            TitleBar(
                _btn_user_rank_question = QuestionButton("user_rank_question"),
                _btn_vtuber_rank_question = QuestionButton("vtuber_rank_question")),
            _cheerup_widget,
            Column(Spacer(), _tab_bar = new UiTabBar([Icons.Cup, Icons.Crown]))).Named("ranking"));
    }

    /// <summary>The bar over a ranking, on whichever screen shows one.</summary>
    internal static Widget TitleBar(params IEnumerable<Button> questions) =>
        TopBar([EdgedIcon(Icons.Cup, 64), Caption(GameText(ZKTextId.RANKING), 36), .. questions])
            .Packed(Align.Centre).At(Anchor.TopEdge);

    /// <summary>Hidden until its tab is open.</summary>
    internal static Button QuestionButton(string name) =>
        SquareButton(Tone.Violet, Icons.Help).At(Anchor.Right, Gap, 2).Named(name).Hidden();
}
