using static Jex.JexGlobal;

namespace ZKUI.ZKLobby;

/// <summary>A paragraph of the odds popup, under its heading.</summary>
public sealed class BoxPercentInfoItem0 : ShopListItem
{
    private readonly Label _label_title = Line().Left().In(Tone.Violet.Dark);
    private readonly Label _label_desc = Body().TypeSize(23).Left().WithMarkup();

    public BoxPercentInfoItem0() => Frame(Column(6, _label_title, Rule(), _label_desc).OnCard(padding: Margin));

    public static BoxPercentInfoItem0 create(
        int list_num, string title, string description, ScrollView scrollview, Node parent)
    {
        var item = Create<BoxPercentInfoItem0>(
            PREFAB_LISTITEM_SHOP_POPUP_BOX_PERCENTAGE_INFO_0,
            $"{list_num}_box_percent_info_0", null, scrollview, parent);
        (item._label_title.Text, item._label_desc.Text) = (title, description);
        return item;
    }
}

/// <summary>The heading over the grades' tables.</summary>
public sealed class BoxPercentInfoItem1 : ShopListItem
{
    private readonly Label _label_title = Line().In(Colour.White);

    public BoxPercentInfoItem1() => Frame(Chip(Tone.Violet.Face, _label_title).High(44));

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
    private readonly Label _label_title = Line().Left().WithMarkup();
    private readonly Label _label_bat_name = Body().TypeSize(23).Left().Named("bats");
    private readonly Label _label_percentage = Body().TypeSize(23).Right().Named("chances");

    public BoxPercentInfoItem2() => Frame(
        Column(6, _label_title, Rule(), Row(_label_bat_name.Grow(), _label_percentage.Wide(130)))
            .OnCard(padding: Margin));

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
}
