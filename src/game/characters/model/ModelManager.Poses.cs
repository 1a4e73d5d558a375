/*
 * Sends the poses that batter and pitcher share to whichever driver Role selects. The act
 * therefore has to be Hitter or Pitcher before a pose is asked for. Opening, victory and defeat
 * set a face and keep their callback in a field; at the end Relax restores the normal face and
 * then reports.
 */
using static GlobalDefine;

namespace ZKGame;

// What she does in a match as batter or pitcher alike. In any other act nothing moves, and no end is reported.
public sealed partial class ModelManager
{
    private Action? _callback_finished_victory;
    private Action? _callback_finished_lose;
    private Action? _callback_finished_open;

    /// <summary>
    /// Looked up at each call, so after a change of act the next pose goes to the other driver.
    /// </summary>
    private IMatchDriver? Role => _act switch
    {
        PlayerType.Hitter => _hitterAni,
        PlayerType.Pitcher => _pitcherAni,
        _ => null,
    };

    /// <summary>A pitcher waits for her pitch standing idle.</summary>
    public void play_ready()
    {
        if (_act == PlayerType.Hitter)
            _hitterAni?.play_ready();
        else
            set_idle();
    }

    public void set_idle() => Role?.set_idle();

    public void play_provoke(Action? callback)
    {
        // Handed straight to the driver, because a provocation leaves her face alone and needs no
        // Relax.
        Role?.play_provoke(callback);
        SayByRole(VTuberSoundClip.Batting_provoke, VTuberSoundClip.Pitching_provoke);
    }

    public void play_open(Action? callback)
    {
        _callback_finished_open = callback;
        Show(Facial_type.Smile);
        Role?.play_open(() => Relax(ref _callback_finished_open));
        SayByRole(VTuberSoundClip.Batting_open, VTuberSoundClip.Pitching_open);
    }

    public void play_victory(Action? callback)
    {
        _callback_finished_victory = callback;
        Show(Facial_type.Smile);
        Say(VTuberSoundClip.Victory);
        _character?.play_event_effect(Character_event_effect.Win_pose);
        Role?.play_victory(() =>
        {
            // The effect stops before the callback runs, so an effect that the callback starts is
            // not cut off by this line.
            _character?.stop_event_effect();
            Relax(ref _callback_finished_victory);
        });
    }

    public void play_lose(Action? callback)
    {
        _callback_finished_lose = callback;
        Show(Facial_type.Sad);
        Say(VTuberSoundClip.Lose);
        Role?.play_lose(() => Relax(ref _callback_finished_lose));
    }

    private void SayByRole(VTuberSoundClip batter, VTuberSoundClip pitcher) => Say(_act switch
    {
        PlayerType.Hitter => batter,
        PlayerType.Pitcher => pitcher,
        _ => VTuberSoundClip.None,
    });
}
