/*
 * Builds a section's banner with a countdown chip and an info button that brings up a tooltip.
 * Subclasses spawn it through Create, which stores the character's id and then starts the
 * countdown through update_list_item.
 */
using ZKGame;

namespace ZKUI.ZKLobby;

/// <summary>The banner of a section that is restocked each day, with the time left until then.</summary>
public abstract class ResetTitleListItem : ShopListItem
{
    private readonly Label _label_time;
    private readonly Widget _reset_info_frame;
    private Routine? _countdown;
    private int _selected_vtuber_id;

    protected ResetTitleListItem(Tone tone, Painting icon, int title) => Frame(Stack(
        Banner(tone, icon, Heading(GameText(title)),
            Chip(Colour.White, Icon(Icons.Clock, 30), _label_time = Line().TypeSize(22).In(tone.Dark)).Wide(164),
            ShopLook.InfoButton(tone).OnTap(on_info)),
        _reset_info_frame = Stack(Note(GameText(ZKTextId.ITEM_RESET_TIME)).In(Colour.White))
            .Pad(Gap, 6).On(new Rounded(Palette.Ink, 18)).At(Anchor.BottomRight, 74, -6).Hidden()).Pad(top: Margin));

    public void update_list_item()
    {
        // Stops the earlier countdown, or two of them would write to the same label after a
        // refresh.
        _countdown?.Stop();
        _countdown = Run(update_reset_time());
    }

    public void on_info() => Run(ShowTooltip());

    protected static T Create<T>(
        string path, string name, int selected_vtuber_id, ScrollView horizontal, ScrollView vertical, Node parent)
        where T : ResetTitleListItem
    {
        var row = Create<T>(path, name, horizontal, vertical, parent);
        // Has to be set before the countdown starts, as the reset time is looked up by this id.
        row._selected_vtuber_id = selected_vtuber_id;
        row.update_list_item();
        return row;
    }

    private IEnumerator<Wait> update_reset_time() => Countdown.Until(
        () => ZKUserInfoManager.instance.get_user_character_info(_selected_vtuber_id)?.next_daily_shop_reset_time ?? 0,
        _label_time,
        () => _label_time.Text = "0s");

    private IEnumerator<Wait> ShowTooltip() => Tooltips.Linger(_reset_info_frame);
}
