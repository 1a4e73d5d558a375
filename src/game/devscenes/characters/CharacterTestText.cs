namespace DugoutLive.Game;

/// <summary>The ids of the fixed captions in content/texts/character_test.csv.</summary>
internal static class CharacterTestText
{
    public const int Title = 9750;
    public const int Purpose = 9751;
    public const int Swap = 9752;
    public const int Start = 9753;
    public const int SwitchView = 9754;
    public const int Exit = 9755;
    public const int Leaving = 9756;
}
