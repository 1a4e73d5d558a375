using ZKNet.ZKUserData;
using ZKNet.ZKUserData.Character;
using ZKTable;
using static GlobalDefine;
using CommunityBuff = ZKNet.VTuberData.BuffInfo;

namespace ZKGame;

/// <summary>Which timed buffs are in force.</summary>
public static class BuffRules
{
    /// <summary>Copies of the buffs that a VTuber's rank grants at this time.</summary>
    public static List<CommunityBuff> OfCommunity(ZKNet.VTuberData.VTuberInfo vtuber, int now) =>
        [.. vtuber.buff_list.Where(buff => buff.buff_type != 0 && now < buff.end_time).Select(Copy)];

    /// <summary>The character's running shop buffs, followed by those given of the community.</summary>
    public static List<BuffInfo> Active(
        DesignTables tables, CharacterInfo character, IEnumerable<CommunityBuff> community, int now)
    {
        List<BuffInfo> buffs = [];
        foreach (var bought in character.list_shopbuffinfo.Where(bought => bought.id > 0 && now < bought.end_time))
        {
            if (tables.get_shop_marketing_data(bought.id) is { } offer)
                Add(Buff_get_type.Shop_marketing_item, offer.BUFF_TYPE, offer.Buff_Value, bought.end_time);
        }

        foreach (var buff in community)
            Add(Buff_get_type.Vtuber_buff, buff.buff_type, buff.value, buff.end_time);
        return buffs;

        void Add(Buff_get_type source, Buff_type type, float value, int end) =>
            buffs.Add(new() { buff_get_type = source, buff_type = type, value = value, end_time = end });
    }

    private static CommunityBuff Copy(CommunityBuff buff) => new(buff);
}
