/*
 * Splits one line of a sheet into words and settings, and checks the settings as they are read.
 * The typed readers all go through Text, which marks a setting as used. Once everything has been
 * read, RejectUnreadSettings reports what nobody asked for. Errors carry the file and line number,
 * so whoever edits the sheet can find the place.
 */
using System.Globalization;

namespace DugoutLive.Art.Sound;

/// <summary>A line of a sheet: its plain words, its <c>name=value</c> settings, and where it stands.</summary>
internal sealed class Line
{
    private readonly string _place;
    private readonly Dictionary<string, string> _settings = [];
    private readonly HashSet<string> _unread = [];

    public Line(string file, int number, string text)
    {
        // Set first, because Error uses it and can be called further down in this constructor.
        _place = $"{file}:{number}";
        var words = new List<string>();
        foreach (var word in text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries))
        {
            // Only a word with exactly one equals sign is a setting: "a=b=c" stays a plain word,
            // while "a=" sets an empty value.
            if (word.Split('=') is not [var name, var value])
                words.Add(word);
            else if (!_settings.TryAdd(name, value))
                throw Error($"'{name}' is set twice");
        }
        Words = words.Count > 0 ? [.. words] : throw Error("a name must come before the settings");
        _unread.UnionWith(_settings.Keys);
    }

    public string[] Words { get; }

    public string Name => Words[0];

    /// <summary>
    /// Unlike Text, this does not count as reading the setting, so a setting that is only tested
    /// here is still rejected later.
    /// </summary>
    public bool Has(string setting) => _settings.ContainsKey(setting);

    public string? Text(string setting)
    {
        _unread.Remove(setting);
        return _settings.GetValueOrDefault(setting);
    }

    /// <summary>
    /// The range applies to what the sheet says; the fallback is returned unchecked.
    /// </summary>
    public float Number(string setting, float otherwise, float min, float max) =>
        Text(setting) is { } text ? ToNumber(text, setting, min, max) : otherwise;

    public float Seconds(string setting, float otherwise) => Number(setting, otherwise, 0, 60);

    public float Share(string setting, float otherwise = 0) => Number(setting, otherwise, 0, 1);

    public float Decibels(string setting, float otherwise = 0) => Number(setting, otherwise, -60, 12);

    public float Semitones(string setting, float otherwise = 0) => Number(setting, otherwise, -72, 72);

    public int Note(string setting, string otherwise) => ToNote(Text(setting) ?? otherwise);

    public int ToNote(string word) => Pitch.Parse(word) ?? throw Error($"'{word}' is not a note");

    public float ToNumber(string word, string meaning, float min, float max) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out var value) && value >= min && value <= max
            ? value
            : throw Error(FormattableString.Invariant($"{meaning} must be from {min} to {max}, not '{word}'"));

    /// <summary>A misspelt setting would otherwise be ignored without a word.</summary>
    public void RejectUnreadSettings()
    {
        if (_unread.Count > 0)
            throw Error($"'{_unread.First()}' is not a setting here");
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can write it after ?? or in a
    /// switch.
    /// </summary>
    public InvalidDataException Error(string what) => new($"{_place}: {what}.");
}
