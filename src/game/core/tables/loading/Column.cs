/*
 * Parses a column's cells according to the type of the parameter that the column is made for. Read
 * chooses the parser: int and enum cells go through Choices and may yield several values, while
 * other types yield exactly one. Whole accepts either numbers or enum names, depending on _names.
 */
using System.Collections.Immutable;
using System.Globalization;
using System.Reflection;

namespace ZKTable;

/// <summary>Turns the cells of one column into values. Anything that it cannot read is a format exception.</summary>
internal sealed class Column(ParameterInfo parameter)
{
    // Keeps a slip such as 1..10000000 from filling the memory.
    private const int LongestRange = 1000;

    private readonly Type _type = parameter.ParameterType;

    /// <summary>
    /// Set for enum columns and for those marked with NamesOf, such as Opens in DressLevel; their
    /// cells must then hold member names, not numbers.
    /// </summary>
    private readonly Type? _names = parameter.ParameterType.IsEnum
        ? parameter.ParameterType
        : parameter.GetCustomAttribute<NamesOfAttribute>()?.Enumeration;

    public string Name { get; } = parameter.Name?.ToLowerInvariant() ?? "";

    /// <summary>The cell's value, or several when it asks for its row to be repeated, as "1..8" or "2|5" do.</summary>
    public object[] Read(string cell)
    {
        // Handled before the trim, so that spaces around a text survive. A written \n becomes a
        // real line break.
        if (_type == typeof(string))
            return [cell.Replace("\\n", "\n").ReplaceLineEndings("\n")];

        cell = cell.Trim();
        if (_type == typeof(int))
            return [.. Choices(cell).Select(value => (object)value)];
        if (_type.IsEnum)
            return [.. Choices(cell).Select(value => Enum.ToObject(_type, value))];
        if (_type == typeof(float))
            return [Fraction(cell)];
        if (_type == typeof(bool))
            return [Flag(cell)];
        // Several words make one array and so one value: "1 2 3" does not repeat the row. An empty
        // cell is an empty array.
        if (_type == typeof(ImmutableArray<int>))
            return [Words(cell).Select(Whole).ToImmutableArray()];
        if (_type == typeof(ImmutableArray<float>))
            return [Words(cell).Select(Fraction).ToImmutableArray()];
        throw new NotSupportedException($"A column cannot hold {_type.Name}.");
    }

    /// <summary>
    /// Splits at "|" first, then at "..", with an optional step after ":", so "1..7:3|10" gives 1,
    /// 4, 7 and 10. The ends may be enum names, but the step is always a number. An empty cell is
    /// 0, even in an enum column.
    /// </summary>
    private IEnumerable<int> Choices(string cell) => cell.Length == 0
        ? [0]
        : cell.Split('|', StringSplitOptions.TrimEntries).SelectMany(choice => choice.Split("..") switch
        {
            [var first, var rest] when rest.Split(':') is [var last, var step] =>
                Range(Whole(first), Whole(last), Number(step)),
            [var first, var last] => Range(Whole(first), Whole(last), 1),
            _ => [Whole(choice)],
        });

    private static IEnumerable<int> Range(int first, int last, int step)
    {
        // The step is tested first because the next test divides by it, and long keeps the
        // subtraction from overflowing. 1..1000 just fits; 1..1001 is refused.
        if (step < 1 || last < first || ((long)last - first) / step >= LongestRange)
            throw new FormatException($"a range must rise and hold at most {LongestRange} values");
        // The end is left out when the step misses it: 1..8:3 gives 1, 4 and 7.
        return Enumerable.Range(0, (int)(((long)last - first) / step) + 1).Select(index => first + index * step);
    }

    private int Whole(string text)
    {
        if (_names is null)
            return Number(text);

        // IsDefined comes first because Parse alone would also take digits or a list with commas.
        // The cast needs an enum based on int.
        return Enum.IsDefined(_names, text)
            ? (int)Enum.Parse(_names, text)
            : throw new FormatException($"'{text}' is not one of {string.Join(", ", Enum.GetNames(_names))}");
    }

    private static int Number(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new FormatException($"'{text}' is not a whole number");

    /// <summary>
    /// An empty cell is 0. NaN and infinity would parse, so IsFinite turns them away.
    /// </summary>
    private static float Fraction(string text) =>
        text.Length == 0 ? 0
        : float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw new FormatException($"'{text}' is not a number");

    /// <summary>
    /// An empty cell is false.
    /// </summary>
    private static bool Flag(string text) =>
        text.Length > 0
        && (bool.TryParse(text, out var value) ? value : throw new FormatException($"'{text}' is not true or false"));

    private static string[] Words(string cell) => cell.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
