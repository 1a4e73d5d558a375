/*
 * Tests how CSV sheets become typed rows, and how their faults are worded. Most tests write one
 * small Sample.csv into a temporary folder and read it as Sample records. The others copy the
 * game's content there, replace one sheet and load the whole set of design tables, which also
 * checks sheets against each other. The folder belongs to the test instance and is removed in
 * Dispose.
 */
using System.Collections.Immutable;
using System.Text;
using ZKTable;
using static GlobalDefine;

namespace DugoutLive.Tests;

public sealed class TableReadingTests : IDisposable
{
    /// <summary>
    /// Ends with a line break, so a test's rows start at row 2 of the file.
    /// </summary>
    private const string Header = "id,price_type,rate,open,zones,label\n";

    private readonly TemporaryFolder _folder = new();

    private TableFolder Content => new(_folder.PathOf(""));

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_sheet_is_read_as_a_designer_or_a_spreadsheet_program_leaves_it()
    {
        // The text holds a byte order mark, a comment, a blank line, a row of bare commas, Windows
        // line ends and columns in another order, and none of these may disturb the result. The
        // column "note" is accepted although Sample has no such member.
        var rows = Read(
            "\uFEFF# A comment, with \"quotes\".\r\nlabel,note,zones,open,rate,price_type,id\r\n\r\n,,,,,,\r\n"
            + "\"打て, \"\"今\"\"\r\n#2\",any,HitL_N HomeRunC,TRUE, 0.25 ,Cash,-7\r\na\\nb,,,,,,");

        Assert.Equal(
            [(-7, Price_type.Cash, 0.25f, true, "打て, \"今\"\n#2", 5), (0, Price_type.None, 0, false, "a\nb", 7)],
            rows.Select(row => (row.Id, row.PRICE_TYPE, row.Rate, row.Open, row.Label, row.Origin.Line)));
        // The names in the cell are stored as the numbers of their enum members.
        Assert.Equal([10, 20], rows[0].Zones.ToArray());
        Assert.Empty(rows[1].Zones);
    }

    [Fact]
    public void Ranges_and_choices_repeat_a_row_for_every_combination()
    {
        // The range gives 1000, 2000 and 3000, because the next step would pass 3500; 7 is added
        // as a further choice. Four ids times two price types make eight rows, with the id
        // changing slowest. A text column keeps its bar, so "1|2" stays one label.
        var rows = Read(Header + "1000..3500:1000|7,Gold..Cash,,,,1|2");

        Assert.Equal(
            "1000Gold 1000Cash 2000Gold 2000Cash 3000Gold 3000Cash 7Gold 7Cash",
            string.Join(' ', rows.Select(row => $"{row.Id}{row.PRICE_TYPE}")));
        Assert.All(rows, row => Assert.Equal("1|2", row.Label));
    }

    /// <summary>
    /// Row numbers count comment lines as well, so the fault below "# skipped" is in row 3. A short
    /// row names the first column without a cell, and a long one names the last column. The range
    /// over all integers has more values than an int can count and is refused like a falling one.
    /// In the case of the two comments, pairing their quotation marks would swallow the row between
    /// them, so the first mark is reported.
    /// </summary>
    [Theory]
    [InlineData(Header + "# skipped\n1.5,,,,,", ", row 3, column id: '1.5' is not a whole number")]
    [InlineData(Header + "1|,,,,,", ", row 2, column id: '' is not a whole number")]
    [InlineData(Header + "8..1,,,,,", ", row 2, column id: a range must rise")]
    [InlineData(Header + "-2147483648..2147483647,,,,,", ", row 2, column id: a range must rise")]
    [InlineData(Header + "1,gold,,,,", ", row 2, column price_type: 'gold' is not one of None, Gold,")]
    [InlineData(Header + "1,4,,,,", ", row 2, column price_type: '4' is not one of")]
    [InlineData(Header + "1,,NaN,,,", ", row 2, column rate: 'NaN' is not a number")]
    [InlineData(Header + "1,,,yes,,", ", row 2, column open: 'yes' is not true or false")]
    [InlineData(Header + "1,,,,HitL_N Moon,", ", row 2, column zones: 'Moon'")]
    [InlineData(Header + "1,,", ", row 2, column open: the row has 3 cells, not 6")]
    [InlineData(Header + "1,,,,,a,b", ", row 2, column label: the row has 7 cells, not 6")]
    [InlineData(Header + "1,,,,,\"open\n2,,,,,", ", row 2: a quotation mark is not closed")]
    [InlineData(Header + "# 5\" bat\n1,,,,,\n# 6\" bat", ", row 2: a quotation mark is not closed")]
    [InlineData("id,price_type,rate,open,zones", ", row 1, column label: the column is missing")]
    [InlineData("colour," + Header, ", row 1, column colour: this table has no such column")]
    [InlineData("id," + Header, ", row 1, column id: the column appears twice")]
    [InlineData("", ": there is no header")]
    public void A_fault_is_reported_with_its_file_row_and_column(string csv, string report) =>
        AssertFails($"content/Sample.csv{report}", () => Read(csv));

    [Fact]
    public void A_file_that_is_missing_or_in_another_encoding_is_a_fault_too()
    {
        AssertFails("content/Sample.csv: ", () => Content.Read<Sample>("Sample.csv"));

        // The byte 0x82 cannot begin a character in UTF-8, so the file is refused instead of being
        // read with replaced letters.
        File.WriteAllBytes(_folder.PathOf("Sample.csv"), [.. Encoding.ASCII.GetBytes(Header + "1,,,,,"), 0x82, 0xA0]);
        AssertFails("content/Sample.csv: the file must be saved as UTF-8", () => Content.Read<Sample>("Sample.csv"));
    }

    [Fact]
    public void A_sheet_without_rows_reads_as_empty_and_a_text_id_given_twice_keeps_its_first_text()
    {
        CopyContent();
        // Null leaves the header alone, which is a valid sheet without rows.
        Write("tables/ingamerule/IngameResultConstant.csv", null);
        Write("texts/zz.csv", "2,again");

        var tables = new DesignTables(Content);
        Assert.Empty(tables.IngameResultConstant);
        Assert.Null(tables.IngameResultConstant.Find(_ => true));
        Assert.Equal(DesignTables.Shared.Texts.getGameText(2), tables.Texts.getGameText(2));
        // The second text with id 2 stays in the collection; it is only the lookup by id that
        // passes over it.
        Assert.Contains(tables.Texts, row => row.Text == "again");
    }

    /// <summary>
    /// Both sheets are well formed by themselves. The first points to a level that has no value in
    /// another sheet, and the second has a blank choice between two bars.
    /// </summary>
    [Theory]
    [InlineData("growth/SkillSteps.csv", "1,9,,,,,,,,", ", column pitching_speed: there is no value for level 9")]
    [InlineData("chatting/Chattingtext.csv", "1,Win_pose,1000,a| |b", "row 2, column lines: one of the texts is empty")]
    public void Sheets_that_cannot_work_together_stop_the_loading(string file, string rows, string report)
    {
        CopyContent();
        Write($"tables/{file}", rows);

        var error = Assert.Throws<TableException>(() => new DesignTables(Content));
        Assert.EndsWith(report, error.Message, StringComparison.Ordinal);
    }

    private void CopyContent() => _folder.CopyContent();

    /// <summary>Replaces the rows of a copied sheet, keeping its header, or gives a new one the header of a text.</summary>
    private void Write(string file, string? rows)
    {
        var path = _folder.PathOf(file);
        // Leading comment lines are skipped to find the header. First closes the file again before
        // it is overwritten below.
        var header = File.Exists(path) ? File.ReadLines(path).First(line => !line.StartsWith('#')) : "id,text";
        File.WriteAllText(path, $"{header}\n{rows}");
    }

    /// <summary>
    /// Throws accepts exactly TableException, so another exception from the reader fails the test
    /// even if its message fits.
    /// </summary>
    private static void AssertFails(string start, Action read) =>
        Assert.StartsWith(start, Assert.Throws<TableException>(read).Message, StringComparison.Ordinal);

    private ImmutableArray<Sample> Read(string csv)
    {
        File.WriteAllText(_folder.PathOf("Sample.csv"), csv);
        return Content.Read<Sample>("Sample.csv");
    }

    /// <summary>
    /// One member for each kind of cell that the tests use: whole number, enum, fraction, truth
    /// value, list of names and text. Column names match the members without regard to case, as
    /// price_type and PRICE_TYPE show.
    /// </summary>
    private sealed record Sample(
        int Id, Price_type PRICE_TYPE, float Rate, bool Open,
        [NamesOf(typeof(BattedBallTarget))] ImmutableArray<int> Zones, string Label) : Row;
}
