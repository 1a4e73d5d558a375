/*
 * Shows one pickable item with its count, price and effect, and reports taps by item id. OnCreate
 * hooks the two buttons, set_buff_item_info fills the card and stores both callbacks, and each tap
 * plays a sound and passes the stored id on. A tap leaves the check mark as it is: set_press
 * changes it, so the owner of the callback decides what is picked.
 */
using Jex;
using ZKNet.ZKUserData;
using static GlobalDefine;

namespace ZKUI;

/// <summary>The card of an item that can be picked for the coming match.</summary>
public sealed partial class BuffItemInfoButton : Component
{
    private readonly Button _btn_buff_item, _btn_buff_item_info;
    private readonly Sprite _icon_buff_item;
    private readonly Widget _icon_check;
    private readonly Label _label_item_count, _label_item_price, _effect;
    private Action<int>? _callback_select, _callback_info;

    public int buff_item_id { get; private set; } = -1;

    public void set_buff_item_info(BuffItem info, Action<int>? callback_select, Action<int>? callback_info)
    {
        (buff_item_id, _callback_select, _callback_info) = (info.id, callback_select, callback_info);
        Node.Name = $"item_{info.id}";
        set_press(false);
        _label_item_count.Text = info.count > 0 ? $"{info.count}" : "";
        _icon_buff_item.Show(JexGlobal.ATLAS_LOBBY, JexGlobal.ZK_BUFF_ITEM_SPRITE_PREFIX + info.id);
        // Price and effect come from the item table, so an id without an entry ends here, with
        // name, count and icon already set.
        if (ResourceManager.instance.get_buff_item(info.id) is not { } item)
            return;

        _label_item_price.Text = $"{item.Price_Value}";
        _effect.Text = BuffText.Effect(item.BUFF_TYPE, item.Buff_Value);
    }

    public void set_press(bool press) => _icon_check.IsShown = press;

    public void on_btn()
    {
        PlayEffect(EffectSoundClip.Btn_1);
        _callback_select?.Invoke(buff_item_id);
    }

    public void on_btn_info()
    {
        PlayEffect(EffectSoundClip.Btn_5);
        _callback_info?.Invoke(buff_item_id);
    }

    protected override void OnCreate()
    {
        // Hooked here and not in set_buff_item_info, so that filling a card again adds no second
        // handler.
        _btn_buff_item.Clicked += on_btn;
        _btn_buff_item_info.Clicked += on_btn_info;
    }
}
