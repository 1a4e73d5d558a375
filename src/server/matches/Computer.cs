using ZKIngame.Rule;

namespace DugoutLive.Server;

/// <summary>The computer's play, by one of the styles in Ai_playtype.csv, whose figures are hundredths.</summary>
internal sealed partial class Computer(LocalServer server, int style)
{
    private readonly Ai_playtypeData _row =
        server.Tables.Ai_playtype.Find(row => row.Ai_Id == style) ?? server.Tables.Ai_playtype.FirstRow;

    public int Style => style;

    private Random Random => server.Random;

    public float ThinkingSeconds() => Random.Between(2, 4);

    /// <param name="choices">The pitches that it may throw now.</param>
    public PitchingInfo Pitch(RoundPlayInfo round, List<int> choices)
    {
        var wastesOne = round.ball_count < Jex.JexGlobal.BALL_MAX_COUNT - 1
            && Rolls(_row.Pitching_Out_Area_Prob + (_row.Pitching_Out_Area_Prob_Add * round.strike_count));
        var aim = wastesOne
            ? AimWithin(new(_row.Out_Area_X_1, _row.Out_Area_Y_1), new(_row.Out_Area_X_2, _row.Out_Area_Y_2))
            : AimWithin(new(_row.In_Area_X_1, _row.In_Area_Y_1), new(_row.In_Area_X_2, _row.In_Area_Y_2));
        var accuracy = Timing(
            [_row.Pitching_Accuracy_Prob_1, _row.Pitching_Accuracy_Prob_2, _row.Pitching_Accuracy_Prob_3,
                _row.Pitching_Accuracy_Prob_4],
            [_row.Pitching_Accuracy_1, _row.Pitching_Accuracy_2, _row.Pitching_Accuracy_3, _row.Pitching_Accuracy_4]);

        var pitches =
            choices.ConvertAll(id => StrikeZone.PitchTo(StrikeZone.Scatter(aim, accuracy, Random), accuracy, id));
        return pitches.Find(pitch => pitch.IsSpecial) is { } special && Rolls(_row.Special_Pitching_Active_Prob)
            ? special
            : Random.Pick(pitches.FindAll(pitch => !pitch.IsSpecial));
    }

    public BattingInfo Swing(PitchingInfo pitch)
    {
        if (!Rolls(pitch.isStrike ? _row.In_Swing_Prob : _row.Out_Swing_Prob))
            return new BattingInfo();

        // A special pitch fools it, and a pitch toward a corner often does: then it keeps the worse of two tries.
        var isFooled = pitch.IsSpecial || Random.NextSingle() < pitch.blend_pos.Length();
        return new BattingInfo(isFooled ? Math.Max(Try(), Try()) : Try(), isBatting: true);

        float Try() => Timing(
            [_row.Batting_Accuracy_Prob_1, _row.Batting_Accuracy_Prob_2, _row.Batting_Accuracy_Prob_3,
                _row.Batting_Accuracy_Prob_4],
            [_row.Batting_Accuracy_1, _row.Batting_Accuracy_2, _row.Batting_Accuracy_3, _row.Batting_Accuracy_4]);
    }

    private bool Rolls(int chance) => Random.Next(100) < chance;

    private Vector2 AimWithin(Vector2 corner, Vector2 opposite) =>
        new Vector2(Mirrored(corner.X, opposite.X), Mirrored(corner.Y, opposite.Y)) / 100;

    private float Mirrored(float from, float to) => Random.Between(from, to) * (Rolls(50) ? 1 : -1);

    /// <summary>Draws one of four grades of timing, and then an error between the grade above and its own.</summary>
    private float Timing(int[] chances, int[] errors)
    {
        var grade = Random.Draw(Enumerable.Range(0, chances.Length), index => chances[index]);
        return Random.Between(grade == 0 ? 0 : errors[grade - 1], errors[grade]) / 100;
    }
}
