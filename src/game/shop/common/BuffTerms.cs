using ZKTable;
using static System.FormattableString;
using static Jex.JexGlobal;

namespace ZKUI.ZKLobby;

/// <summary>One line about a timed buff: what it raises, by how much, and for how long.</summary>
public sealed class BuffTerms : Component
{
    private readonly Sprite _icon_buff;
    private readonly Label _label_buff_value, _label_buff_time_value;

    public BuffTerms(float size) => AttachTo(Row(2,
        _icon_buff = Icon(size * 1.5f),
        _label_buff_value = Line().TypeSize(size),
        Spacer(),
        _label_buff_time_value = Note().TypeSize(size - 3)));

    public void Show(ShopMarketingData offer)
    {
        _icon_buff.Show(ATLAS_COMMON, ZK_BUFF_SPRITE_PREFIX + (int)offer.BUFF_TYPE);
        _label_buff_value.Text = Invariant($"+ {offer.Buff_Value * 100:G7}%");
        _label_buff_time_value.Text = Countdown.Length(offer.Buff_Time);
    }
}
