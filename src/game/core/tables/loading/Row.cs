namespace ZKTable;

/// <summary>
/// A row of a design table. The parameters of its constructor are the table's columns, in lower case; a column that
/// names a text holds its id.
/// </summary>
public abstract record Row
{
    public RowOrigin Origin { get; init; }
}

/// <summary>Where a designer finds a row: its file under content, and the line on which it starts.</summary>
public readonly record struct RowOrigin(string File, int Line)
{
    public override string ToString() => Line > 0 ? $"content/{File}, row {Line}" : $"content/{File}";
}

/// <summary>Marks a number column whose cells are written as the names of an enumeration.</summary>
[AttributeUsage(AttributeTargets.Parameter)]
public sealed class NamesOfAttribute(Type enumeration) : Attribute
{
    public Type Enumeration => enumeration;
}
