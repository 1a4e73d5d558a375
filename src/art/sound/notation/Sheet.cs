/*
 * Cuts the text of a sheet into headed sections of parsed lines. The Sheet constructor does all
 * the parsing, so a mistake in the layout stops it from being made. Readers then fetch sections by
 * name, or go through them in order, and finally have each section reject its unread settings.
 */
namespace DugoutLive.Art.Sound;

/// <summary>A <c>[heading]</c> and the lines under it.</summary>
internal sealed record Section(Line Heading, List<Line> Lines)
{
    public string Name => Heading.Name;

    public void RejectUnreadSettings()
    {
        Heading.RejectUnreadSettings();
        Lines.ForEach(line => line.RejectUnreadSettings());
    }
}

/// <summary>A text file of content/sound, cut into sections. The README there describes the notation.</summary>
internal sealed class Sheet
{
    private readonly string _file;
    /// <summary>
    /// Keeps the order of the file, which Song needs because a section may build on earlier ones.
    /// </summary>
    private readonly OrderedDictionary<string, Section> _sections = [];

    public Sheet(string file, string text)
    {
        _file = file;
        Section? section = null;
        // The index is taken before blank lines are skipped, so the numbers in errors match the
        // file.
        foreach (var (index, raw) in text.Split('\n').Index())
        {
            // Trimming also removes the carriage return that a Windows line ending leaves behind.
            var content = raw.Split("//")[0].Trim();
            if (content.Length == 0)
                continue;
            // With the brackets blanked out, a heading's settings may stand inside or after them.
            // The test below looks at the text from before this change.
            var line = new Line(file, index + 1, content.Replace('[', ' ').Replace(']', ' '));
            if (content[0] != '[')
                (section ?? throw line.Error("a [heading] must come first")).Lines.Add(line);
            else if (!_sections.TryAdd(line.Name, section = new Section(line, [])))
                throw line.Error($"there is already a [{line.Name}]");
        }
    }

    public IEnumerable<Section> Sections => _sections.Values;

    public Section this[string name] =>
        Find(name) ?? throw new InvalidDataException($"{_file}:1: there is no [{name}].");

    public Section? Find(string name) => _sections.GetValueOrDefault(name);

    public static Sheet Load(string name) =>
        new($"content/sound/{name}.txt", File.ReadAllText(ContentFolder.PathOf($"sound/{name}.txt")));

    public static IEnumerable<string> NamesIn(string folder) =>
        Directory.GetFiles(ContentFolder.PathOf($"sound/{folder}"), "*.txt")
            .Select(path => Path.GetFileNameWithoutExtension(path))
            .Order(StringComparer.Ordinal);
}
