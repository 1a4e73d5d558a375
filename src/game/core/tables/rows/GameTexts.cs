namespace ZKTable;

/// <summary>A text and its id.</summary>
public interface GameTextBase
{
    int Id { get; }

    string Text { get; }
}

/// <summary>The texts of one language.</summary>
public interface GameTextInterface
{
    int count { get; }

    IReadOnlyList<GameTextBase> getGameTextDataArray();

    /// <summary>The empty text for an id that has none.</summary>
    string getGameText(int id);
}

/// <summary>A language's texts by id. Of an id that appears twice, the first row counts.</summary>
public abstract class GameTextTable<TRow> : Table<TRow>, GameTextInterface where TRow : Row, GameTextBase
{
    private readonly Dictionary<int, TRow> _byId = [];

    /// <param name="files">The subfolder whose files are merged.</param>
    protected GameTextTable(TableFolder folder, string files, IEnumerable<TRow> others)
        : base(files, [.. folder.ReadAll<TRow>(files), .. others])
    {
        foreach (var row in dataArray)
            _byId.TryAdd(row.Id, row);
    }

    public int count => Count;

    public bool Has(int id) => _byId.ContainsKey(id);

    public IReadOnlyList<GameTextBase> getGameTextDataArray() => this;

    public string getGameText(int id) => _byId.GetValueOrDefault(id)?.Text ?? "";
}

/// <summary>Every Japanese text, merged from all the files under content/texts and from the chat sheets.</summary>
public sealed class Game_text_jp(TableFolder folder)
    : GameTextTable<Game_text_jpData>(folder, "texts", folder.Chat.Texts);

public sealed record Game_text_jpData(int Id, string Text) : Row, GameTextBase;

/// <summary>The table for a Korean translation. None ships, so the game never loads it.</summary>
public sealed class Game_text_kr(TableFolder folder) : GameTextTable<Game_text_krData>(folder, "texts/kr", []);

public sealed record Game_text_krData(int Id, string Text) : Row, GameTextBase;

/// <summary>Marks an object as one that shows game texts. It has no behaviour.</summary>
public sealed class ZKTable_GameText : Component;
