/*
 * Checks the items that characters level up: bats, dresses, trainings and pitching skills. An id
 * holds both an item number and a level, and the next level is the id plus one, so the tests group
 * rows with ByItem and compare neighbours within a group. The lock test instead simulates progress
 * across all lockable rows until nothing more opens.
 */
using ZKTable;
using static GlobalDefine;
using static ZKTable.ZKTableUtil;

namespace DugoutLive.Tests;

public sealed class GrowthContentTests : ContentTest
{
    [Fact]
    public void Every_character_has_every_item_at_every_level()
    {
        // Gives twenty numbers in sheet order: 101 to 104, 201 to 204, and so on to 501 to 504.
        int[] bats = [.. from grade in Enumerable.Range(1, 5) from n in Enumerable.Range(1, 4) select grade * 100 + n];
        foreach (var (character, bundle) in Tables.Character.Zip(Bundles))
        {
            // Bats alone start at level 0, and a null top level leaves their last level free.
            RequireItems("Bats", bundle.Bats, bats, firstLevel: 0, topLevel: null);
            RequireItems("Dresses", bundle.Dresses, [1, 2, 3], firstLevel: 1, topLevel: 5);
            RequireItems("Trainings", bundle.Trainings, [1, 2, 3, 4], firstLevel: 1, topLevel: 10);
            RequireItems("Repertoires", bundle.PitchingSkills, [1], firstLevel: 1, topLevel: 10);
            // This 3 must change together with the dress list above.
            Require(character, character.Dress_Count == 3, "dress_count must be the number of dresses");
        }
    }

    [Fact]
    public void Bat_pieces_add_up_and_the_top_level_asks_for_no_more()
    {
        foreach (var levels in Bundles.SelectMany(bundle => ByItem(bundle.Bats)))
        {
            // The slice leaves out the last level, which must ask for zero pieces instead.
            RequireEach(levels[..^1], row => Tables.BatPiecesForNextLevel(row.Id) > 0, "enhance_value must rise");
            Require(levels[^1], Tables.BatPiecesForNextLevel(levels[^1].Id) == 0,
                "the top level must repeat the enhance_value before it");
        }

        // Zero is added as a valid id because a bat without an option holds 0 in that column.
        var options = Tables.Bat_option.Select(row => row.Id).Append(0).ToHashSet();
        foreach (var bat in AllRows.OfType<BatBase>())
        {
            Require(bat.ItemOrigin ?? bat.Origin, options.IsSupersetOf([bat.Bat_Option1, bat.Bat_Option2]),
                "the bat names an option that does not exist");
        }
    }

    [Fact]
    public void Every_level_that_is_bought_has_a_price_that_the_screens_can_show()
    {
        // Level 1 and below are skipped, as they are not bought. Rows without a price column pass.
        foreach (var row in AllRows.OfType<ItemRow>().Where(row => get_level_to_id(row.Id) > 1))
        {
            if (row is IPricedRow priced)
            {
                Require(row, priced is { PRICE_TYPE: Price_type.Gold or Price_type.Cash, Price_Value: > 0 },
                    "a level must cost gold or cash");
            }
        }
    }

    [Fact]
    public void A_dress_keeps_the_motions_that_it_has_opened()
    {
        foreach (var levels in Bundles.SelectMany(bundle => ByItem(bundle.Dresses)))
        {
            RequireEach(levels, row => Motions(row).All(m => m.Id == 0 || get_motion_type(m.Id) == m.Kind),
                "a motion must be of its column's kind");
            // Motions are compared as pairs of kind and id, so an id that moves to another column
            // also counts as gone. New motions may be added, but none may replace an earlier one.
            RequireInTurn(levels, (before, row) => !Motions(before).Where(m => m.Id > 0).Except(Motions(row)).Any(),
                "a motion of the level before is gone");
        }
    }

    [Fact]
    public void Every_lock_can_be_opened()
    {
        var waiting = AllRows.OfType<LockedRow>().ToList();
        // The element type is nullable because a lookup may find no row. Null is never added, so a
        // lock on a missing row stays shut.
        var reached = new HashSet<LockedRow?>();

        // Plays the game out: whatever is left when nothing more opens is behind a missing row or a cycle.
        while (waiting.RemoveAll(row => IsOpen(row) && reached.Add(row)) > 0)
        {
        }

        // Only the first stuck level of an item is reported. If level 4 cannot open, levels 5 and
        // 6 fail IsNext and are left out, since they are only consequences.
        RequireEach(waiting, row => !IsNext(row), "the lock names a level that can never be reached");

        bool IsNext(LockedRow row) =>
            Tables.FindItem(KindOf(row), row.Id - 1) is not { } before || reached.Contains(before);

        // A row opens once its previous level is reached and its lock target, if above 0, is
        // reached too.
        bool IsOpen(LockedRow row) => IsNext(row)
            && (row.Lock_Target <= 0 || reached.Contains(Tables.FindItem(row.LOCK_TYPE, row.Lock_Type_Target)));
    }

    /// <summary>
    /// Compares item numbers in order of first appearance, then checks that each item's levels
    /// start, rise and end as asked.
    /// </summary>
    private void RequireItems<TRow>(string sheet, IEnumerable<TRow> rows, int[] items, int firstLevel, int? topLevel)
        where TRow : ItemRow
    {
        var found = ByItem(rows);
        Require($"tables/growth/{sheet}.csv", found.Select(levels => get_unique_id(levels[0].Id)).SequenceEqual(items),
            $"every character must have the items {string.Join(", ", items)}, in this order");
        foreach (var levels in found)
        {
            Require(levels[0], get_level_to_id(levels[0].Id) == firstLevel, $"levels must start at {firstLevel}");
            RequireInTurn(levels, (before, row) => row.Id == before.Id + 1, "levels must rise one at a time");
            if (topLevel is not null)
                Require(levels[^1], get_level_to_id(levels[^1].Id) == topLevel, $"levels must end at {topLevel}");
        }
    }

    /// <summary>
    /// GroupBy keeps sheet order and makes no empty group, so the first and last elements exist and
    /// are the first and last rows as written, not sorted by level.
    /// </summary>
    private static List<TRow[]> ByItem<TRow>(IEnumerable<TRow> rows) where TRow : ItemRow =>
        [.. rows.GroupBy(row => get_unique_id(row.Id)).Select(levels => levels.ToArray())];

    /// <summary>
    /// Any other lockable row counts as a pitching skill, so a new kind of item needs its own arm.
    /// </summary>
    private static Lock_type KindOf(LockedRow row) => row switch
    {
        BatBase => Lock_type.Bat,
        DressBase => Lock_type.Dress,
        TrainingBase => Lock_type.Training,
        _ => Lock_type.PitchingSkill,
    };

    private static (Motion_type Kind, int Id)[] Motions(DressBase row) =>
    [
        (Motion_type.Pitching, row.Pitching_Motion), (Motion_type.Batting, row.Batting_Motion),
        (Motion_type.Pitcher_appear, row.P_Open_Motion), (Motion_type.Hitter_appear, row.B_Open_Motion),
        (Motion_type.Pitcher_provoke, row.P_Provoke_Motion), (Motion_type.Hitter_provoke, row.B_Provoke_Motion),
        (Motion_type.Winer, row.Winner_Motion), (Motion_type.Loser, row.Loser_Motion),
    ];
}
