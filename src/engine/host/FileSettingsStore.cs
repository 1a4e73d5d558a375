using System.Text.Encodings.Web;
using System.Text.Json;

namespace DugoutLive.Engine;

/// <summary>
/// Settings in one JSON file. A change is written beside it, flushed and then renamed over it, so a crash or a power
/// cut leaves either the old settings or the new.
/// </summary>
public sealed class FileSettingsStore : ISettingsStore
{
    private static readonly JsonWriterOptions Readable =
        new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly SortedDictionary<string, string> _values = new(StringComparer.Ordinal);
    private readonly string _path;
    private readonly Action<Problem> _report;
    private bool _isUnsaved;

    /// <param name="report">Hears of a file that was set aside, and of a change that could not be saved.</param>
    public FileSettingsStore(string path, Action<Problem> report)
    {
        (_path, _report) = (path, report);
        if (!File.Exists(path))
            return;

        try
        {
            Load();
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException || IsIo(exception))
        {
            _values.Clear();
            report(new Problem($"The settings were unreadable and have been moved to {SetAside()}", exception));
        }
    }

    public string? Read(string key) => _values.GetValueOrDefault(key);

    /// <summary>On a full disk the game goes on with the new value, and the next write tries again.</summary>
    public void Write(string key, string? value)
    {
        if (Read(key) == value && !_isUnsaved)
            return;

        if (value is null)
            _values.Remove(key);
        else
            _values[key] = value;

        try
        {
            Save();
            _isUnsaved = false;
        }
        catch (Exception exception) when (IsIo(exception))
        {
            _isUnsaved = true;
            _report(new Problem($"The settings could not be saved to {_path}", exception));
        }
    }

    private static bool IsIo(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private void Load()
    {
        using var document = JsonDocument.Parse(File.ReadAllText(_path));
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            if (entry.Value.GetString() is { } value)
                _values[entry.Name] = value;
        }
    }

    private void Save()
    {
        var draft = _path + ".new";
        using (var file = File.Create(draft))
        {
            using var json = new Utf8JsonWriter(file, Readable);
            json.WriteStartObject();
            foreach (var (key, value) in _values)
                json.WriteString(key, value);
            json.WriteEndObject();
            json.Flush();
            file.Flush(flushToDisk: true);
        }

        File.Move(draft, _path, overwrite: true);
    }

    private string SetAside()
    {
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{_path}.unreadable-{number}")
            .First(path => !Path.Exists(path));
        File.Move(_path, aside);
        return aside;
    }
}
