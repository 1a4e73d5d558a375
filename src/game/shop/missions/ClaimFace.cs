/*
 * Draws the claim corner of a mission in one of three states. The constructor stacks all the
 * pieces in one place and Show picks which are visible. The button and the note's label are
 * public, so that rows can attach clicks and DailyRewardListItem can run a countdown in the note.
 */
using static ZKUI.ZKLobby.MissionRewardButton;

namespace ZKUI.ZKLobby;

/// <summary>The place of a claim button: a grey note before its time, the button, and a tick afterwards.</summary>
public sealed class ClaimFace : Component
{
    private readonly Widget _obj_normal, _obj_disable, _lock;
    private readonly Label _label_enable_state;

    public ClaimFace(float typeSize) => AttachTo(Stack(
        _obj_normal = Stack(_label_normal_state = Note().TypeSize(typeSize - 2)).Pad(3, 0)
            .On(new Rounded(Palette.Lilac.WithAlpha(0.7f), 16)),
        _lock = Icon(Icons.Lock, 36).At(Anchor.Centre).Faded(0.6f).Hidden(),
        _btn_enable = Dressed(new Button(), new ButtonFace(Tone.Pink), _label_enable_state = Caption(size: typeSize))
            .Named("claim").Idling(node => node.Pulsing(0.04f)),
        _obj_disable = Icon(Sign.Check, 34).Pad(6).On(new Rounded(Tone.Green.Face) { Border = Colour.White })
            .At(Anchor.TopRight, -2, -22)).High(52));

    public Button _btn_enable { get; }

    public Label _label_normal_state { get; }

    /// <summary>
    /// Separate from Show, which leaves the lock as it was; a caller that uses locks must set it at
    /// each redraw.
    /// </summary>
    public void ShowLock(bool isLocked) => _lock.IsShown = isLocked;

    /// <summary>
    /// Normal shows the note with str_normal, Enable only the button, Disable the note with the
    /// completed text and the tick.
    /// </summary>
    public void Show(State state, string str_normal)
    {
        _btn_enable.IsShown = state == State.Enable;
        _obj_normal.IsShown = state != State.Enable;
        _obj_disable.IsShown = state == State.Disable;
        _label_enable_state.Text = GameText(ZKTextId.MISSION_REWARD_OBTAINABLE);
        _label_normal_state.Text = state == State.Disable ? GameText(ZKTextId.MISSION_REWARD_COMPLETE) : str_normal;
    }
}
