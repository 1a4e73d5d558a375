using System.Collections.Immutable;
using static GlobalDefine;

namespace ZKTable;

/// <summary>
/// The viewers' names and lines. There are about a thousand, so their sheets hold the words themselves, several to a
/// cell, and each different one is given a text id here. Those ids move when a sheet is edited: never store one.
/// </summary>
internal sealed class ChatScript
{
    private const int FirstTextId = 100_000;

    private readonly OrderedDictionary<string, Game_text_jpData> _texts = [];

    public ChatScript(TableFolder folder)
    {
        Viewers =
        [
            .. from row in folder.Read<NamesRow>(TableFolder.FileOf(Jex.JexGlobal.ZKTABLE_CHATTING_USERNAME))
               from id in TextIds(row, "names", row.Names)
               select new ChattingUsernameData(row.Character, row.Tier, id) { Origin = row.Origin },
        ];
        Lines =
        [
            .. from row in folder.Read<LinesRow>("tables/chatting/Chattingtext.csv")
               from id in TextIds(row, "lines", row.Lines)
               let situation = (int)row.Situation_Type
               select new ChattingtextBase(row.Character, situation, row.Tier, id) { Origin = row.Origin },
        ];
    }

    public ImmutableArray<ChattingUsernameData> Viewers { get; }

    public ImmutableArray<ChattingtextBase> Lines { get; }

    public IEnumerable<Game_text_jpData> Texts => _texts.Values;

    private IEnumerable<int> TextIds(Row row, string column, string cell)
    {
        foreach (var text in cell.Split('|', StringSplitOptions.TrimEntries))
        {
            if (text.Length == 0)
                throw new TableException(row.Origin, column, "one of the texts is empty");

            _texts.TryAdd(text, new(FirstTextId + _texts.Count, text) { Origin = row.Origin });
            yield return _texts[text].Id;
        }
    }

    private sealed record NamesRow(int Character, int Tier, string Names) : Row;

    private sealed record LinesRow(int Character, MSG_Situation_type Situation_Type, int Tier, string Lines) : Row;
}
