using ZKIngame.Ui;
using static GlobalDefine;
using Outcome = GlobalDefine.TurnResult;

namespace ZKIngame.State;

// What the player is told: a tip before the pitch, and the umpire's call after it.
public abstract partial class TurnPlay
{
    private const float AfterCallSeconds = 1;

    protected abstract IEnumerator<Wait> showTurnResult(Outcome result);

    protected IEnumerator<Wait> showTurnResult(Vector3 ballMarkPostion, Outcome result) => showTurnResult(result);

    /// <param name="call">Null for a result that has none.</param>
    protected IEnumerator<Wait> Show(Call? call)
    {
        if (call is not null)
        {
            play_ui.show_text_image(call.Caption);
            if (call.HasConfetti)
                play_ui.play_particle_event(ParticleEventType.Homerun);
            Announce(call.Voice);
        }

        yield return Wait.Seconds(call?.Seconds ?? AfterCallSeconds);

        if (call?.Chat is { } situation)
        {
            Chat(situation);
            play_ui.play_particle_event(call.Likes);
            play_ui.stop_particle_event(ParticleEventType.Homerun);
        }

        yield return Wait.Seconds(AfterCallSeconds);

        play_ui.set_ball_count_ui(Round);
        play_ui.set_bonus_event_ui(Record);
    }

    /// <summary>Shows the first tip for the situation that the player has not seen yet.</summary>
    protected void ShowTip(Tips tips)
    {
        var (tutorial, round) = (IngameTutorial.instance, Round);
        var last = round.turn_play_list.FindLast(turn => turn.result != Outcome.None)?.result;
        if (tutorial.show_tutorial(tips.First) && !(tips.FoulComesFirst && last == Outcome.Foul))
            return;
        if (last == Outcome.Foul && tutorial.show_tutorial(tips.Foul))
            return;

        var (count, steps) = last switch
        {
            Outcome.Ball => (round.ball_count, tips.Balls),
            Outcome.Strike or Outcome.Swing or Outcome.Foul => (round.strike_count, tips.Strikes),
            _ => default,
        };
        if (count is 1 or 2)
            tutorial.show_tutorial(count == 1 ? steps.One : steps.Two);
    }

    /// <summary>A caption with its voice, how long it stands, and how the viewers then react.</summary>
    protected sealed record Call(
        TextImageType Caption,
        EffectSoundClip Voice,
        float Seconds,
        MSG_Situation_type? Chat = null,
        ParticleEventType Likes = ParticleEventType.None)
    {
        public bool HasConfetti { get; init; }
    }

    /// <summary>The tutorial steps of one role.</summary>
    protected sealed record Tips(
        Ingame_tutorial_type First,
        Ingame_tutorial_type Foul,
        (Ingame_tutorial_type One, Ingame_tutorial_type Two) Balls,
        (Ingame_tutorial_type One, Ingame_tutorial_type Two) Strikes,
        bool FoulComesFirst);
}
