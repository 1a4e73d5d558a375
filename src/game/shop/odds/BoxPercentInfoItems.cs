/*
 * Supplies the three kinds of row in the odds popup: a paragraph panel, a heading, and a grade's
 * list of bats with a gallery. Constructors lay the rows out, and the static create methods fill
 * in texts that the caller has already formatted. The panel and the grade's list can then take
 * pictures through Illustrate, which needs a created row.
 */
using ZKTable;
using static Jex.JexGlobal;

namespace ZKUI.ZKLobby;

/// <summary>A paragraph of the odds popup, under its heading.</summary>
public sealed class BoxPercentInfoItem0 : ShopListItem
{
    private readonly Label _label_title = Line().Left().In(Tone.Violet.Dark);
    private readonly Label _label_desc = Body().TypeSize(23).Left().WithMarkup();
    /// <summary>
    /// Kept as a field so that Illustrate can add to the row after it has been laid out.
    /// </summary>
    private readonly Table _row = Row(Gap);

    public BoxPercentInfoItem0() =>
        Frame(_row.Holding(Column(6, _label_title, Rule(), _label_desc).Grow()).OnCard(padding: Margin));

    public static BoxPercentInfoItem0 create(
        int list_num, string title, string description, ScrollView scrollview, Node parent)
    {
        var item = Create<BoxPercentInfoItem0>(
            PREFAB_LISTITEM_SHOP_POPUP_BOX_PERCENTAGE_INFO_0,
            $"{list_num}_box_percent_info_0", null, scrollview, parent);
        (item._label_title.Text, item._label_desc.Text) = (title, description);
        return item;
    }

    /// <summary>
    /// Adds a picture to the row that already holds the text. A second call would add a second
    /// picture, so call it once per item.
    /// </summary>
    public void Illustrate(int boxControl)
    {
        var box = Icon(190).At(Anchor.Centre);
        Goods.ShowBox(box, boxControl);
        _row.Holding(Showcase(Goods.ToneOfBox(boxControl), box).Sized(220));
    }
}

/// <summary>The heading over the grades' tables.</summary>
public sealed class BoxPercentInfoItem1 : ShopListItem
{
    private readonly Label _label_title = Line().In(Colour.White);

    public BoxPercentInfoItem1() =>
        Frame(Chip(Tone.Violet.Face, EdgedIcon(Icons.BoxViolet, 48), _label_title.Outlined(Tone.Violet.Dark)).High(52));

    public static BoxPercentInfoItem1 create(int list_num, string title, ScrollView scrollview, Node parent)
    {
        var item = Create<BoxPercentInfoItem1>(
            PREFAB_LISTITEM_SHOP_POPUP_BOX_PERCENTAGE_INFO_1,
            $"{list_num}_box_percent_info_1", null, scrollview, parent);
        item._label_title.Text = title;
        return item;
    }
}

/// <summary>The bats of one grade, each beside its chance.</summary>
public sealed class BoxPercentInfoItem2 : ShopListItem
{
    /// <summary>
    /// The width that the pictures of one grade share between them.
    /// </summary>
    private const float GalleryWidth = 450;

    private readonly Label _label_title = Heading().Left().WithMarkup();
    private readonly Label _label_bat_name = Body().TypeSize(23).Left().Named("bats");
    private readonly Label _label_percentage = Body().TypeSize(23).Right().Named("chances");
    private readonly Table _gallery = Row(6).Packed(Align.Centre).Pad(8, 10);

    public BoxPercentInfoItem2() => Frame(
        Column(8, _label_title, _gallery, Row(_label_bat_name.Grow(), _label_percentage.Wide(130)))
            .OnCard(padding: Margin));

    /// <summary>
    /// Line n of bat_names belongs to line n of percentages. They are two separate labels side by
    /// side, so both strings need the same number of lines in the same order.
    /// </summary>
    public static BoxPercentInfoItem2 create(
        int list_num, string title, string bat_names, string percentages, ScrollView scrollview, Node parent)
    {
        var item = Create<BoxPercentInfoItem2>(
            PREFAB_LISTITEM_SHOP_POPUP_BOX_PERCENTAGE_INFO_2,
            $"{list_num}_box_percent_info_2", null, scrollview, parent);
        item._label_title.Text = title;
        (item._label_bat_name.Text, item._label_percentage.Text) = (bat_names, percentages);
        return item;
    }

    /// <summary>
    /// Adds to the gallery without emptying it, so it is meant for one call per item, with the bats
    /// in the order of their names.
    /// </summary>
    public void Illustrate(int grade, IReadOnlyList<BatBase> bats)
    {
        // Up to four bats keep the full 104, since 450 / 4 is 112.5; five shrink to 90 and nine to
        // 50. Math.Max holds the divisor at 1 for an empty list.
        var size = Math.Min(104, GalleryWidth / Math.Max(1, bats.Count));
        _gallery.On(new Sunburst(GradeFrame.ToneOf(grade)) { IsVivid = true });
        foreach (var bat in bats)
        {
            // The icon takes 0.8 of the frame's size, 83.2 in a frame of 104, which leaves the
            // frame visible around it.
            var (frame, icon) = (Icon(size), Icon(size * 0.8f).At(Anchor.Centre, y: 3));
            Goods.ShowBat(icon, frame, bat);
            _gallery.Holding(Stack(frame, icon));
        }
    }
}
