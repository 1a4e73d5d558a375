/*
 * Names text ids for GameText, as EquipmentPanel uses TopLevel for its hint.
 */
namespace DugoutLive.Game;

/// <summary>The ids of content/texts/equipment.csv.</summary>
internal static class EquipmentText
{
    public const int Gift = 3901;
    public const int HowToGetDress = 3902;
    public const int HowToGetBat = 3903;
    public const int TopLevel = 3904;
}
