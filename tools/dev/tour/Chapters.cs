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
    /// <summary>In the order of their pictures, one to a line.</summary>
    public static IReadOnlyList<IChapter> All { get; } =
    [
        // A player's story
        new PrologueChapter(),
        new StartupChapter(),
        new LobbyChapter(),
        new TutorialChapter(),
        new MatchChapter(),
        new HudChapter(),
        new ResultChapter(),
        new TrainingChapter(),
        new EquipmentChapter(),
        new ShopChapter(),
        new RewardsChapter(),
        new MissionsChapter(),
        new ProfileChapter(),
        new RankingChapter(),
        new TiersChapter(),
        new SettingsChapter(),
        new ServicesChapter(),
        new PopupsChapter(),

        // The art
        new CastChapter(),
        new PortraitsChapter(),
        new MotionsChapter(),
        new BallparksChapter(),
        new StudioChapter(),
        new BatsChapter(),
        new PitchesChapter(),
        new EffectsChapter(),
        new IconsChapter(),

        // The developer scenes
        new ThemeChapter(),
        new CharacterTestChapter(),
        new SamplesChapter(),
    ];
}
