/*
 * Lists a character's buffs, or shows a notice when there are none. One form takes the buffs of a
 * match, mostly as ids and without end times; the other takes lobby buffs with end times and
 * leaves out those that are over. Both forms of init start the list through init_base, add their
 * rows and only then decide on the notice. ForCharacter collects the stored buffs and uses the
 * lobby form.
 */
using Jex;
using ZKGame;
using ZKIngame.IngameInfo;
using ZKNet.ZKUserData.Character;
using static GlobalDefine;
using CommunityBuff = ZKNet.VTuberData.BuffInfo;

namespace ZKUI;

/// <summary>All the buffs of a character: those of a match, or in the lobby those that are running.</summary>
public sealed class BuffCheckPopup : BuffListPopup
{
    private readonly Widget _noBuffs;

    /// <summary>
    /// The notice is needed twice, by the base constructor and by the field. Building it here and
    /// passing it to the private constructor gives both the same widget.
    /// </summary>
    public BuffCheckPopup() : this(Column(24,
        Vignette(Tone.Violet, new BallBuddy()),
        Body(GameText(ZKTextId.TOAST_NON_ACTIVE_BUFF))))
    {
    }

    private BuffCheckPopup(Widget noBuffs) : base(noBuffs) => _noBuffs = noBuffs;

    public static BuffCheckPopup create(
        List<int> shop_buff_ids, List<int> buff_item_ids, List<PlayBuffInfo> vtuber_buffs, Action? callback) =>
        Open<BuffCheckPopup>(
            JexGlobal.ZKPOPUP_BUFF_CHECK, popup => popup.init(shop_buff_ids, buff_item_ids, vtuber_buffs, callback));

    public static BuffCheckPopup create(
        List<ShopBuffInfo> shop_buffs, List<CommunityBuff> vtuber_buffs, Action? callback) =>
        Open<BuffCheckPopup>(JexGlobal.ZKPOPUP_BUFF_CHECK, popup => popup.init(shop_buffs, vtuber_buffs, callback));

    /// <summary>The lobby's form, for one of the player's characters.</summary>
    public static BuffCheckPopup ForCharacter(int vtuber, Action? callback) => create(
        ZKUserInfoManager.instance.get_user_character_info(vtuber)?.list_shopbuffinfo ?? [],
        VTuberInfoManager.instance.get_vtuber_buff_list_info(vtuber),
        callback);

    /// <summary>
    /// The rows appear in the order of these calls: ready items, shop offers, then the character's
    /// own buffs. None is given an end time here.
    /// </summary>
    public void init(
        List<int> shop_buff_ids, List<int> buff_item_ids, List<PlayBuffInfo> vtuber_buffs, Action? callback)
    {
        init_base(callback);
        buff_item_ids.ForEach(AddItemRow);
        // Needs a lambda, because AddShopRow has an optional second parameter and so does not fit
        // ForEach as a plain method name.
        shop_buff_ids.ForEach(id => AddShopRow(id));
        // The 0 takes the place of an item id, which a character's own buff does not have.
        vtuber_buffs.ForEach(buff => AddRow(Buff_get_type.Vtuber_buff, 0, buff.buff_type, buff.value));
        // Checked after the rows are added, because an id without table data may add none; a list
        // of ids alone does not prove that anything is shown.
        _noBuffs.IsShown = !HasRows;
    }

    public void init(List<ShopBuffInfo> shop_buffs, List<CommunityBuff> vtuber_buffs, Action? callback)
    {
        init_base(callback);
        // Read once, so that both lists are judged at the same moment. A buff that ends exactly
        // now is already left out: at 1000, an end of 1000 is dropped and 1001 is kept.
        var now = TimeManager.instance.current_time;
        foreach (var buff in shop_buffs.Where(buff => buff.end_time > now))
            AddShopRow(buff.id, buff.end_time);
        foreach (var buff in vtuber_buffs.Where(buff => buff.end_time > now))
            AddRow(Buff_get_type.Vtuber_buff, 0, buff.buff_type, buff.value, buff.end_time);
        _noBuffs.IsShown = !HasRows;
    }

    private void init_base(Action? callback) => Begin(GameText(ZKTextId.BUFF_CHECK), callback);

    /// <summary>
    /// An id without marketing data adds no row. An end time of 0 stands for a buff without an end.
    /// </summary>
    private void AddShopRow(int id, long end_time = 0)
    {
        if (ResourceManager.instance.get_shop_marketing_data(id) is { } offer)
            AddRow(Buff_get_type.Shop_marketing_item, id, offer.BUFF_TYPE, offer.Buff_Value, end_time);
    }
}
