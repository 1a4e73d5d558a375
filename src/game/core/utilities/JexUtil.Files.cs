namespace Jex;

// Texts are UTF-8. No failure is reported: a read answers null, and a change is left as far as it got.
public sealed partial class JexUtil
{
    public string? readFile(string path) => OrDefault(() => File.ReadAllText(path));

    public string[]? readFileLines(string path) => OrDefault(() => File.ReadAllLines(path));

    /// <summary>Writes the text and a line end.</summary>
    public void writeFile(string path, string text, bool isAdd) => Attempt(() =>
    {
        using var writer = new StreamWriter(path, append: isAdd);
        writer.WriteLine(text);
    });

    public void deleteFile(string path) => Attempt(() => File.Delete(path));

    public string[]? searchFile(string path, string searchPattern, SearchOption searchOption) =>
        OrDefault(() => Directory.GetFiles(path, searchPattern, searchOption));

    public bool isExistFile(string path) => File.Exists(path);

    private static void Attempt(Action change) => OrDefault(() =>
    {
        change();
        return true;
    });
}
