/*
 * Shows one tier grade as a tab: a dark base, a pink face named "light", the emblem with its name,
 * and a tooltip. Offer fills in the grade and hooks up the tap, and Choose then switches the tab
 * between lit and unlit. Choose does so through two animator triggers, which play a short fade and
 * then pass on to a resting state. A tap does not light the tab by itself: it only reaches the
 * callback given to Offer, so the caller has to answer it with Choose.
 */
using Jex;

namespace ZKUI.ZKTier;

/// <summary>The tab of one grade, which lights up while it is chosen.</summary>
public sealed class TierTabButton : Component
{
    private const float FadeSeconds = 0.15f;

    /// <summary>
    /// None and Count are left out because no animator state is built for them. Each other member's
    /// name doubles as its state's name.
    /// </summary>
    public static readonly IReadOnlyDictionary<ActionState, string> STATE_NAME = Enum.GetValues<ActionState>()
        .Where(state => state is not (ActionState.None or ActionState.Count))
        .ToDictionary(state => state, state => AnimatorController.PathPrefix + state);

    /// <summary>
    /// Static fields are set in the order of the text, so this has to stay below STATE_NAME, which
    /// would still be null above it.
    /// </summary>
    private static readonly Dictionary<ActionState, int> _stateNameHash =
        STATE_NAME.ToDictionary(state => state.Key, state => Animator.Hash(state.Value));

    /// <summary>
    /// The resting states hold the light at 0 or 1 with a clip whose two ends are equal.
    /// </summary>
    private static readonly AnimatorController Motion = new AnimatorController()
        .State(nameof(ActionState.tier_tab_button_off), Light(0, 0))
        .State(nameof(ActionState.tier_tab_button_press), Light(0, 1), then: nameof(ActionState.tier_tab_button_on))
        .State(nameof(ActionState.tier_tab_button_release), Light(1, 0), then: nameof(ActionState.tier_tab_button_off))
        .State(nameof(ActionState.tier_tab_button_on), Light(1, 1))
        .FromAny(nameof(AniParameters.press), to: nameof(ActionState.tier_tab_button_press))
        .FromAny(nameof(AniParameters.release), to: nameof(ActionState.tier_tab_button_release));

    private readonly Animator _animator = new(Motion);
    private readonly Label _label_current = Note().In(Palette.Ink), _label_name = Caption(size: 24);
    private readonly Sprite _emblem = Icon(52);
    private readonly Button _btn;
    private readonly Widget _tooltip;

    public TierTabButton() => AttachTo(_btn = Pressable(Stack(
            Painted(new Rounded(Tone.Night.Dark, 22)),
            Painted(new ButtonFace(Tone.Pink) { HasRim = true }).Faded(0).Named("light"),
            Row(2, _emblem, _label_name).Packed(Align.Centre).Pad(6, 0, 10, 3),
            _tooltip = Chip(Tone.Gold.Face, _label_current).High(28).At(Anchor.Top, y: -18).Hidden()))
        .Sized(176, 68).With(_animator));

    public enum ActionState
    {
        None = -1, tier_tab_button_off, tier_tab_button_press, tier_tab_button_release, tier_tab_button_on, Count,
    }

    public enum AniParameters { press, release }

    internal Widget Box => _btn;

    public void play_press() => _animator.SetTrigger(nameof(AniParameters.press));

    public void play_release() => _animator.SetTrigger(nameof(AniParameters.release));

    /// <summary>
    /// A hash that matches no state gives None. Without the explicit default it would give the
    /// enum's zero value, tier_tab_button_off.
    /// </summary>
    public ActionState get_current_action_state() =>
        _stateNameHash.FirstOrDefault(state => state.Value == _animator.StateHash, new(ActionState.None, 0)).Key;

    internal void Offer(int grade, Action<int> onTap)
    {
        _label_current.Text = GameText(ZKTextId.CURRENT_TIER);
        // The grade names must have consecutive text ids: grade 2 reads the id two past
        // TIER_GRADE_0_NAME.
        _label_name.Text = GameText(ZKTextId.TIER_GRADE_0_NAME + grade);
        if (ResourceManager.instance.get_tier_info_list().ElementAtOrDefault(grade) is { } tier)
            _emblem.ShowEmblem(tier);
        _btn.Named($"grade_{grade}").OnTap(() => onTap(grade)).IsShown = true;
    }

    internal void Choose(bool isChosen)
    {
        _btn.IsEnabled = !isChosen;
        if (isChosen)
            play_press();
        else
            play_release();
    }

    internal void MarkAsCurrent() => _tooltip.IsShown = true;

    /// <summary>
    /// The clip finds its target by name, so "light" has to match the name given in the
    /// constructor.
    /// </summary>
    private static Clip Light(float from, float to) =>
        new Clip(FadeSeconds).Alpha("light", (0, from), (FadeSeconds, to));
}
