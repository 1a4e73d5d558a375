using DynamicExpresso;

namespace DugoutLive.Game;

/// <summary>Works out formulas from named variables and a record's properties. No division is rounded.</summary>
public sealed class Formula(object? record = null)
{
    private const char EnDash = '\u2013';

    private readonly Dictionary<string, double> _variables = [];

    public double this[string name]
    {
        get => _variables[name];
        set => _variables[name] = value;
    }

    public float Evaluate(string text)
    {
        var interpreter = new Interpreter(InterpreterOptions.None).SetDefaultNumberType(DefaultNumberType.Double);
        foreach (var property in record?.GetType().GetProperties() ?? [])
            interpreter.SetVariable(property.Name, Convert.ToDouble(property.GetValue(record), provider: null));
        foreach (var (name, value) in _variables)
            interpreter.SetVariable(name, value);

        // A word processor turns a minus sign into a dash.
        return (float)interpreter.Eval<double>(text.Replace(EnDash, '-'));
    }
}
