using ZKGame;
using ZKNet.ZKUserData.Character;
using static GlobalDefine;

namespace ZKUI.ZKLobby;

/// <summary>
/// The card of one shop slot. It keeps only the slot's number and reads the rest from the record each time; while the
/// slot or its row is missing, it is left out of its row.
/// </summary>
public abstract class ShopCell(Shop_type section) : ShopListItem
{
    protected readonly ShopPrice _price = ShopPrice.Raised();

    private readonly Table _card = Column(8).OnCard(padding: 7);
    private readonly Shop_type _section = section;
    private Action<ShopInfo>? _callback;
    private int _slot_id;

    protected Button _btn => field ??= Pressable(_card);
    protected int _selected_vtuber_id { get; private set; }
    protected int Tier => ZKUserInfoManager.instance.get_user_character_match_iter_id(_selected_vtuber_id);

    protected virtual ShopInfo? Slot => ZKUserInfoManager.instance
        .get_user_character_shop_info(_selected_vtuber_id, _section).Find(slot => slot.slot == _slot_id);

    public void update_list_item()
    {
        StopRoutines();

        // A card that has gone leaves its row, which closes up. It is shown before it is drawn, since a countdown
        // starts only on a card that is shown.
        Node.IsActive = true;
        Node.IsActive = Slot is { } slot && init_ui(slot);
    }

    public void on_btn()
    {
        PlayEffect(EffectSoundClip.Btn_1);
        if (Slot is { } slot)
            _callback?.Invoke(slot);
    }

    protected static T Create<T>(
        string path, int list_num, int vtuber, int slot, ScrollView horizontal, ScrollView vertical, Node parent,
        Action<ShopInfo> callback)
        where T : ShopCell
    {
        var cell = Create<T>(path, $"{list_num}_{slot}", horizontal, vertical, parent);
        (cell._selected_vtuber_id, cell._slot_id, cell._callback) = (vtuber, slot, callback);
        cell._btn.Named($"{cell._section}_{slot}").OnTap(cell.on_btn);
        cell.update_list_item();
        return cell;
    }

    protected static bool IsWaiting(ShopInfo slot) => Countdown.SecondsUntil(slot.next_purchase_time) > 0;

    /// <summary>For the layout: the card's content, in a column.</summary>
    protected void Card(params IEnumerable<Component> content)
    {
        _card.Holding(content);
        Frame(_btn);
    }

    /// <returns>False when the tables have no row for what the slot holds.</returns>
    protected abstract bool init_ui(ShopInfo slot);
}
