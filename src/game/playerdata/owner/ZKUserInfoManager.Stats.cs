/*
 * Gives each stat figure a named method that forwards to a StatRules built for the character
 * passed in. The first four methods take the status type as an argument. The rest fix it in their
 * names, grouped by source: the total, the character, the bats and the dresses. Nothing is read
 * from the stored record, so the figures follow whatever character record the caller supplies.
 */
using ZKNet.ZKUserData;
using static GlobalDefine;
using static GlobalDefine.Status_type;

namespace ZKGame;

// The screens' names for what StatRules computes.
public sealed partial class ZKUserInfoManager
{
    public float get_character_total_status(CharacterInfo character_info, Status_type status_type) =>
        Stats(character_info).Total(status_type);

    /// <summary>
    /// The training share alone. This source has no methods with a fixed status, so callers name
    /// the type here.
    /// </summary>
    public float get_character_training_status(CharacterInfo character_info, Status_type status_type) =>
        Stats(character_info).OfTraining(status_type);

    public float get_character_bat_status(CharacterInfo character_info, Status_type status_type) =>
        Stats(character_info).OfBats(status_type);

    public float get_character_dress_status(CharacterInfo character_info, Status_type status_type) =>
        Stats(character_info).OfDresses(status_type);

    /// <summary>
    /// Shorthand for get_character_total_status with the type filled in: this one equals
    /// get_character_total_status(info, Batting_power). The next four do the same for the other
    /// types.
    /// </summary>
    public float get_character_total_batting_power(CharacterInfo info) => Stats(info).Total(Batting_power);
    public float get_character_total_batting_control(CharacterInfo info) => Stats(info).Total(Batting_control);
    public float get_character_total_pitching_power(CharacterInfo info) => Stats(info).Total(Pitching_power);
    public float get_character_total_pitching_control(CharacterInfo info) => Stats(info).Total(Pitching_control);
    public float get_character_total_charm(CharacterInfo info) => Stats(info).Total(Charm);

    /// <summary>
    /// The character group calls OfCharacter, which is a different query from the OfTraining used
    /// above and has no method here that takes the status type.
    /// </summary>
    public float get_character_batting_power_with_character(CharacterInfo info) =>
        Stats(info).OfCharacter(Batting_power);
    public float get_character_batting_control_with_character(CharacterInfo info) =>
        Stats(info).OfCharacter(Batting_control);
    public float get_character_pitching_power_with_character(CharacterInfo info) =>
        Stats(info).OfCharacter(Pitching_power);
    public float get_character_pitching_control_with_character(CharacterInfo info) =>
        Stats(info).OfCharacter(Pitching_control);
    public float get_character_charm_with_character(CharacterInfo info) => Stats(info).OfCharacter(Charm);

    /// <summary>
    /// The bat group gives the same figures as get_character_bat_status with the matching type.
    /// </summary>
    public float get_character_batting_power_with_bat(CharacterInfo info) => Stats(info).OfBats(Batting_power);
    public float get_character_batting_control_with_bat(CharacterInfo info) => Stats(info).OfBats(Batting_control);
    public float get_character_pitching_power_with_bat(CharacterInfo info) => Stats(info).OfBats(Pitching_power);
    public float get_character_pitching_control_with_bat(CharacterInfo info) => Stats(info).OfBats(Pitching_control);
    public float get_character_charm_with_bat(CharacterInfo info) => Stats(info).OfBats(Charm);

    /// <summary>
    /// The dress group gives the same figures as get_character_dress_status with the matching type.
    /// </summary>
    public float get_character_batting_power_with_dress(CharacterInfo info) => Stats(info).OfDresses(Batting_power);
    public float get_character_batting_control_with_dress(CharacterInfo info) => Stats(info).OfDresses(Batting_control);
    public float get_character_pitching_power_with_dress(CharacterInfo info) => Stats(info).OfDresses(Pitching_power);
    public float get_character_pitching_control_with_dress(CharacterInfo info) =>
        Stats(info).OfDresses(Pitching_control);
    public float get_character_charm_with_dress(CharacterInfo info) => Stats(info).OfDresses(Charm);

    /// <summary>
    /// Builds a new StatRules on each call, so a change to the character shows in the next figure
    /// and there is no cached result to clear.
    /// </summary>
    private static StatRules Stats(CharacterInfo character) => new(Tables, character);
}
