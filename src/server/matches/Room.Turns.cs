/*
 * Drives a match from turn to turn. Proceed reads the state and starts the clocks; a clock, a
 * player's packet or the computer's move then calls Begin, Play, Pitch or Swing. These change the
 * record and end in Publish, which sends it and calls Proceed again. Pitch and Swing check state
 * and seat themselves, so people, computer and clocks share one path.
 */
using Jex;
using ZKIngame.Rule;
using static GlobalDefine.IngameState;
using Change = GlobalDefine.IngamePlayInfoNotifyType;

namespace DugoutLive.Server;

// The client reports nothing when its animations end, so the states that it only shows are appended together with the
// next one on which the match rests, and the client plays its way through them.
internal sealed partial class Room
{
    private const float EntrySeconds = 10;
    private const float ReadySeconds = 40;

    private IDisposable? _timer;
    private IDisposable? _computersMove;
    /// <summary>
    /// Not saved: a restored room starts the count afresh in AwaitPitch. CatchUp sends it to a
    /// player who returns in mid-count.
    /// </summary>
    private int _pitchSecondsLeft;

    private RoundPlayInfo Round => Match.round_play_list[^1];

    private TurnPlayInfo Turn => Round.turn_play_list[^1];

    /// <summary>
    /// Read from the current round, so pitcher and batter can change places as soon as Swing has
    /// begun a new one.
    /// </summary>
    private Seat Pitcher => seats.First(seat => Round.get_user_type(seat.AccountId) == IngameUserType.Defender);

    private Seat Batter => seats.First(seat => seat != Pitcher);

    private TurnPlayRule Rule => new(server.Tables, Pitcher.Entry, Batter.Entry, () => Match, server.Random);

    private bool AwaitsPitch => State == TurnPlay && Turn.pitching_info is null;

    /// <summary>Sets the clocks for whatever the match is waiting for.</summary>
    public void Proceed()
    {
        // Both clocks belong to the state just left; one that still ran could act on the next
        // turn.
        _timer?.Dispose();
        _computersMove?.Dispose();
        if (State == None)
            _timer = After(EntrySeconds, Begin);
        else if (State == TurnReady)
            _timer = After(ReadySeconds, Play);
        else if (IsOver)
            Settle();
        else if (Turn.pitching_info is { } pitch)
            AwaitSwing(pitch);
        else
            AwaitPitch();
    }

    public bool Ready(Seat seat)
    {
        if (State != TurnReady)
            return false;

        seat.IsReady = true;
        PlayIfAllAreReady();
        return true;
    }

    /// <summary>Whoever is there and ready is not kept waiting for someone who has gone.</summary>
    public void PlayIfAllAreReady()
    {
        // The count matters because TrueForAll is true for an empty list: a room that everyone has
        // left would start the turn at once instead of waiting out ReadySeconds.
        var present = People.Where(seat => seat.IsPresent).ToList();
        if (State == TurnReady && present.Count > 0 && present.TrueForAll(seat => seat.IsReady))
            Play();
    }

    public bool Pitch(Seat seat, PitchingInfo pitch)
    {
        if (!AwaitsPitch || seat != Pitcher || !pitch.IsFinite || !Choices().Contains(pitch.used_pitch_id))
            return false;

        // Rebuilt from position, accuracy and id, so nothing else in the argument reaches the
        // record. Once this is set AwaitsPitch is false, and a second pitch in the same turn is
        // turned down.
        Turn.pitching_info = StrikeZone.PitchTo(pitch.blend_pos, pitch.accuracy, pitch.used_pitch_id);
        Publish(Change.PitchingInfo);
        return true;
    }

    public bool Swing(Seat seat, BattingInfo swing)
    {
        if (State != TurnPlay || Turn.pitching_info is not { } pitch || seat != Batter || !swing.IsFinite)
            return false;

        // An accuracy of 1.7 becomes 1, and a swing not taken loses whatever accuracy came with
        // it. Clamp lets NaN through, which is why IsFinite is asked first.
        swing = swing.isBatting
            ? new BattingInfo(Math.Clamp(swing.accuracy, -1, 1), isBatting: true)
            : new BattingInfo();
        Round.update_round_play_info(Rule.getTurnPlayInfo(Turn.id, pitch, swing));
        Match.update_update_round_play_info(Round);
        States.setCurrentState(IngameState.TurnResult);
        // Asked before the turnover, so that a finished match gets no further round. The state
        // then rests on End, and Proceed settles.
        if (Match.is_gameover())
        {
            Publish(Change.TurnPlayInfo, GameOver, Result, End);
            return true;
        }

        // After a turnover the clients receive TurnResult, TurnOver and TurnReady in a single
        // notice, since NextTurn publishes only after these states are appended.
        if (Round.is_turnover())
        {
            Match.set_next_round();
            States.setCurrentState(TurnOver);
        }

        NextTurn(Change.TurnPlayInfo);
        return true;
    }

    /// <summary>
    /// Runs when the last person enters or when EntrySeconds are over. One person is enough: the
    /// clocks then pitch and let balls pass for the absent one, whom Admit no longer lets in.
    /// </summary>
    private void Begin()
    {
        if (People.Any(seat => seat.HasEntered))
            NextTurn(Change.State, GameInit, TurnOver);
        else
            Closed?.Invoke();
    }

    private void NextTurn(Change change, params IngameState[] passed)
    {
        Match.set_next_turn();
        // Flags left from the last turn would let the first Ready start this one for both.
        Array.ForEach(seats, seat => seat.IsReady = false);
        Publish(change, [.. passed, TurnReady]);
    }

    private void Play() => Publish(Change.State, TurnPlay);

    /// <summary>The pitches that the pitcher may throw now.</summary>
    private List<int> Choices()
    {
        var rule = Rule;
        var maySpecial = rule.is_available_special_pitching_skill(Match);
        return rule.PitchesOf(Pitcher.Entry.character_info.pitching_skill_id)
            .FindAll(id => maySpecial || !new PitchingInfo { used_pitch_id = id }.IsSpecial);
    }

    private void AwaitPitch()
    {
        _pitchSecondsLeft = JexGlobal.PITCHER_THROW_LIMIT_COUNT;
        _timer = After(1, CountDown);
        // The choices are drawn up when the move fires, not when it is scheduled.
        if (Pitcher.Computer is { } computer)
            _computersMove = After(computer.ThinkingSeconds(), () => Pitch(Pitcher, computer.Pitch(Round, Choices())));
    }

    /// <summary>
    /// Counts down before sending: with a limit of 3 the players would see 2, 1 and 0, and at 0 the
    /// first available pitch is thrown for the pitcher, scattered about the centre.
    /// </summary>
    private void CountDown()
    {
        SendAll(new Ingame_PlayTime_Noti(--_pitchSecondsLeft));
        if (_pitchSecondsLeft > 0)
            _timer = After(1, CountDown);
        else
            Pitch(Pitcher, StrikeZone.PitchTo(StrikeZone.Scatter(default, 1, server.Random), 1, Choices()[0]));
    }

    /// <summary>
    /// Sets the batter's deadline, and the computer's swing if it bats. With a wind-up of 1 s, a
    /// flight of 2 s and an accuracy of 0.25, that swing comes after 1 + 2 × 0.75 = 2.5 s, while
    /// the deadline is 3 s plus the batting limit. A pitch without a table row flies for 1 s.
    /// </summary>
    private void AwaitSwing(PitchingInfo pitch)
    {
        var windUp = WindUp.SecondsOf(pitch.used_pitch_id);
        var flight = server.Tables.get_zktable_for_character(Pitcher.Entry.character_info.id)
            ?.get_pitch_info(pitch.used_pitch_id)?.Pitching_Speed ?? 1;
        _timer = After(windUp + flight + JexGlobal.HITTER_BATTING_LIMIT_TIME, () => Swing(Batter, new BattingInfo()));
        if (Batter.Computer?.Swing(pitch) is not { } swing)
            return;

        // The pitcher's client swings the moment this arrives, so hold it until the ball nears the plate.
        _computersMove =
            After(windUp + (flight * (swing.isBatting ? 1 - swing.accuracy : 1)), () => Swing(Batter, swing));
    }

    private IDisposable After(float seconds, Action action) =>
        server.Timers.After(TimeSpan.FromSeconds(seconds), action);
}
