/// <summary>The figures that the formula sample reads by name.</summary>
public sealed class DamageFormulaData
{
    public string formula = "", attack_critical_probability = "", formula_critical_multiplier = "";

    /// <summary>
    /// Given this object as its record, Formula makes each property a variable of the same name, so
    /// renaming one breaks the formulas that use it. Whole numbers become doubles there: with ATK
    /// at 7, ATK / 2 is 3.5 and not 3.
    /// </summary>
    public int MAXHP { get; set; }
    public int HP { get; set; }
    public int ATK { get; set; }
    public int DEF { get; set; }
    public int ATR { get; set; }

    public float CRT { get; set; }
    public float ANTIDEF { get; set; }
    /// <summary>
    /// Numbered one by one, because an array could not be converted to a single double. An unset
    /// one counts as 0.
    /// </summary>
    public float ACOEF_0 { get; set; }
    public float ACOEF_1 { get; set; }
    public float ACOEF_2 { get; set; }
    public float ACOEF_3 { get; set; }
    public float ACOEF_4 { get; set; }
    public float ACOEF_5 { get; set; }
    public float DCOEF_0 { get; set; }
    public float DCOEF_1 { get; set; }
    public float DCOEF_2 { get; set; }
    public float DCOEF_3 { get; set; }
    public float DCOEF_4 { get; set; }
    public float DCOEF_5 { get; set; }
    public float ANTICRT { get; set; }
    public float CRTDMG { get; set; }

    public int SPD { get; set; }
    public int amount_heal_per_turn { get; set; }
    public int hp_absorb_per_attack { get; set; }
    public int additional_damage_0 { get; set; }
    public int additional_damage_1 { get; set; }
    public int additional_damage_2 { get; set; }
    public int additional_damage_3 { get; set; }
    public int additional_damage_4 { get; set; }
    public int additional_damage_5 { get; set; }
    public int induce_status_id { get; set; }
    public float induce_status_probability { get; set; }
    public int decrease_status_duration { get; set; }
    public int thorns_percent { get; set; }

    /// <summary>
    /// The cards are spelt out flat, since Formula reads one level of properties and a nested card
    /// object would not convert to a number.
    /// </summary>
    public int card_first_id { get; set; }
    public int card_first_Lv { get; set; }
    public int card_first_HP { get; set; }
    public int card_first_ATK { get; set; }
    public int card_first_DEF { get; set; }
    public int skill_first_id { get; set; }
    public int skill_first_level { get; set; }

    public int card_second_id { get; set; }
    public int card_second_Lv { get; set; }
    public int card_second_HP { get; set; }
    public int card_second_ATK { get; set; }
    public int card_second_DEF { get; set; }
    public int skill_second_id { get; set; }
    public int skill_second_level { get; set; }

    public int card_third_id { get; set; }
    public int card_third_Lv { get; set; }
    public int card_third_HP { get; set; }
    public int card_third_ATK { get; set; }
    public int card_third_DEF { get; set; }
    public int skill_third_id { get; set; }
    public int skill_third_level { get; set; }

    public int parameter_1 { get; set; }
    public int parameter_2 { get; set; }
}
