/*
 * Names the text ids used by the lobby's screens and turns a gender into its displayed word. The
 * numbers have to agree with the ids in the text table, since a text is looked up by its number.
 */
using ZKUI;
using static GlobalDefine;

namespace DugoutLive.Game;

/// <summary>The ids of content/texts/lobby.csv, and words that several screens share.</summary>
internal static class LobbyText
{
    public const int Live = 8600;
    public const int Loading = 8601;
    public const int Matching = 8602;
    public const int Featured = 8603;
    public const int PlayBall = 8604;
    public const int Total = 8605;
    public const int Subscribers = 8606;
    public const int GoldHeld = 8607;
    public const int RenamePrice = 8690;

    /// <summary>
    /// Any value without an arm of its own gets the male text, so a new gender needs an arm here.
    /// </summary>
    public static string Gender(Gender_type gender) => GameText(gender switch
    {
        Gender_type.Female => ZKTextId.PROFILE_GENDER_FEMALE,
        Gender_type.He => ZKTextId.PROFILE_GENDER_HE,
        Gender_type.She => ZKTextId.PROFILE_GENDER_SHE,
        _ => ZKTextId.PROFILE_GENDER_MALE,
    });
}
