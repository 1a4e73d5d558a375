/*
 * Draws one reward card and offers its claim button. The constructor builds the parts for all
 * states and reward types, one over the other, and set_reward_type shows those that fit. The row
 * that owns the card connects the tap once through OnClaim and calls set_reward_type at each
 * refresh.
 */
using System.Globalization;
using ZKUI.ZKLobby;
using static GlobalDefine;

namespace ZKUI.ZKTier;

/// <summary>One reward on its card: out of reach, waiting to be claimed, or claimed.</summary>
public sealed class TierStepRewardButton : Component
{
    internal const float Width = 250;

    private readonly Label _label_normal_state = Line().In(Palette.Slate).TypeSize(23);
    private readonly Label _label_enable_state = Caption(size: 27), _label_count = Caption(size: 32);
    private readonly Sprite _obj_gold = Icon(Icons.GoldPile, 108), _obj_cash = Icon(Icons.Gems, 104);
    private readonly Sprite _icon_box = Icon(124), _lock = Icon(Icons.Lock, 32);
    /// <summary>
    /// _obj_normal is the line of text under the card, _obj_disable the pale cover with a tick, and
    /// _shine the moving rays behind a claimable reward.
    /// </summary>
    private readonly Widget _obj_normal, _obj_disable, _obj_box, _shine;
    private readonly Button _btn_enable;

    public TierStepRewardButton(Tone tone)
    {
        _shine = Stack(Rays(Colour.White, 300, period: 8).At(Anchor.Centre))
            .On(new Sunburst(tone) { IsVivid = true }).Clipped();
        _obj_box = Stack(_icon_box);
        _obj_disable = Stack(Icon(Sign.Check, 72).Pad(13).At(Anchor.Centre)
                .On(new Rounded(Tone.Green.Face) { Border = Colour.White, BorderWidth = 5 }))
            .On(new Rounded(Palette.Mist.WithAlpha(0.62f), 18));
        _obj_normal = Row(4, _lock, _label_normal_state).Packed(Align.Centre);
        _btn_enable = SmallButton(Tone.Pink, _label_enable_state).Idling(node => node.Pulsing(0.04f));

        // The text line and the button share one place at the foot, which works because
        // set_reward_type shows exactly one of them.
        AttachTo(Column(5,
                Showcase(tone,
                    _shine,
                    _obj_gold.At(Anchor.Centre, -26),
                    _obj_cash.At(Anchor.Centre, -26),
                    _obj_box.At(Anchor.Centre),
                    // Six figures set smaller rather than over the pile.
                    _label_count.Aligned(Align.End).Wide(104).At(Anchor.BottomRight, 12, 4),
                    _obj_disable).Grow(),
                Stack(_obj_normal, _btn_enable).Pad(6, 0).High(54))
            .OnCard(padding: 6).Sized(Width, 199));
    }

    /// <summary>
    /// Normal is out of reach and shows the lock, Enable can be claimed, and Disable has been
    /// claimed.
    /// </summary>
    public enum State { Normal, Enable, Disable }

    /// <summary>
    /// The meaning of price_value depends on the type: an amount for gold and cash, but for a box
    /// the value that picks its picture.
    /// </summary>
    public void set_reward_type(State state, Price_type price_type, int price_value)
    {
        _btn_enable.IsShown = _shine.IsShown = state == State.Enable;
        // Shown for Disable too, where the line reads as complete and the lock is hidden.
        _obj_normal.IsShown = state != State.Enable;
        (_obj_disable.IsShown, _lock.IsShown) = (state == State.Disable, state == State.Normal);
        _label_enable_state.Text = GameText(ZKTextId.MISSION_REWARD_OBTAINABLE);
        _label_normal_state.Text =
            GameText(state == State.Disable ? ZKTextId.MISSION_REWARD_COMPLETE : ZKTextId.MISSION_BELOW);

        _obj_gold.IsShown = price_type == Price_type.Gold;
        _obj_cash.IsShown = price_type == Price_type.Cash;
        _obj_box.IsShown = price_type == Price_type.Box;
        // A box has no amount to show. A type other than these three gets neither a picture nor a
        // count.
        _label_count.IsShown = _obj_gold.IsShown || _obj_cash.IsShown;
        _label_count.Text = price_value.ToString(CultureInfo.InvariantCulture);
        if (_obj_box.IsShown)
            Goods.ShowBox(_icon_box, price_value);
    }

    /// <summary>
    /// The tap hangs on the button that is shown in the Enable state alone, so the card needs no
    /// check of its own.
    /// </summary>
    internal void OnClaim(string buttonName, Action claim) => _btn_enable.Named(buttonName).OnTap(claim);
}
