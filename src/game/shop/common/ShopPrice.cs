using static System.FormattableString;
using static GlobalDefine;

namespace ZKUI.ZKLobby;

/// <summary>What something costs: gold, diamonds, a video or nothing.</summary>
public sealed class ShopPrice : Component
{
    private readonly Widget _price_frame, _free_frame, _ads_frame, _icon_gold, _icon_cash;
    private readonly Label _label_price_value;

    private ShopPrice(Func<Tone, Table, Widget> frame, Func<Tone, string, Label> text, float iconSize)
    {
        var free = GameText(ZKTextId.FREE);
        AttachTo(Stack(
            _price_frame = Frame(Tone.Blue,
                _icon_gold = EdgedIcon(Icons.Gold, iconSize),
                _icon_cash = EdgedIcon(Icons.Cash, iconSize),
                _label_price_value = text(Tone.Blue, "")),
            _free_frame = Frame(Tone.Pink, text(Tone.Pink, free)),
            _ads_frame = Frame(Tone.Green, EdgedIcon(Icons.Video, iconSize), text(Tone.Green, free))));

        Widget Frame(Tone tone, params IEnumerable<Component> content) =>
            frame(tone, Row(6, content).Packed(Align.Centre)).Hidden();
    }

    /// <summary>Looks like a button, at the foot of a card that is one.</summary>
    public static ShopPrice Raised() =>
        new((tone, row) => row.Faced(tone), (tone, text) => Caption(text, 26).Outlined(tone.Dark), 38);

    /// <summary>For a popup, where it must not be taken for the button.</summary>
    public static ShopPrice Flat() => new((_, row) => row.High(56), (tone, text) => Figure(text).In(tone.Dark), 56);

    /// <summary>A type that is no price shows nothing.</summary>
    public void Show(Price_type type, int value)
    {
        _price_frame.IsShown = type is Price_type.Gold or Price_type.Cash;
        _icon_gold.IsShown = type == Price_type.Gold;
        _icon_cash.IsShown = type == Price_type.Cash;
        _free_frame.IsShown = type == Price_type.Free;
        _ads_frame.IsShown = type == Price_type.Ad;
        _label_price_value.Text = Invariant($"{value}");
    }
}
