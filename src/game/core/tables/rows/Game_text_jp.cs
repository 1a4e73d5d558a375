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

/// <summary>Every Japanese text, merged from all the files under content/texts and from the chat sheets.</summary>
public sealed class Game_text_jp : Table<Game_text_jpData>, GameTextInterface
{
    private const string Folder = "texts";

    private readonly Dictionary<int, Game_text_jpData> _byId = [];

    public Game_text_jp(TableFolder folder)
        : base(Folder, [.. folder.ReadAll<Game_text_jpData>(Folder), .. folder.Chat.Texts])
    {
        foreach (var row in dataArray)
        {
            if (!_byId.TryAdd(row.Id, row))
                throw new TableException(row.Origin, "id", $"{row.Id} is already taken by {_byId[row.Id].Origin}");
        }
    }

    public int count => Count;

    public bool Has(int id) => _byId.ContainsKey(id);

    public IReadOnlyList<GameTextBase> getGameTextDataArray() => this;

    public string getGameText(int id) => _byId.GetValueOrDefault(id)?.Text ?? "";
}

public sealed record Game_text_jpData(int Id, string Text) : Row, GameTextBase;
