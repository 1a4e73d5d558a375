using DugoutLive.Art.Hud;

namespace ZKIngame.Ui;

/// <summary>The batter's input: one button, and the zone to read the pitch against.</summary>
public sealed class HitterBattingControl : Component
{
    private const float ButtonSize = 208;

    private static readonly Clip Entrance = Springing(from: 0.9f, seconds: 0.2f, "swing");

    // The button is there before it is armed, so that a hand can find it in time.
    private readonly PanelFade _animator_ui = new("in", new Clip(0.1f).Scale("swing", (0, 0.9f)), Entrance);
    private readonly Widget _hitter_control_widget;
    private readonly Button _btn_batting;
    private readonly Hitter_hud _hitter_hud;
    private HitterBattingControlInterface? _batting_contorl_infterface;
    private Routine? _fading;

    public HitterBattingControl(Func<Camera?> view)
    {
        var word = Caption(GameText(HudText.Swing), 36);
        var face = Column(-14, EdgedIcon(Icons.BatWood, 124), word).Packed(Align.Centre).Pad(bottom: 14);
        _btn_batting = Squeezing(new Button { ActsOnPress = true }, face).OnTap(OnSwing).Named("swing");
        _btn_batting.LookChanged += look =>
        {
            var tone = look == ButtonLook.Disabled ? Tone.Grey : Tone.Pink;
            face.Background = new RoundKey(tone);
            word.Outlined(tone.Dark);
        };
        _btn_batting.Sized(ButtonSize).At(Anchor.BottomRight, 28, 32).SetAvailable(false);
        AttachTo(Stack(_hitter_hud = new Hitter_hud(view), _hitter_control_widget = Stack(_btn_batting).Hidden())
            .With(_animator_ui.Animator));
    }

    public void set_batting_control_interface(HitterBattingControlInterface? receiver) =>
        _batting_contorl_infterface = receiver;

    public void show_contorl()
    {
        // A hiding that is still under way would take the button from this turn.
        _fading?.Stop();
        PutAway();
        _hitter_control_widget.IsShown = true;
    }

    public void start_control(IReadOnlyList<Vector2> ball_marks)
    {
        _fading?.Stop();
        _fading = Run(_animator_ui.Show(() =>
        {
            _hitter_hud.set_ball_marks(ball_marks);
            _hitter_hud.active = true;
            _btn_batting.SetAvailable(true);
        }));
    }

    /// <summary>Fades the controls out; on a hidden HUD they are put away at once.</summary>
    public void stop_control()
    {
        _fading?.Stop();
        if (Node.IsActiveInWorld)
            _fading = Run(_animator_ui.Hide(PutAway));
        else
            PutAway();
    }

    public void play_ball_effect(Vector2 position) => _hitter_hud.play_alignment_effect(position);

    protected override void OnDestroy() => _batting_contorl_infterface = null;

    private void PutAway()
    {
        _hitter_control_widget.IsShown = _hitter_hud.active = false;
        _hitter_hud.set_ball_marks([]);
        _btn_batting.SetAvailable(false);
    }

    private void OnSwing()
    {
        if (_batting_contorl_infterface?.onBatting() ?? true)
            _btn_batting.SetAvailable(false);
    }
}
