/*
 * Builds the menu's widgets once, in the constructor: a dimming backdrop and, over it, a card of
 * entries with a close button. Both start hidden, and set_visible shows or hides them together. A
 * tap on an entry goes to Choose, which closes the menu and hands the lobby to that entry's
 * operation, while the backdrop and the close button both lead to on_btn_back.
 */
using ZKUI.ZKLobby;

namespace ZKUI;

public sealed partial class LobbyMenuDropdown
{
    /// <summary>
    /// The slide takes the full 0.22 s, and OutBack carries it a little past its resting place
    /// before it settles. The fade ends at 0.1 s, so that overshoot is seen at full opacity.
    /// </summary>
    private static readonly Clip Drop = new Clip(0.22f)
        .MoveY(Clip.Self, (0, 36), (0.22f, 0, Ease.OutBack))
        .Alpha(Clip.Self, (0, 0.2f), (0.1f, 1));

    // A screen of its own, so that it covers the lobby's pages wherever the top bar stands.
    public LobbyMenuDropdown() => AttachTo(Page(ScreenLayer.Popup,
        _menu_bg = Tappable().On(new Wash(Palette.Ink.WithAlpha(0.55f))).At(Anchor.Cover).OnTap(on_btn_back).Hidden(),
        _menu_widget = Stack(
                _table_btn = Column(10,
                    Entry("user_info", Icons.Profile, ZKTextId.PROFILE_USER_INFO, lobby => lobby.on_go_user_info()),
                    Entry("mailbox", Icons.Mail, ZKTextId.MAILBOX, lobby => lobby.on_open_mailbox()),
                    Entry("help", Icons.Help, ZKTextId.HELP, lobby => lobby.on_open_help()),
                    Entry("config", Icons.Gear, ZKTextId.CONFIG, lobby => lobby.on_open_config()),
                    Entry("coupon", Icons.Ticket, ZKTextId.COUPON, lobby => lobby.on_open_coupon()),
                    Entry("community", Icons.Chat, ZKTextId.NC_MENU_LINK, lobby => lobby.on_open_nc()),
                    Rule(),
                    Entry("exit", Icons.Door, ZKTextId.EXIT, lobby => lobby.on_exit_lobby(), Tone.Pink)).OnCard(),
                RoundButton(Tone.Pink, Sign.Close, 64).Rimmed().At(Anchor.TopRight, 0, -86)
                    .Named("close").OnTap(on_btn_back))
            .Wide(390).At(Anchor.TopRight, Gap, 100).Blocking().With(ClipPlayer.Playing(Drop)).Hidden())
        .Blocking(false));

    /// <summary>
    /// The operation takes the lobby as an argument because entries are built before init supplies
    /// one; Choose looks it up at the tap.
    /// </summary>
    private Button Entry(
        string name, Painting icon, int text, Action<LobbyMenuDropdownInterface> operation, Tone? tone = null)
    {
        tone ??= Tone.Violet;
        var caption = Heading(GameText(text)).TypeSize(28).Left().Grow();
        var row = Row(14, Icon(icon, 62), caption, Icon(Sign.Next.In(tone.Light), 28));
        return Pressable(row.OnStrip(tone).Pad(14, 8)).Named($"menu_{name}").OnTap(() => Choose(operation));
    }
}
