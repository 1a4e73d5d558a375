/*
 * Plays the opening of a box in step with two animators, one for the stage and one for the box's
 * icon. set_get hides the stage and picks the picture; show_get then waits for the states
 * box_open, box_flash and box_none in turn. ClimbGrades runs beside it from the opening to the
 * burst and reads BestGrade as it goes, so that has to be set beforehand.
 */
using static GlobalDefine;

namespace ZKUI.ZKLobby;

/// <summary>A box that lands, rattles and bursts. Its light climbs through the grades to the best inside.</summary>
public sealed class RewardGetBox : RewardPresenter
{
    private const float LightBegins = 0.6f, LightPeaks = 1.9f;

    private readonly Sprite _icon_box = Image();
    private readonly Animator _animator_box_icon = new(RevealMotions.BoxIcon);
    private readonly Widget _aura = Painted(new Glow(Colour.White));
    private readonly ParticleView _gathering = RevealEffects.Gathering();
    /// <summary>
    /// True just between the opening and the burst, which is when is_focused lets a tap skip the
    /// box.
    /// </summary>
    private bool _is_playing_ani;

    public RewardGetBox() : base(RevealMotions.Box)
    {
        Stage(
            [OnStage(_aura, 1500).Tinted(Colour.Clear), OnStage(_gathering, 0)],
            _icon_box.Sized(460).At(Anchor.Centre).With(_animator_box_icon));
        Paint(Palette.Ink, Tone.Night.Dark);
    }

    /// <summary>0 for a box without bats.</summary>
    public int BestGrade { get; set; }

    public void set_get(int selected_vtuber_id, int box_control_id)
    {
        set_hide(true);
        _is_playing_ani = false;
        Goods.ShowBox(_icon_box, box_control_id);
    }

    /// <param name="flash">Called as the box bursts.</param>
    public IEnumerator<Wait> show_get(Action? flash)
    {
        _is_playing_ani = false;
        Begin("open");
        yield return Reaching("box_open");
        _is_playing_ani = true;
        _animator_box_icon.SetTrigger("vibration");
        PlayEffect(EffectSoundClip.Box_open_1);
        _gathering.Effect.Play();
        var climb = Run(ClimbGrades());

        yield return Reaching("box_flash");
        // The climb is a routine of its own and would go on tinting the aura after the burst if it
        // weren't stopped here.
        climb.Stop();
        _is_playing_ani = false;
        flash?.Invoke();
        set_hide(true);
        yield return Reaching("box_none");
    }

    public override bool is_focused() => IsOnShow && _is_playing_ani;

    public override void force_finish()
    {
        base.force_finish();
        // The base resets only the stage's animator, so the icon's needs its own trigger to stop
        // rattling.
        _animator_box_icon.SetTrigger("reset");
    }

    // Every box climbs at the same pace, so the light gives nothing away before it stops.
    private IEnumerator<Wait> ClimbGrades()
    {
        yield return Wait.Seconds(LightBegins);
        // A box with a BestGrade of 0 still lights up once, as grade 1.
        for (var grade = 1; grade <= Math.Max(1, BestGrade); grade++)
        {
            _aura.Node.TintTo(GradeFrame.ToneOf(grade).Face, 0.1f);
            _aura.Node.Scale = new Vector3(0.6f);
            // Each grade starts again from 0.6 and swells further than the last: 0.92 for grade 1,
            // 1.16 for grade 3.
            _aura.Node.ScaleTo(0.8f + (grade * 0.12f), 0.25f);
            // The step depends on the top grade, not on BestGrade: 1.3 seconds shared by TopGrade
            // - 1 steps, which brings the top grade's light at 1.9 seconds.
            yield return Wait.Seconds((LightPeaks - LightBegins) / (GradeFrame.TopGrade - 1));
        }
    }
}
