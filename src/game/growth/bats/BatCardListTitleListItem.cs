/*
 * Heads a group of bat cards with a title on a banner; create makes the row and sets its title,
 * and Paint can then be chained to it to give the group its own tone.
 */
using Jex;

namespace ZKUI.ZKLobby;

/// <summary>The heading of a group of bat cards.</summary>
public sealed class BatCardListTitleListItem : GrowthRow
{
    private const float BannerLength = 480;

    private readonly Label _label_title = Heading();
    private readonly Widget _banner;

    public BatCardListTitleListItem()
    {
        _item_frame.Holding(_banner = Banner(Tone.Violet, Icons.Bats, _label_title)).Pad(top: 12, bottom: 4);
        // Leaves 120 of the banner's 480 free, so the title gets 360.
        _label_title.Wide(BannerLength - 120);
    }

    public static BatCardListTitleListItem create(
        int list_num, int selected_vtuber_id, string title, ScrollView horizontal, ScrollView vertical, Node parent)
    {
        var row = Create<BatCardListTitleListItem>(JexGlobal.PREFAB_LISTITEM_BAT_LIST_TITLE, $"{list_num}_{title}",
            selected_vtuber_id, horizontal, vertical, parent);
        row.update_list_item(title);
        return row;
    }

    public void update_list_item(string title) => _label_title.Text = title;

    /// <summary>
    /// Replaces the violet face from the constructor with one of the same length, and changes the
    /// outline along with it so that title and banner stay in one tone.
    /// </summary>
    public BatCardListTitleListItem Paint(Tone tone)
    {
        _banner.On(new BannerFace(tone, BannerLength));
        _label_title.Outlined(tone.Dark);
        return this;
    }
}
