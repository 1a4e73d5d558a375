using ZKGame;
using ZKTable;
using static GlobalDefine;

namespace ZKUI.ZKLobby;

/// <summary>What a level costs: the currency's icon and the amount.</summary>
public sealed class PriceTag : Component
{
    private readonly Sprite _sprite_cash, _sprite_gold;
    private readonly Label _label_price;
    private Price_type _price_type;
    private int _price_value;

    public PriceTag(Label amount, float iconSize) => AttachTo(Row(4,
        _sprite_cash = EdgedIcon(Icons.Cash, iconSize),
        _sprite_gold = EdgedIcon(Icons.Gold, iconSize),
        _label_price = amount.Named("price")).Packed(Align.Centre));

    /// <summary>Any price that is not in cash is held against the player's gold.</summary>
    public bool IsAffordable => _price_value <= (_price_type == Price_type.Cash
        ? ZKUserInfoManager.instance.get_user_cash()
        : ZKUserInfoManager.instance.get_user_gold());

    public void set_price(IPricedRow row)
    {
        (_price_type, _price_value) = (row.PRICE_TYPE, row.Price_Value);
        _sprite_cash.IsShown = _price_type == Price_type.Cash;
        _sprite_gold.IsShown = _price_type == Price_type.Gold;
        _label_price.Text = $"{_price_value}";
    }
}
