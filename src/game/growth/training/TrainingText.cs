namespace DugoutLive.Game;

/// <summary>The ids of content/texts/training.csv.</summary>
internal static class TrainingText
{
    public const int TimeNeeded = 8780;
    public const int TapToPreview = 8781;
}
