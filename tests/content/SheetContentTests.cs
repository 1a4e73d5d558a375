namespace DugoutLive.Tests;

/// <summary>What the game would read without complaint, yet can only have been a slip.</summary>
public sealed class SheetContentTests : ContentTest
{
    [Fact]
    public void Every_sheet_has_rows_and_every_text_id_one_text()
    {
        var root = ContentFolder.PathOf("");
        foreach (var path in Directory.GetFiles(root, "*.csv", SearchOption.AllDirectories))
        {
            var lines = File.ReadLines(path).Where(line => !string.IsNullOrWhiteSpace(line) && !line.StartsWith('#'));
            Require(Path.GetRelativePath(root, path).Replace('\\', '/'), lines.Skip(1).Any(HasACell), "there are no rows");
        }

        foreach (var same in Tables.Texts.GroupBy(row => row.Id))
        {
            foreach (var again in same.Skip(1))
                Require(again, false, $"text {again.Id} is already given in {same.First().Origin}, which the game shows");
        }
    }

    // The reader passes over a row of empty cells, such as ",,".
    private static bool HasACell(string line) => line.Any(letter => letter is not (',' or '"') && !char.IsWhiteSpace(letter));
}
