/*
 * Shows one box slot of the shop and switches it between a free video offer and a price. The base
 * class finds the slot's record and calls init_ui, which looks up the box for the player's tier,
 * draws it and picks the state from the next purchase time. While that time lies ahead, a
 * countdown runs and finally turns the card back to the video offer without a full redraw.
 */
using Jex;
using ZKNet.ZKUserData.Character;
using static GlobalDefine;
using static Jex.JexGlobal;

namespace ZKUI.ZKLobby;

/// <summary>A box of the VTuber's tier: free for a video, or at a price while that is being waited for.</summary>
public sealed partial class BoxListItem : ShopCell
{
    private readonly Widget _showcase, _waiting_time_widget;
    private readonly Label _label_item_name, _label_box_tier, _label_waiting_time;
    private readonly Sprite _icon_box, _icon_tier;
    /// <summary>
    /// Not null while the odds popup is open. CloseOdds clears it, both as the popup's callback and
    /// when the card is destroyed.
    /// </summary>
    private BoxPercentageInfoPopup? _obj_popup;

    public enum Item_state { None, Ads, Price }

    public Item_state _state { get; private set; }

    /// <summary>The item of a box is the tier that it is bought at.</summary>
    protected override ShopInfo? Slot
    {
        get
        {
            // The tier is written into the shared record at each read, so a purchase callback
            // receives the tier of that moment, not of when the card was made.
            var slot = base.Slot;
            slot?.item_id = Tier;
            return slot;
        }
    }

    public static BoxListItem create(
        int list_num, int vtuber, int slot, ScrollView horizontal, ScrollView vertical, Node parent,
        Action<ShopInfo> callback) =>
        Create<BoxListItem>(
            PREFAB_LISTITEM_SHOP_BOX, list_num, vtuber, slot, horizontal, vertical, parent, callback);

    public void on_box_info()
    {
        PlayEffect(EffectSoundClip.Btn_5);
        if (Slot is { } slot)
            _obj_popup ??= BoxPercentageInfoPopup.create(_selected_vtuber_id, slot.slot, Tier, CloseOdds);
    }

    protected override void OnDestroy() => CloseOdds();

    protected override bool init_ui(ShopInfo slot)
    {
        // Both lookups come before any drawing. False makes the base class hide the card.
        if (ResourceManager.instance.get_shop_box_control_data(slot.slot, Tier) is not { } control
            || ResourceManager.instance.get_shop_box_data(control.Box_Id) is not { } box)
        {
            return false;
        }

        _showcase.Background = new Sunburst(Goods.ToneOfBox(control.Id)) { Focus = new(0.3f, 0.6f) };
        _label_item_name.Text = GameText(box.Name);
        Goods.ShowTier(_icon_tier, _label_box_tier, Tier);
        Goods.ShowBox(_icon_box, control.Id);

        var isWaiting = IsWaiting(slot);
        SetState(isWaiting ? Item_state.Price : Item_state.Ads);
        // The time is passed as a function, so the countdown can read it anew instead of keeping a
        // copy.
        if (isWaiting)
            Run(Countdown.Until(() => slot.next_purchase_time, _label_waiting_time, () => SetState(Item_state.Ads)));
        return true;

        void SetState(Item_state state)
        {
            _state = state;
            _waiting_time_widget.IsShown = state == Item_state.Price;
            _price.Show(state == Item_state.Price ? control.PRICE_TYPE : Price_type.Ad, control.Price_Value);
        }
    }

    private void CloseOdds() => Discard(ref _obj_popup);
}
