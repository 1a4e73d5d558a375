/*
 * Crosses the bat and dress sheets with the sheets of their levels, giving a character one row per
 * item and level. Bats find their levels by grade, dresses by their own number. Each new row goes
 * through WithPoints, which shares out the stat points, and then through Locked, which fills in
 * what the level requires. The queries are lazy and run when BundleOf collects them.
 */
using System.Collections.Immutable;
using static GlobalDefine;
using static ZKTable.ZKTableUtil;

namespace ZKTable;

internal sealed partial class GrowthSheets
{
    /// <summary>
    /// Read while the object is constructed, so the queries below can run for one character after
    /// another without reading the files again.
    /// </summary>
    private readonly ImmutableArray<BatKind> _bats = Sheet<BatKind>(folder, "Bats");
    private readonly ImmutableArray<BatLevel> _batLevels = Sheet<BatLevel>(folder, "BatLevels");
    private readonly ImmutableArray<DressKind> _dresses = Sheet<DressKind>(folder, "Dresses");
    private readonly ImmutableArray<DressLevel> _dressLevels = Sheet<DressLevel>(folder, "DressLevels");

    /// <summary>
    /// Bats are not filtered by character, so characters differ only in ids and locks. Grade is Bat
    /// / 100, so bat 203 grows by the rows of grade 2. Rows come in the order of the bat sheet,
    /// then of the level sheet; a bat whose grade has no levels yields none.
    /// </summary>
    private IEnumerable<BatBase> BatsOf(int character) =>
        from bat in _bats
        join level in _batLevels on bat.Grade equals level.Grade
        select Locked(character, level, WithPoints(bat, level.Equip, level.Have, new BatBase
        {
            Origin = level.Origin,
            ItemOrigin = bat.Origin,
            Id = get_bat_id(character, bat.Bat, level.Level),
            Name = bat.Name,
            Enhance_Value = level.Enhance_Value,
            Grade = bat.Grade,
            Prefab_Path = bat.Prefab_Path,
            Bat_Option1 = bat.Bat_Option1,
            Bat_Option2 = bat.Bat_Option2,
        }));

    /// <summary>
    /// Only the dress sheet names a character; levels are matched by dress number alone. A motion
    /// that dress 3 opens at level 5 is 0 on the rows below level 5 and Motion_type × 100 + 3 from
    /// there on.
    /// </summary>
    private IEnumerable<DressBase> DressesOf(int character) =>
        from dress in _dresses
        where dress.Character == character
        join level in _dressLevels on dress.Dress equals level.Dress
        select Locked(character, level, WithPoints(dress, level.Equip, level.Have, new DressBase
        {
            Origin = level.Origin,
            ItemOrigin = dress.Origin,
            Id = get_dress_id(character, dress.Dress, level.Level),
            Name = dress.Name,
            Desc = dress.Desc,
            PRICE_TYPE = level.Price_Type,
            Price_Value = level.Price_Value,
            Pitching_Motion = MotionAt(level, Motion_type.Pitching),
            Batting_Motion = MotionAt(level, Motion_type.Batting),
            P_Open_Motion = MotionAt(level, Motion_type.Pitcher_appear),
            B_Open_Motion = MotionAt(level, Motion_type.Hitter_appear),
            P_Provoke_Motion = MotionAt(level, Motion_type.Pitcher_provoke),
            B_Provoke_Motion = MotionAt(level, Motion_type.Hitter_provoke),
            Winner_Motion = MotionAt(level, Motion_type.Winer),
            Loser_Motion = MotionAt(level, Motion_type.Loser),
        }));

    /// <summary>A motion stays open from the level that opens it, and is numbered after its dress.</summary>
    private short MotionAt(DressLevel level, Motion_type motion) =>
        _dressLevels.Any(row => row.Dress == level.Dress && row.Level <= level.Level && row.Opens.Contains((int)motion))
            ? (short)MotionId(motion, level.Dress)
            : default;

    /// <summary>
    /// Uses the same shares for the equipped and the owned points. The copy made by "with" keeps
    /// the columns already set and the concrete row type.
    /// </summary>
    private static TRow WithPoints<TRow>(IStatShares shares, float equip, float have, TRow row)
        where TRow : EquipmentRow => row with
        {
            // Each stat is rounded by itself, so the stats need not add up to the level's points:
            // four shares of 0.25 of 10 points are 2.5 each, become 3 and total 12.
            Batting_Power_Equip = Points(shares.Batting_Power, equip),
            Batting_Control_Equip = Points(shares.Batting_Control, equip),
            Pitching_Power_Equip = Points(shares.Pitching_Power, equip),
            Pitching_Control_Equip = Points(shares.Pitching_Control, equip),
            Charm_Equip = Points(shares.Charm, equip),
            Batting_Power_Have = Points(shares.Batting_Power, have),
            Batting_Control_Have = Points(shares.Batting_Control, have),
            Pitching_Power_Have = Points(shares.Pitching_Power, have),
            Pitching_Control_Have = Points(shares.Pitching_Control, have),
            Charm_Have = Points(shares.Charm, have),
        };

    // Whole points add up on the screen as they do in the match.
    private static float Points(float share, float points) =>
        MathF.Round(share * points, MidpointRounding.AwayFromZero);
}
