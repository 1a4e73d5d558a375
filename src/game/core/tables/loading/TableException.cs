namespace ZKTable;

/// <summary>A table cannot be read. The message is one line that tells a designer where to look.</summary>
public sealed class TableException(RowOrigin origin, string? column, string fault)
    : Exception($"{origin}{(column is null ? "" : $", column {column}")}: {fault.ReplaceLineEndings(" ")}");
