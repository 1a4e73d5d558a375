using ZKTable;

namespace DugoutLive.Tests;

/// <summary>
/// The base of the tests that hold the tables to the way the game reads them, where a missing text is silently empty
/// and a missing row can hang a screen. A test collects every broken rule and fails with the file and row of each.
/// </summary>
public abstract class ContentTest : IDisposable
{
    private readonly SortedSet<string> _faults = new(StringComparer.Ordinal);

    protected static DesignTables Tables => DesignTables.Shared;

    protected static IEnumerable<ZKTable_Char> Bundles =>
        Tables.Character.Select(row => Tables.get_zktable_for_character(row.Id)).OfType<ZKTable_Char>();

    /// <summary>Every row of every table, shared or a character's own.</summary>
    protected static IEnumerable<Row> AllRows => Bundles.Append<object>(Tables)
        .SelectMany(owner => owner.GetType().GetProperties().Select(table => table.GetValue(owner)))
        .OfType<IEnumerable<Row>>()
        .SelectMany(rows => rows);

    public void Dispose() => Assert.True(_faults.Count == 0, string.Join('\n', _faults.Prepend("")));

    protected void Require(RowOrigin origin, bool holds, string rule)
    {
        if (!holds)
            _faults.Add($"{origin}: {rule}");
    }

    protected void Require(Row row, bool holds, string rule) => Require(row.Origin, holds, rule);

    protected void Require<TRow>(Table<TRow> table, bool holds, string rule) where TRow : Row =>
        Require(table.SheetName, holds, rule);

    protected void Require(string file, bool holds, string rule) => Require(new RowOrigin(file, 0), holds, rule);

    protected void RequireEach<TRow>(IEnumerable<TRow> rows, Func<TRow, bool> holds, string rule) where TRow : Row
    {
        foreach (var row in rows)
            Require(row, holds(row), rule);
    }

    /// <summary>Checks each row against the one before it.</summary>
    protected void RequireInTurn<TRow>(IEnumerable<TRow> rows, Func<TRow, TRow, bool> holds, string rule)
        where TRow : Row
    {
        foreach (var (before, row) in rows.Zip(rows.Skip(1)))
            Require(row, holds(before, row), rule);
    }

    protected void RequireUnique<TRow, TKey>(IEnumerable<TRow> rows, Func<TRow, TKey> key) where TRow : Row
    {
        foreach (var row in rows.GroupBy(key).SelectMany(same => same.Skip(1)))
            Require(row, false, $"an earlier row has the key {key(row)}");
    }

    /// <summary>The table has exactly one row for each of the keys, and no others.</summary>
    protected void RequireKeys<TRow, TKey>(Table<TRow> table, Func<TRow, TKey> key, IEnumerable<TKey> keys)
        where TRow : Row
    {
        var expected = keys.ToHashSet();
        RequireUnique(table, key);
        foreach (var missing in expected.Except(table.Select(key)))
            Require(table, false, $"there must be a row for {missing}");
        foreach (var row in table)
            Require(row, expected.Contains(key(row)), $"nothing reads a row for {key(row)}");
    }

    /// <summary>The values of an enumeration that stand for something.</summary>
    protected static IEnumerable<T> RealValues<T>() where T : struct, Enum =>
        Enum.GetValues<T>().Where(value => value.ToString() is not ("None" or "Count"));

    /// <summary>The numbers in those of a row's columns that have one of the names.</summary>
    protected static IEnumerable<(string Column, int Value)> Columns(Row row, params string[] names) =>
        from name in names
        let property = row.GetType().GetProperty(name)
        where property?.PropertyType == typeof(int)
        select (name.ToLowerInvariant(), (int)(property.GetValue(row) ?? 0));
}
