namespace DugoutLive.Dev;

/// <summary>A part of the tour: a script that begins a game, plays it and takes pictures.</summary>
internal interface IChapter
{
    /// <summary>What --only calls it: the name of its class without "Chapter", in lower case.</summary>
    string Name => GetType().Name.Replace("Chapter", "", StringComparison.Ordinal).ToLowerInvariant();

    void Play(Tour tour);
}

internal static class Chapters
{
    /// <summary>In the order they are played, one to a line.</summary>
    public static IReadOnlyList<IChapter> All { get; } =
    [
        new StartupChapter(),
        new ThemeChapter(),
        new CastChapter(),
        new MotionsChapter(),
        new PortraitsChapter(),
        new PopupsChapter(),
        new WidgetsChapter(),
        new SamplesChapter(),
        new ServicesChapter(),
        new PrologueChapter(),
        new LobbyChapter(),
        new StudioChapter(),
        new ProfileChapter(),
        new RankingChapter(),
        new SettingsChapter(),
        new ShopChapter(),
        new RewardsChapter(),
        new MatchChapter(),
        new EquipmentChapter(),
        new MissionsChapter(),
        new TutorialChapter(),
        new TiersChapter(),
        new ModelChapter(),
        new TrainingChapter(),
        new BallparksChapter(),
        new HudChapter(),
        new ResultChapter(),
        new CharacterTestChapter(),
        new BatsChapter(),
        new PitchesChapter(),
        new EffectsChapter(),
    ];
}
