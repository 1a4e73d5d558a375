/*
 * Checks that the texts which code and table rows refer to exist, are not empty, and ask for no
 * more values than they are given. The first two tests look ids up in Tables.Texts, one from
 * constants and literal ids, the other from the text columns of the rows. The third compares each
 * text's placeholders, counted by ArgumentsNeeded, with a map from text id to number of values.
 */
using System.Text;
using ZKTable;
using ZKUI;

namespace DugoutLive.Tests;

public sealed class TextContentTests : ContentTest
{
    [Fact]
    public void Every_text_that_the_screens_ask_for_exists()
    {
        // Range takes a start and a count, so these are 601 to 604, 671 to 679 and 721 to 725.
        int[] counted = [.. Enumerable.Range(601, 4), .. Enumerable.Range(671, 9), .. Enumerable.Range(721, 5)];
        // GetRawConstantValue throws for a field that is not a constant, so ZKTextId can have only
        // constants as public fields.
        var named = typeof(ZKTextId).GetFields().Select(field => field.GetRawConstantValue()).OfType<int>();

        foreach (var id in named.Concat([.. counted, 1031, 1032]))
            Require(Tables.Texts, Tables.Texts.Has(id), $"there must be a text {id}");
        RequireEach(Tables.Texts, row => !string.IsNullOrWhiteSpace(row.Text), "the text is empty");
    }

    [Fact]
    public void Every_text_that_a_row_names_exists()
    {
        string[] required =
            ["Name", "Desc", "Title", "Text", "Ailas", "Birth", "Tier_Name", "Premium", "User_Name", "Chatting_Text"];
        string[] optional = ["Live17", "Twitter", "Youtube", "Lock_Desc"];

        foreach (var row in AllRows)
        {
            var origin = (row as ItemRow)?.ItemOrigin ?? row.Origin;
            // A required column is checked even at 0, an optional one only when it is above 0.
            foreach (var (column, id) in Columns(row, required).Concat(Columns(row, optional).Where(c => c.Value > 0)))
                Require(origin, Tables.Texts.Has(id), $"column {column} is text {id}, which does not exist");
        }
    }

    [Fact]
    public void Only_the_texts_that_are_formatted_have_placeholders()
    {
        // Union drops ids that several missions share; ToDictionary would throw on a repeated key.
        var arguments = Tables.DailyMission.Select(row => row.Desc)
            .Union(Tables.SpecialMission.Select(row => row.Desc))
            .Union(Tables.Tutorial_Mission.Select(row => row.Desc))
            .Union([LockText.OwnSkill, 830, 987])
            .ToDictionary(id => id, _ => 1);
        arguments[LockText.OthersSkill] = arguments[LockText.OwnItem] = 2;
        arguments[LockText.OthersItem] = 3;

        foreach (var row in Tables.Texts)
        {
            // An id missing from the map is given 0 values, so any placeholder in its text fails.
            var given = arguments.GetValueOrDefault(row.Id);
            Require(row, ArgumentsNeeded(row.Text) <= given, $"text {row.Id} is given {given} values to put in");
        }
    }

    /// <summary>
    /// The count is the highest index plus one: "{1}" alone needs 2. A malformed text, such as one
    /// with a lone brace, answers int.MaxValue, so it fails as a row with its id instead of
    /// stopping the test with an exception.
    /// </summary>
    private static int ArgumentsNeeded(string text)
    {
        try
        {
            return CompositeFormat.Parse(text).MinimumArgumentCount;
        }
        catch (FormatException)
        {
            return int.MaxValue;
        }
    }
}
