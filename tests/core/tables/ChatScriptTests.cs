/*
 * Checks the chat lines that viewers write, as the shared design tables deliver them for a
 * character, a situation and a tier. Lines fetches the rows and turns their text ids into a set of
 * texts, and the tests compare such sets or measure their letters. Set comparison ignores order
 * and repeated lines.
 */
using ZKTable;
using static GlobalDefine;

namespace DugoutLive.Tests;

public sealed class ChatScriptTests
{
    private const int LowestTier = 1000;
    private const int HighestTier = 8000;

    private static DesignTables Tables => DesignTables.Shared;

    [Fact]
    public void A_channel_hears_its_own_lines_and_the_shared_ones_up_to_its_tier()
    {
        var early = Lines(8, MSG_Situation_type.Win_pose, LowestTier);
        var late = Lines(8, MSG_Situation_type.Win_pose, HighestTier);
        var neighbour = Lines(7, MSG_Situation_type.Win_pose, LowestTier);

        // A line in both sets is shared between channels; a line missing from channel 7 is channel
        // 8's own.
        Assert.NotEmpty(early.Intersect(neighbour));
        Assert.NotEmpty(early.Except(neighbour));
        // The first argument is the expected subset: the highest tier must keep all early lines
        // and add at least one.
        Assert.ProperSuperset(early, late);
    }

    [Fact]
    public void Viewers_answer_what_just_happened_on_their_own_streamers_channel()
    {
        var won = Lines(1, MSG_Situation_type.Win_pose, LowestTier);
        var lost = Lines(1, MSG_Situation_type.Lose_pose, LowestTier);

        Assert.Contains("勝ったー！", won);
        Assert.DoesNotContain("どんまい！", won);
        Assert.Contains("どんまい！", lost);
        Assert.DoesNotContain("勝ったー！", lost);
        Assert.Contains("おはサンライズ！", Lines(1, MSG_Situation_type.Lobby_introduce, LowestTier));
        Assert.DoesNotContain("おはサンライズ！", Lines(2, MSG_Situation_type.Lobby_introduce, LowestTier));
    }

    [Fact]
    public void Every_name_and_line_fits_a_bubble()
    {
        // The highest tier is asked for because it includes the lines of the tiers below, so one
        // pass per situation covers them.
        var lines =
            from character in Tables.Character
            from situation in Enum.GetValues<MSG_Situation_type>()
            from line in Lines(character.Id, situation, HighestTier)
            select line;
        var names = Tables.ChattingUsername.Select(row => Tables.Texts.getGameText(row.User_Name));

        Assert.All(lines, line => Assert.InRange(FullWidthLetters(line), 1, 14));
        Assert.All(names, name => Assert.InRange(FullWidthLetters(name), 1, 8));
    }

    /// <summary>
    /// An ASCII letter counts half: "GG!" is 1.5 wide and "どんまい！" is 5. The sum runs over UTF-16
    /// units, so a character outside the basic plane counts as 2.
    /// </summary>
    private static double FullWidthLetters(string text) => text.Sum(letter => char.IsAscii(letter) ? 0.5 : 1);

    /// <summary>
    /// A character without a table bundle fails here rather than giving an empty set, which would
    /// let a DoesNotContain check pass for nothing.
    /// </summary>
    private static HashSet<string> Lines(int character, MSG_Situation_type situation, int tier)
    {
        var bundle = Tables.get_zktable_for_character(character);
        Assert.NotNull(bundle);
        var rows = bundle.get_chatting_text_data_list(situation, tier);
        return [.. rows.Select(row => Tables.Texts.getGameText(row.Chatting_Text))];
    }
}
