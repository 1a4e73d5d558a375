/*
 * Checks the rule classes by calling them directly on records built by hand, with the current time
 * passed in as an argument where it matters. Expected stats are worked out from rows of the shared
 * design tables, so they follow the tables' own numbers. The tests share Tables and only read it.
 * Row ids combine character, item and level: 2_301_002 is character 2, item 301, level 2. Row
 * turns such an id into the equipment row that the sums need.
 */
using ZKGame;
using ZKNet.ZKUserData;
using ZKNet.ZKUserData.Character;
using ZKTable;
using static GlobalDefine;

namespace DugoutLive.Tests;

public sealed class RulesTests
{
    private static readonly DesignTables Tables = DesignTables.Shared;

    [Fact]
    public void A_stat_is_whole_training_points_plus_what_is_equipped_plus_what_is_owned()
    {
        var row = Assert.IsType<CharacterData>(Tables.get_character_info(2));
        // Each bat covers one case. Bat 301 is equipped but not active, so it gives its Equip
        // value; 401 is active but not equipped, so it gives its Have value; 501 is neither, and
        // 999 is active yet adds nothing to the expected total. The dress is both worn and active
        // and gives both values.
        var stats = new StatRules(Tables, new()
        {
            id = 2,
            training = [new(Status_type.Batting_power) { level = 3 }],
            equip_info = new() { bat_id = 301, dress_id = 2 },
            bat = [Bat(301, active: false), Bat(401, active: true), Bat(501, active: false), Bat(999, active: true)],
            dress = [new() { id = 2, level = 3, active = true }],
        });
        var (worn, kept) = (Row(Lock_type.Bat, 2_301_002), Row(Lock_type.Bat, 2_401_002));
        var dress = Row(Lock_type.Dress, 2_002_003);
        var trained = row.Batting_Power + (row.Batting_Power_Add * 3);

        // OfTraining keeps the fraction, while Total drops it before equipment is added: a trained
        // 10.6 with 5 from equipment would make 15.
        Assert.Equal(trained, stats.OfTraining(Status_type.Batting_power));
        Assert.Equal(
            MathF.Truncate(trained) + (worn.Batting_Power_Equip + kept.Batting_Power_Have)
                + (dress.Batting_Power_Equip + dress.Batting_Power_Have),
            stats.Total(Status_type.Batting_power));
        Assert.Equal(dress.Charm_Equip + dress.Charm_Have, stats.OfDresses(Status_type.Charm));
        // Charm cannot be trained, so OfTraining gives 0 and OfCharacter the table's base value.
        // Pitching_control has no training entry here and also falls back to its base.
        Assert.Equal((row.Charm, 0), (stats.OfCharacter(Status_type.Charm), stats.OfTraining(Status_type.Charm)));
        Assert.Equal(row.Pitching_Control, stats.OfCharacter(Status_type.Pitching_control));
        // The stat None, and a character whose id is still the default 0, give 0 instead of
        // throwing.
        Assert.Equal((0, 0), (stats.Total(Status_type.None), new StatRules(Tables, new()).Total(Status_type.Charm)));

        static BatInfo Bat(int id, bool active) => new() { id = id, level = 2, active = active };
    }

    // Each trainable stat grows by its own rate; only the whole points count toward play.
    [Theory]
    [InlineData(Status_type.Batting_power)]
    [InlineData(Status_type.Batting_control)]
    [InlineData(Status_type.Pitching_power)]
    [InlineData(Status_type.Pitching_control)]
    public void Each_stat_grows_with_its_own_training(Status_type status)
    {
        var row = Assert.IsType<CharacterData>(Tables.get_character_info(1));
        var (basis, rate) = status switch
        {
            Status_type.Batting_power => (row.Batting_Power, row.Batting_Power_Add),
            Status_type.Batting_control => (row.Batting_Control, row.Batting_Control_Add),
            Status_type.Pitching_power => (row.Pitching_Power, row.Pitching_Power_Add),
            _ => (row.Pitching_Control, row.Pitching_Control_Add),
        };
        // The other trainable stats stay at level 0, so reading the wrong entry or the wrong rate
        // would change the result.
        var stats = new StatRules(Tables, new()
        {
            id = 1,
            training =
            [
                .. Enum.GetValues<Status_type>().Where(each => each is > Status_type.None and < Status_type.Charm)
                    .Select(each => new TrainingInfo(each) { level = (short)(each == status ? 3 : 0) }),
            ],
        });

        Assert.Equal(basis + (rate * 3), stats.OfTraining(status));
        // OfCharacter truncates the growth alone, not the sum: with a rate of 0.7, three levels
        // give 2.1 and count as 2 on top of the base.
        Assert.Equal(basis + MathF.Truncate(rate * 3), stats.OfCharacter(status));
    }

    /// <summary>
    /// The last three digits of the target are the level needed and the middle three the item or
    /// stat. With dress 2 at level 5, 3_002_005 is met and 3_002_006 is not. Lock_Target 0 locks
    /// nothing. A dress that is missing stays locked even at required level 0, and so does anything
    /// of VTuber 4, who is not in the record. The bat row shows that the character comes from
    /// Lock_Target, not from the leading 8 of the id.
    /// </summary>
    [Theory]
    [InlineData(0, Lock_type.Dress, 3_002_009, false)]
    [InlineData(3, Lock_type.Dress, 3_002_005, false)]
    [InlineData(3, Lock_type.Dress, 3_002_006, true)]
    [InlineData(3, Lock_type.Dress, 3_001_000, true)]
    [InlineData(4, Lock_type.Dress, 3_002_001, true)]
    [InlineData(3, Lock_type.Bat, 8_101_002, false)]
    [InlineData(3, Lock_type.Training, 3_004_003, false)]
    [InlineData(3, Lock_type.Training, 3_004_004, true)]
    [InlineData(3, Lock_type.PitchingSkill, 3_001_002, true)]
    [InlineData(3, Lock_type.None, 0, true)]
    public void A_lock_looks_at_the_named_VTubers_progress(int vtuber, Lock_type type, int required, bool isLocked)
    {
        CharacterInfo character = new()
        {
            id = 3,
            dress = [new() { id = 2, level = 5 }],
            bat = [new() { id = 101, level = 2 }],
            training = [new(Status_type.Pitching_control) { level = 3 }],
        };
        var row = new DressBase { Lock_Target = vtuber, LOCK_TYPE = type, Lock_Type_Target = required };

        Assert.Equal(isLocked, LockRules.IsLocked(new() { characters = [character] }, row));
    }

    [Fact]
    public void A_tier_begins_exactly_at_its_threshold()
    {
        // One subscriber below the threshold is still tier 1000 and the threshold itself is
        // already 2000. Counts below zero stay in the first tier, and the largest int stops at
        // tier 8000.
        var second = Assert.IsType<TierData>(Tables.get_tier_info(2000)).Tier_Subscriber;
        int[] subscribers = [-1, second - 1, second, int.MaxValue];

        Assert.Equal([1000, 1000, 2000, 8000], subscribers.Select(count => ProgressRules.TierOf(Tables, count)));
    }

    /// <summary>
    /// Days are compared, not moments: in the first row now is almost a full day before the allowed
    /// time, yet cheering is open. The last two rows would fail if the day of the year were
    /// compared without its year.
    /// </summary>
    [Theory]
    [InlineData("2026-06-01T23:59+09:00", "2026-06-01T00:00+09:00", true)]
    [InlineData("2026-06-02T00:00+09:00", "2026-06-01T23:59+09:00", false)]
    [InlineData("2026-12-31T00:00+09:00", "2027-01-01T00:00+09:00", true)]
    [InlineData("2027-01-01T00:00+09:00", "2026-12-31T23:59+09:00", false)]
    public void Cheering_opens_with_its_day_in_japan_across_the_new_year_too(string allowed, string now, bool canCheer)
    {
        Assert.Equal(canCheer, ProgressRules.CanCheerUp(new() { cheerup_time = Seconds(allowed) }, Seconds(now)));

        // The offset is part of the text, so the result does not depend on the time zone of the
        // machine.
        static int Seconds(string time) =>
            (int)DateTimeOffset.Parse(time, System.Globalization.CultureInfo.InvariantCulture).ToUnixTimeSeconds();
    }

    [Fact]
    public void A_buff_ends_at_its_end_time_but_stays_in_the_match_entry()
    {
        var offer = Tables.ShopMarketing.FirstRow;
        // With now at 100, the purchase ending at 100 is already over and the one ending at 101
        // still runs. The entry with id 32000 also ends at 101 but is left out of the active
        // buffs. ShopBuffIds filters neither, hence the count of 3.
        CharacterInfo character = new()
        {
            list_shopbuffinfo = [Bought(offer.Id, 100), Bought(offer.Id, 101), Bought(32000, 101)],
        };
        ZKNet.VTuberData.VTuberInfo vtuber = new()
        {
            buff_list = [.. new[] { 100, 102 }.Select(Granted)],
        };

        var buffs = BuffRules.Active(Tables, character, BuffRules.OfCommunity(vtuber, now: 100), now: 100);

        Assert.Equal(
            [(Buff_get_type.Shop_marketing_item, 101), (Buff_get_type.Vtuber_buff, 102)],
            buffs.Select(buff => (buff.buff_get_type, buff.end_time)));
        Assert.Equal(3, MatchEntryRules.ShopBuffIds(character).Count);

        ZKNet.VTuberData.BuffInfo Granted(int end) => new() { buff_type = offer.BUFF_TYPE, end_time = end };
        static ShopBuffInfo Bought(int id, int end) => new() { id = id, end_time = end };
    }

    [Fact]
    public void A_VTuber_that_is_not_owned_enters_as_a_beginner()
    {
        // The user info is empty, so the entry falls back to item 1 or 101 at level 1: 6_001_001
        // and 6_101_001. The buff item ids pass through unchanged.
        var entry = MatchEntryRules.Build(Tables, new(), 6, [4], []).character_info;

        Assert.Equal((6_001_001, 6_101_001, 6_001_001), (entry.dress_id, entry.bat_id, entry.pitching_skill_id));
        Assert.Equal([4], entry.buff_item_ids);

        // Every stat has had one level of training, and the first dress and bat are worn but not yet owned.
        var row = Assert.IsType<CharacterData>(Tables.get_character_info(6));
        var (bat, dress) = (Row(Lock_type.Bat, 6_101_001), Row(Lock_type.Dress, 6_001_001));
        // Only Equip values are added, because Have values need ownership. Charm has no training
        // term.
        Assert.Equal(
            (row.Batting_Power + MathF.Truncate(row.Batting_Power_Add) + bat.Batting_Power_Equip
                    + dress.Batting_Power_Equip,
                row.Batting_Control + MathF.Truncate(row.Batting_Control_Add) + bat.Batting_Control_Equip
                    + dress.Batting_Control_Equip,
                row.Pitching_Power + MathF.Truncate(row.Pitching_Power_Add) + bat.Pitching_Power_Equip
                    + dress.Pitching_Power_Equip,
                row.Pitching_Control + MathF.Truncate(row.Pitching_Control_Add) + bat.Pitching_Control_Equip
                    + dress.Pitching_Control_Equip,
                row.Charm + bat.Charm_Equip + dress.Charm_Equip),
            (entry.batting_power, entry.batting_control, entry.pitching_power, entry.pitching_control, entry.charm));
    }

    [Fact]
    public void A_bats_pieces_are_counted_from_its_current_level()
    {
        // A bat's count is a running total that levelling up does not reduce. At level 2 the
        // pieces spent on level 1 are subtracted, so spent + 6 shows 6, while at the first level
        // all 4 count.
        var spent = Assert.IsType<BatBase>(Row(Lock_type.Bat, 1_101_001)).Enhance_Value;

        Assert.Equal(4, new BatInfo(101, 4).PiecesTowardNextLevel(Tables, 1));
        Assert.Equal(6, new BatInfo(101, spent + 6) { level = 2 }.PiecesTowardNextLevel(Tables, 1));
    }

    /// <summary>
    /// Fails the test at once when the id has no equipment row, so a wrong id cannot slip into a
    /// sum as null.
    /// </summary>
    private static EquipmentRow Row(Lock_type kind, int id) =>
        Assert.IsAssignableFrom<EquipmentRow>(Tables.FindItem(kind, id));
}
