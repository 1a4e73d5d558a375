/*
 * Flattens the player's saved record, for one VTuber, into the values that a match reads: account
 * fields, buffs, item ids that include the level, and five finished stats. Build works on the
 * player's own character or, when there is none, on a Beginner made for this call and not added to
 * the record, so the steps after that choice are the same for both. StatRules does the arithmetic
 * on that character.
 */
using ZKIngame.IngameInfo;
using ZKNet;
using ZKNet.ZKUserData;
using ZKTable;
using static GlobalDefine;
using static ZKTable.ZKTableUtil;
using CommunityBuff = ZKNet.VTuberData.BuffInfo;

namespace ZKGame;

/// <summary>Turns the player's record into the entry that a match and the lobby's character are built from.</summary>
public static class MatchEntryRules
{
    private const int FirstDress = 1;
    private const short FirstLevel = 1;

    /// <summary>A VTuber that the player lacks enters as a beginner.</summary>
    /// <param name="community">The VTuber's buffs that are in force.</param>
    public static PlayUserInfo Build(
        DesignTables tables, UserInfo player, int vtuber, IEnumerable<int> items, IEnumerable<CommunityBuff> community)
    {
        var character = player.FindCharacter(vtuber) ?? Beginner(tables, vtuber);
        // These ids carry neither VTuber nor level, which get_dress_id and get_bat_id add below.
        // An equipped item that the character's list lacks still gets an id, at FirstLevel, though
        // StatRules then adds no equipped points for it.
        var (dress, bat) = (character.equip_info.dress_id, character.equip_info.bat_id);
        var stats = new StatRules(tables, character);
        return new()
        {
            account_id = player.account_id,
            name = player.name,
            gold = player.gold,
            cash = player.cash,
            character_info = new()
            {
                id = vtuber,
                subscriber = character.subscriber,
                likes = character.likes,
                record = character.record.Copy(),
                vtuber_buff_list = CommunityBuffs(community),
                buff_item_ids = [.. items],
                shop_buff_item_ids = ShopBuffIds(character),
                dress_id = get_dress_id(vtuber, dress, character.dress.Find(d => d.id == dress)?.level ?? FirstLevel),
                bat_id = get_bat_id(vtuber, bat, character.bat.Find(b => b.id == bat)?.level ?? FirstLevel),
                pitching_skill_id = get_pitching_skill_id(vtuber, character.pitching_skill.level),
                batting_power = stats.Total(Status_type.Batting_power),
                batting_control = stats.Total(Status_type.Batting_control),
                pitching_power = stats.Total(Status_type.Pitching_power),
                pitching_control = stats.Total(Status_type.Pitching_control),
                charm = stats.Total(Status_type.Charm),
            },
        };
    }

    /// <summary>
    /// The end times are dropped here, so a caller must pass only buffs that are still in force.
    /// </summary>
    public static List<PlayBuffInfo> CommunityBuffs(IEnumerable<CommunityBuff> community) =>
        [.. community.Select(buff => new PlayBuffInfo { buff_type = buff.buff_type, value = buff.value })];

    /// <summary>Every buff that has an end, even a past one: taking those out is the server's task.</summary>
    public static List<int> ShopBuffIds(CharacterInfo character) =>
        [.. character.list_shopbuffinfo.Where(buff => buff.end_time > 0).Select(buff => buff.id)];

    private static CharacterInfo Beginner(DesignTables tables, int vtuber)
    {
        // The starter is the first row of the VTuber's bat table, so the order of that table
        // matters.
        var starterBat = get_unique_id(tables.get_zktable_for_character(vtuber)?.Bats.FirstOrDefault()?.Id ?? 0);
        var character = new CharacterInfo
        {
            id = vtuber,
            equip_info = new() { dress_id = FirstDress, bat_id = starterBat },
            dress = [new() { id = FirstDress, level = FirstLevel }],
            bat = [new() { id = starterBat, level = FirstLevel }],
        };
        // The loop relies on the trained stats lying side by side in the enum. Level 1 already
        // counts: StatRules multiplies the gain by the level, so a beginner has the basis plus one
        // gain.
        for (var status = Status_type.Batting_power; status <= Status_type.Pitching_control; status++)
            character.training.Add(new(status) { level = FirstLevel });
        return character;
    }
}
