/*
 * Lays out one panel with a title and a column of rows, and leaves both empty until
 * ShowAchievements or ShowScores fills them. LocalGameService opens the screen through its
 * template and calls one of the two right away with the profile's current data. The screen only
 * displays what it is handed: it loads nothing and keeps no list. Closing goes through the
 * inherited Dismiss.
 */
using DugoutLive.Art.Cast;
using Jex;
using JexSocial;

namespace DugoutLive.Game;

/// <summary>The local profile's achievements, a row for each streamer, or its best scores.</summary>
internal sealed class GameServiceScreen : ServiceScreen, IGameServiceScreen
{
    /// <summary>
    /// The feat headings and the trophy cells share this width, so that each heading stands over
    /// its own trophies.
    /// </summary>
    private const float FeatWidth = 142;

    /// <summary>
    /// Indexed by a feat's number, so the order must follow the Feat enum: ball for FirstMatch,
    /// dumbbell for FirstTraining, cup for FirstHomerun.
    /// </summary>
    private static readonly Painting[] FeatIcons = [Icons.Ball, Icons.Dumbbell, Icons.Cup];

    private readonly Label _title = Heading();
    private readonly Table _rows = Column(8);

    public GameServiceScreen() => FramePanel(
        Sheet(Tone.Green, _title, _rows, CloseButton().OnTap(Dismiss)).Pad(24, 64, 24, 30).Wide(672),
        ScreenLayer.System);

    public void ShowAchievements(IReadOnlyList<AchievementState> achievements)
    {
        _title.Text = GameText(ServiceText.Achievements);
        var earned = achievements.Count(state => state.completed);
        var progress = Gauge(Tone.Gold).Grow().Named("earned");
        // The cast comes before the division, as whole numbers would give 0 until all are earned:
        // 3 of 12 gives 0.25. An empty list divides by 1 and shows an empty gauge.
        progress.Value = (float)earned / Math.Max(1, achievements.Count);
        // Text ids are counted up from FirstFeat, so the three headings are 8011, 8012 and 8013.
        var feats = Enum.GetValues<Feat>()
            .Select(feat => Note(GameText(ServiceText.FirstFeat + (int)feat)).In(Tone.Violet.Dark).Pad(6, 0)
                .Wide(FeatWidth));
        // Nothing is sorted here. GroupBy keeps the order of the list, and Achievement.All runs by
        // streamer and then by feat, which is what puts each trophy under the right heading.
        _rows.Holding([
            Row(Gap, EdgedIcon(Icons.Medal, 88), progress, Caption($"{earned} / {achievements.Count}", 42))
                .Pad(Margin, 8, 28, 8).On(new Sunburst(Tone.Violet, 22) { IsVivid = true, Focus = new(0.1f, 0.5f) }),
            Row([Spacer(), .. feats]),
            .. achievements.GroupBy(state => state.Achievement.VTuberId, StreamerRow),
        ]);
    }

    public void ShowScores(IReadOnlyList<Score> scores)
    {
        _title.Text = GameText(ServiceText.Scores);
        _rows.Holding([Vignette(Tone.Gold, Icons.Crown, Portrait.Bust(6, Attitude.WithTrophy)),
            .. scores.Select(ScoreRow)]);
        // The list is also empty for a player without a profile, not just for one without scores.
        if (scores.Count == 0)
            _rows.Holding(Body(GameText(ServiceText.NoScores)));
    }

    private static Table StreamerRow(int vtuberId, IEnumerable<AchievementState> states)
    {
        // A streamer without character info gets text id 0 here instead of an exception.
        var name = GameText(ResourceManager.instance.get_character_info(vtuberId)?.Name ?? 0);
        var tone = Streamers.Get(vtuberId).Tone;
        return Row([
                Portrait.FramedFace(vtuberId, 82),
                Line(name).In(tone.Dark).Left().Pad(left: 10).Grow(),
                .. states.Select(state => Trophy(state, tone)),
            ])
            .Pad(6, 6, 0, 6).On(new Rounded(tone.Pale) { Border = tone.Light, BorderWidth = 3 });
    }

    private static Widget Trophy(AchievementState state, Tone tone)
    {
        var icon = Icon(FeatIcons[(int)state.Achievement.Feat], 58).At(Anchor.Centre);
        // Only an earned medal is named after its achievement, such as "achievement_01". A locked
        // one shows the same icon faded, with a padlock, and has no name.
        var medal = state.completed
            ? Stack(icon, Icon(Sign.Check, 30).Pad(5).On(new Rounded(Tone.Green.Face)).At(Anchor.BottomRight, -12))
                .On(new Rounded(Tone.Gold.Light) { Border = Tone.Gold.Dark, BorderWidth = 4 }).Named(state.id)
            : Stack(icon.Faded(0.5f), Icon(Icons.Lock, 34).At(Anchor.BottomRight, -10))
                .On(new Rounded(Colour.White) { Border = tone.Light, BorderWidth = 4 });
        // The medal is 74 wide in a cell of 142, which leaves 34 on either side and keeps the
        // columns aligned.
        return Stack(medal.Sized(74).At(Anchor.Centre)).Sized(FeatWidth, 74);
    }

    private static Table ScoreRow(Score score) =>
        Row(Gap, Column(Line(score.UserName).Left(), Note(score.BoardId).Left()).Grow(), Figure(Grouped(score.Value)))
            .OnStrip(Tone.Gold);
}
