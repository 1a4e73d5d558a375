/*
 * Builds the guide's widgets and fills the readonly fields that the rest of the class switches on
 * and off. The constructor hangs five arrows on the dock's tab buttons, then puts together the
 * speech and the mascot, and attaches them with the menu's arrow. The buttons and arrows start
 * hidden, and nothing shows until update_tutorial_ui runs.
 */
using ZKUI.ZKLobby;
using static GlobalDefine;

namespace ZKUI;

public sealed partial class LobbyTutorial
{
    private const float IconSize = 84;

    /// <summary>On a stream the guide steps aside for the on-air sign.</summary>
    private const float BesideTheSign = 124;

    /// <summary>
    /// The guide stands at TopBarHeight + 4, so moving up by this much leaves it 12 below the top.
    /// </summary>
    private const float IntoTheTopBar = LobbyPage.TopBarHeight - 8;

    /// <param name="dock">Its tabs carry their own arrows, since they move when its back button comes and goes.</param>
    public LobbyTutorial(UiTabBar dock)
    {
        (_arrow_home, _arrow_training) = (Over(LobbyBottomTabId.Home), Over(LobbyBottomTabId.Training));
        (_arrow_dress, _arrow_bat) = (Over(LobbyBottomTabId.Closet), Over(LobbyBottomTabId.Bat_cache));
        _arrow_shop = Over(LobbyBottomTabId.Shop);

        // The gold and cash icons share one place beside the reward; update_tutorial_ui shows one
        // of them.
        var speech = Row(6,
                _label_comment = Line().TypeSize(22).Wrapping().Left().Grow().High(66),
                Column(
                    Row(
                        _obj_icon_gold = Icon(Icons.Gold, 34).Named("guide_gold"),
                        _obj_icon_cash = Icon(Icons.Cash, 34).Named("guide_cash"),
                        _label_reward = Line().TypeSize(23).In(Tone.Violet.Dark)).Packed(Align.Centre),
                    _tap_hint = Chip(Tone.Pink.Face,
                            Note(GameText(ZKTextId.MISSION_REWARD_OBTAINABLE)).In(Colour.White))
                        .Pad(10, 0).High(32).Idling(node => node.Pulsing())))
            .Pad(16, 8, 12, 8).On(new Rounded(Colour.White, 22) { Border = Tone.Gold.Face, BorderWidth = 4 });

        // Both faces lie on top of each other, and update_tutorial_ui picks by state: the busy one
        // for Ongoing, the delighted one for Complete.
        var mascot = Stack(
            _obj_icon_close = Icon(new BallBuddy(), IconSize).Idling(node => node.Swaying()).Named("guide_busy"),
            _obj_icon_open = Stack(
                Rays(Tone.Gold.Light, 150).At(Anchor.Centre),
                Icon(new BallBuddy(Mood.Delighted), IconSize).Idling(node => node.Bobbing(period: 0.7f)))
                .Named("guide_delighted"),
            Chip(Tone.Violet.Face, Note(GameText(MissionText.Guide)).In(Colour.White))
                .High(28).At(Anchor.Bottom, y: -14));

        AttachTo(Stack(
            _guide = Row(2,
                    _btn_icon = Pressable(mascot).Sized(IconSize).Named("guide").Hidden(),
                    _btn_info = Pressable(speech).Wide(408).Named("guide_speech").Hidden())
                .High(88).At(Anchor.TopLeft, 8, LobbyPage.TopBarHeight + 4),
            _arrow_menu = Arrow("menu").At(Anchor.TopRight, 8, 74)));

        Widget Over(LobbyBottomTabId tab)
        {
            var arrow = Arrow($"{tab}").Tilted(180).At(Anchor.Top, y: -68);
            // Buttons are found by name, made from the tab's number, such as tab_2 for a value of
            // 2. First throws if there is none, so the dock has to have its buttons before this
            // constructor runs, and a change to their names has to be made here too.
            dock.Node.FindAll<Button>().First(button => button.Node.Name == $"tab_{(int)tab}").Holding(arrow);
            return arrow;
        }
    }

    private static Widget Arrow(string target) =>
        Stack(EdgedIcon(Icons.Pointer, 80).Idling(node => node.Bobbing(8, period: 0.8f)))
            .Sized(80).Named($"arrow_{target}").Hidden();
}
