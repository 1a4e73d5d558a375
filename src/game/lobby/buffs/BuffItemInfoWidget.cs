/*
 * Shows one item as an icon that hands its id to a callback when tapped. create spawns the widget
 * under the parent, names its node after the id and calls init, which stores id and callback and
 * shows the sprite.
 */
using Jex;
using static GlobalDefine;

namespace ZKUI;

/// <summary>A picked item in the confirm popup. A tap asks what it does.</summary>
public sealed class BuffItemInfoWidget : Component
{
    private readonly Sprite _icon_buff_item;
    private Action<int>? _callback_info;

    /// <summary>
    /// The tap is hooked here and reads id and callback when it happens, so another init needs no
    /// new hook.
    /// </summary>
    public BuffItemInfoWidget() => AttachTo(Pressable(_icon_buff_item = Image()).OnTap(on_btn_info));

    public int buff_item_id { get; private set; } = -1;

    public static BuffItemInfoWidget create(int buff_item_id, Node parent, Action<int>? callback_info)
    {
        var widget = Spawn<BuffItemInfoWidget>(JexGlobal.PREFAB_LISTITEM_GAMEREADYCONFIRM_POPUP, parent);
        widget.Named($"{buff_item_id}").init(buff_item_id, callback_info);
        return widget;
    }

    public void init(int buff_item_id, Action<int>? callback_info)
    {
        (this.buff_item_id, _callback_info) = (buff_item_id, callback_info);
        _icon_buff_item.Show(JexGlobal.ATLAS_LOBBY, JexGlobal.ZK_BUFF_ITEM_SPRITE_PREFIX + buff_item_id);
    }

    public void on_btn_info()
    {
        PlayEffect(EffectSoundClip.Btn_5);
        _callback_info?.Invoke(buff_item_id);
    }
}
