/*
 * Defines the banners over the shop's three sections. Those for buffs and daily deals come with
 * the countdown and tooltip of ResetTitleListItem, and differ in tone, icon and title. The one for
 * boxes has no countdown, so it builds on ShopListItem directly; its info button opens a popup
 * instead.
 */
using static Jex.JexGlobal;

namespace ZKUI.ZKLobby;

/// <summary>The banner over the timed buffs.</summary>
public sealed class MarketingTitleListItem()
    : ResetTitleListItem(Tone.Pink, Icons.Megaphone, ZKTextId.SHOP_MARKETING_LIST_TITLE)
{
    /// <summary>
    /// Needs the character's id for the countdown, which the inherited Create starts before the row
    /// is returned.
    /// </summary>
    public static MarketingTitleListItem create(
        int list_num, int selected_vtuber_id, ScrollView horizontal, ScrollView vertical, Node parent) =>
        Create<MarketingTitleListItem>(
            PREFAB_LISTITEM_SHOP_MARKETING_TITLE, $"{list_num}_MarketingTitle", selected_vtuber_id, horizontal,
            vertical, parent);
}

/// <summary>The banner over the daily deals.</summary>
public sealed class DailyTitleListItem()
    : ResetTitleListItem(Tone.Gold, Icons.Shop, ZKTextId.SHOP_DAILY_DEAL_LIST_TITLE)
{
    public static DailyTitleListItem create(
        int list_num, int selected_vtuber_id, ScrollView horizontal, ScrollView vertical, Node parent) =>
        Create<DailyTitleListItem>(
            PREFAB_LISTITEM_SHOP_DAILY_TITLE, $"{list_num}_Daily_deal_title", selected_vtuber_id, horizontal,
            vertical, parent);
}

/// <summary>The banner over the boxes.</summary>
public sealed class BoxTitleListItem : ShopListItem
{
    /// <summary>
    /// Kept in a field because update_list_item can replace this first title later.
    /// </summary>
    private readonly Label _label_title = Heading(GameText(ZKTextId.SHOP_BATBOX_LIST_TITLE));
    private BoxTierInfoPopup? _popup;

    public BoxTitleListItem() => Frame(Stack(
        Banner(Tone.Violet, Icons.Bats, _label_title, ShopLook.InfoButton(Tone.Violet).OnTap(Explain)))
        .Pad(top: Margin));

    public static BoxTitleListItem create(int list_num, ScrollView horizontal, ScrollView vertical, Node parent) =>
        Create<BoxTitleListItem>(
            PREFAB_LISTITEM_SHOP_BOX_TITLE, $"{list_num}_Bat_box_title", horizontal, vertical, parent);

    public void update_list_item(string title) => _label_title.Text = title;

    /// <summary>
    /// The popup is spawned without this row as its parent, so it has to be discarded along with
    /// the row.
    /// </summary>
    protected override void OnDestroy() => Discard(ref _popup);

    private void Explain()
    {
        PlayEffect(GlobalDefine.EffectSoundClip.Btn_5);
        _popup = Spawn<BoxTierInfoPopup>(BoxTierInfoPopup.Path);
    }
}
