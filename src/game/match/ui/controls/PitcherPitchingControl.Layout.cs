/*
 * Builds the pitcher's controls and fills the fields that the other half of the class works with:
 * the HUD, and over it a panel with the pitch list, the joystick, a hint and the countdown. The
 * panel is named "pitching", which is how the two clips find it, so name and clips must change
 * together. It starts hidden, and so does what lies in it.
 */
using DugoutLive.Art.Hud;

namespace ZKIngame.Ui;

public sealed partial class PitcherPitchingControl
{
    private const float PadSize = 220;
    private const int UrgentSeconds = 3;

    private static readonly Clip Away = new Clip(0.1f).Alpha("pitching", (0, 0));

    /// <summary>
    /// The panel slides in from 160 to the right over 0.2 seconds and is fully opaque halfway, at
    /// 0.1.
    /// </summary>
    private static readonly Clip Entrance = new Clip(0.2f)
        .Alpha("pitching", (0, 0), (0.1f, 1))
        .MoveX("pitching", (0, 160), (0.2f, 0, Ease.OutBack));

    private readonly ClipPlayer _tick = new(Springing(from: 1.4f, seconds: 0.3f));
    private readonly Widget _countdown;
    private readonly Label _hint;

    public PitcherPitchingControl(Func<Camera?> view)
    {
        var joystick = new JoyStick.JoyStick(
            Painted(new StickPad()).Sized(PadSize).Named("joystick"),
            Stack(EdgedIcon(Icons.Ball, 84)).Sized(108).On(new RoundKey(Tone.Pink)).Named("stick"));
        _joystickInterface = joystick;
        _animator_ui = new PanelFade("in", Away, Entrance);
        // The animator goes on the outer stack, which stays active; on the "pitching" panel it
        // would be halted whenever that is hidden between turns.
        AttachTo(Stack(
            _pitcher_hud_control = new Pitcher_hud(view),
            _pitcher_control_widget = Stack(
                    _pitcher_pitch_select = new PitcherPitchSelect().At(Anchor.BottomRight, Margin, 308),
                    joystick.At(Anchor.BottomRight, 44, 24),
                    Chip(Palette.Veil, _hint = Line().In(Colour.White).TypeSize(20))
                        .Wide(268).At(Anchor.BottomRight, Margin, 256),
                    _countdown = Column(-12,
                            Caption(GameText(HudText.TimeLeft), 20), _label_pitching_limit_count = Caption(size: 60))
                        .Packed(Align.Centre).Sized(116).At(Anchor.Left, 28, 170).With(_tick).Named("countdown"))
                .Named("pitching").Hidden()).With(_animator_ui.Animator));
    }

    /// <summary>
    /// Brings the countdown into view as well as recolouring it, so it appears with the first count
    /// of a turn and stays until PutAway. At 4 seconds the key is violet, from 3 down to 0 orange.
    /// </summary>
    private void ShowCountdown(int seconds)
    {
        _countdown.On(new RoundKey(seconds <= UrgentSeconds ? Tone.Orange : Tone.Violet)).IsShown = true;
        _tick.Play();
    }
}
