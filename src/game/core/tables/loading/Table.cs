using System.Collections;
using System.Collections.Immutable;

namespace ZKTable;

/// <summary>The rows of one design table, in the order of its file. They never change.</summary>
public abstract class Table<TRow>(string file, ImmutableArray<TRow> rows) : IReadOnlyList<TRow> where TRow : Row
{
    protected Table(TableFolder folder, string tablePath)
        : this(TableFolder.FileOf(tablePath), folder.Read<TRow>(TableFolder.FileOf(tablePath)))
    {
    }

    /// <summary>The file under content that holds the rows.</summary>
    public string SheetName => file;

    public string WorksheetName => Path.GetFileNameWithoutExtension(file);

    public ImmutableArray<TRow> dataArray => rows;

    public int Count => rows.Length;

    public TRow this[int index] => rows[index];

    /// <summary>For a table that cannot do without a row, so a sheet without one stops here with its name.</summary>
    public TRow FirstRow => rows.IsEmpty ? throw new TableException(new(file, 0), null, "there are no rows") : rows[0];

    public TRow? Find(Func<TRow, bool> matches) => rows.FirstOrDefault(matches);

    public IEnumerator<TRow> GetEnumerator() => rows.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
