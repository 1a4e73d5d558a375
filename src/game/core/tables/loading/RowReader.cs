using System.Reflection;
using nietras.SeparatedValues;

namespace ZKTable;

/// <summary>Reads CSV as rows of any type, by matching the header's names with the row's constructor.</summary>
internal sealed class RowReader
{
    // A column for the designer's own remarks, which any table may have.
    private const string NoteColumn = "note";

    private static readonly SepReaderOptions Format = new(new Sep(','))
    {
        HasHeader = false,
        Unescape = true,
        DisableColCountCheck = true,
    };

    private readonly ConstructorInfo _constructor;
    private readonly Column[] _columns;

    public RowReader(Type rowType)
    {
        _constructor = rowType.GetConstructors().Single();
        _columns = [.. _constructor.GetParameters().Select(parameter => new Column(parameter))];
    }

    public List<Row> Read(string file, string csv)
    {
        var lines = Split(file, csv);
        if (lines.Count == 0)
            throw new TableException(new(file, 0), null, "there is no header");

        var (headerOrigin, header) = lines[0];
        var places = PlacesOfColumns(headerOrigin, [.. header.Select(name => name.Trim())]);
        var rows = new List<Row>();
        foreach (var (origin, cells) in lines.Skip(1))
        {
            if (cells.Length != header.Length)
            {
                var column = header[Math.Min(cells.Length, header.Length - 1)].Trim();
                throw new TableException(origin, column, $"the row has {cells.Length} cells, not {header.Length}");
            }

            var choices = _columns.Select((column, i) => ReadCell(origin, column, cells[places[i]])).ToArray();
            AddCombinations(rows, origin, choices, new object[choices.Length], 0);
        }

        // A sheet without rows is read as one: shipped content has rows, which the content tests see to.
        return rows;
    }

    private static List<(RowOrigin Origin, string[] Cells)> Split(string file, string csv)
    {
        var lines = new List<(RowOrigin, string[])>();
        var line = 1;
        using var reader = Format.FromText(csv);
        foreach (var row in reader)
        {
            // Counted here because the parser's own number is one too high for the first row of a file.
            var origin = new RowOrigin(file, line);
            line += 1 + row.Span.Count('\n');
            var isComment = row.Span.StartsWith('#');

            // The parser takes whatever follows an open quote as part of the cell, which would lose rows unnoticed.
            if (row.Span.Count('"') % 2 != 0 || (isComment && row.Span.Contains('\n')))
                throw new TableException(origin, null, "a quotation mark is not closed");
            if (isComment || row.Span.Trim(", ").IsEmpty)
                continue;

            var cells = new string[row.ColCount];
            for (var i = 0; i < cells.Length; i++)
                cells[i] = row[i].ToString();
            lines.Add((origin, cells));
        }

        return lines;
    }

    private int[] PlacesOfColumns(RowOrigin origin, string[] header)
    {
        foreach (var name in header)
        {
            if (name != NoteColumn && !_columns.Any(column => column.Name == name))
                throw new TableException(origin, name, "this table has no such column");
            if (header.Count(name) > 1)
                throw new TableException(origin, name, "the column appears twice");
        }

        return Array.ConvertAll(_columns, column => header.IndexOf(column.Name) is >= 0 and var place
            ? place
            : throw new TableException(origin, column.Name, "the column is missing"));
    }

    private static object[] ReadCell(RowOrigin origin, Column column, string cell)
    {
        try
        {
            return column.Read(cell);
        }
        catch (FormatException error)
        {
            throw new TableException(origin, column.Name, error.Message);
        }
    }

    private void AddCombinations(List<Row> rows, RowOrigin origin, object[][] choices, object[] values, int column)
    {
        if (column == choices.Length)
        {
            rows.Add((Row)_constructor.Invoke(values) with { Origin = origin });
            return;
        }

        foreach (var choice in choices[column])
        {
            values[column] = choice;
            AddCombinations(rows, origin, choices, values, column + 1);
        }
    }
}
