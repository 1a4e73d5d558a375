using System.Collections.Immutable;
using System.Text;

namespace ZKTable;

/// <summary>A content folder, seen as the CSV files under its tables and texts.</summary>
public sealed class TableFolder(string root)
{
    private const string PathPrefix = "ExcelData/";

    // A spreadsheet program may save in another encoding, which must not pass as garbled text.
    private static readonly UTF8Encoding StrictUtf8 = new(false, throwOnInvalidBytes: true);

    /// <summary>Read once, because the chat tables and the texts must agree on the ids that it hands out.</summary>
    internal ChatScript Chat => field ??= new(this);

    /// <summary>"ExcelData/Shop/Box" is kept in tables/shop/Box.csv.</summary>
    public static string FileOf(string tablePath)
    {
        var path = tablePath[PathPrefix.Length..];
        var name = path.LastIndexOf('/') + 1;
        return $"tables/{path[..name].ToLowerInvariant()}{path[name..]}.csv";
    }

    public ImmutableArray<TRow> Read<TRow>(string file) where TRow : Row =>
        [.. new RowReader(typeof(TRow)).Read(file, Open(file, ReadText)).Cast<TRow>()];

    /// <summary>The rows of all the files in a folder, in the order of the files' names.</summary>
    public ImmutableArray<TRow> ReadAll<TRow>(string folder) where TRow : Row =>
    [
        .. Open(folder, path => Directory.GetFiles(path, "*.csv"))
            .Order(StringComparer.Ordinal)
            .SelectMany(path => Read<TRow>($"{folder}/{Path.GetFileName(path)}")),
    ];

    private static string ReadText(string path) => File.ReadAllText(path, StrictUtf8);

    private T Open<T>(string name, Func<string, T> read)
    {
        try
        {
            return read(Path.Combine(root, name));
        }
        catch (DecoderFallbackException)
        {
            throw new TableException(new(name, 0), null, "the file must be saved as UTF-8");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new TableException(new(name, 0), null, error.Message);
        }
    }
}
