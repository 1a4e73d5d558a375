/// <summary>A sample: formulas written as text, over a record and over named variables.</summary>
public sealed class Test : Component
{
    private readonly SampleLog _log;

    /// <summary>
    /// The property initialiser has run before this body, so the page can already print the text of
    /// attack_critical_probability.
    /// </summary>
    public Test() => AttachTo(new Node("formulas").With((_log = new SampleLog(Tone.Violet, Icons.Power, "Formulas",
        $"{attack_critical_probability}\n1+attack_percent/100\nHP - poison_damage",
        SampleLog.Emblem(Tone.Violet, Icons.Power))).Node));

    public string attack_critical_probability { get; set; } = "CRT * (1 – DEF/(HP+ATK+DEF))";

    public DamageFormulaData damageFormulaData { get; private set; } = new();

    protected override void OnFirstFrame()
    {
        // By hand: HP+ATK+DEF is 3968, DEF's share of it is about 0.1169, and 0.1 * (1 - 0.1169)
        // gives about 0.0883.
        damageFormulaData = new DamageFormulaData { CRT = 0.1f, DEF = 464, HP = 2015, ATK = 1489 };
        _log.Write($"CRT_PROB: {new Formula(damageFormulaData).Evaluate(attack_critical_probability):G7}");

        var formula = new Formula { ["attack_percent"] = 120 };
        _log.Write($"Attack Percent: {formula.Evaluate("1+attack_percent/100"):G7}");

        (formula["HP"], formula["poison_damage"]) = (100, 10);
        _log.Write($"HP before evaluate: {formula["HP"]}");
        // 100 - 10 leaves 90. The result goes into left and the code assigns nothing back to HP;
        // the cast then turns left into a whole number for the log.
        var left = formula.Evaluate("HP - poison_damage");
        _log.Write($"HP after evaluate: {(int)left}");
        _log.Write($"Poision Damage: {left:G7}");
    }
}
