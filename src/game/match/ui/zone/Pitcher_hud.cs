/*
 * Adds the pitcher's aim marker and timing ring to the shared strike zone. Setting Aim moves both
 * together, set_timing_size scales and recolours the ring, and reset_ui clears the marks, centres
 * the aim and hides the zone.
 */
using DugoutLive.Art.Hud;

namespace ZKIngame.Ui;

/// <summary>The zone as the pitcher sees it, with her aim and the ring that closes on it.</summary>
public sealed class Pitcher_hud : PlateHud
{
    public const float STRIKE_MAX_X_AXIS = CONTROL_MAX_X_AXIS * Rule.StrikeZone.HalfSize;
    public const float STRIKE_MAX_Y_AXIS = CONTROL_MAX_Y_AXIS * Rule.StrikeZone.HalfSize;

    /// <summary>The open ring is this many times as wide as the marker, which it meets at a gauge of 0.</summary>
    public const float TIMING_SCALE_MAX = 5;

    private const float MarkerSize = 60;
    private const float GoodGauge = 0.2f, PoorGauge = 0.55f;

    private readonly Widget _control_point;
    private readonly Widget _control_timing;
    private float _gauge = 1;

    public Pitcher_hud(Func<Camera?> view) : this(
        view,
        Painted(new AimMarker()).Sized(MarkerSize).At(Anchor.Centre).Named("aim"),
        Painted(new TimingRing()).Sized(MarkerSize * TIMING_SCALE_MAX).At(Anchor.Centre).Named("timing").Hidden())
    {
    }

    /// <summary>
    /// Takes the widgets as parameters so that the same two objects can go to the base constructor
    /// and into the fields.
    /// </summary>
    private Pitcher_hud(Func<Camera?> view, Widget point, Widget ring) : base(view, showsReach: true, ring, point) =>
        (_control_point, _control_timing) = (point, ring);

    public Vector2 Aim
    {
        get;
        set
        {
            field = value;
            _control_point.Node.Position = _control_timing.Node.Position = PlaceOf(value);
        }
    }

    public bool IsTiming
    {
        get => _control_timing.IsShown;
        set => _control_timing.IsShown = value;
    }

    public float get_timing_size() => _gauge;

    public void set_timing_size(float gauge)
    {
        _gauge = gauge;
        // The ring is built at 60 * 5 = 300, so a gauge of 0 scales it by 0.2 to the marker's 60,
        // 0.5 by 0.6 to 180, and 1 leaves it whole.
        _control_timing.Node.Scale = new Vector3(float.Lerp(1 / TIMING_SCALE_MAX, 1, gauge));
        // Both limits are inclusive: 0.2 is still green and 0.55 still gold.
        _control_timing.Tint = (gauge <= GoodGauge ? Tone.Green : gauge <= PoorGauge ? Tone.Gold : Tone.Pink).Face;
    }

    /// <summary>
    /// Maps -1 to 0, 0 to 0.5 and 1 to 1. Aim isn't clamped, so values beyond that range pass
    /// through.
    /// </summary>
    public float get_y_axis_position_in_control_zone() => (Aim.Y + 1) / 2;

    public void reset_ui()
    {
        set_ball_marks([]);
        set_timing_size(1);
        (Aim, IsTiming, active) = (Vector2.Zero, false, false);
    }
}
