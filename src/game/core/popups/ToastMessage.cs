namespace ZKUI;

/// <summary>Short messages that slide in one at a time, oldest first. It may stand anywhere in a layout.</summary>
public sealed partial class ToastMessage : Component
{
    private const string Trigger = "in";

    private static readonly IReadOnlyDictionary<ActionState, string> STATE_NAME = new Dictionary<ActionState, string>
    {
        [ActionState.toast_message_none] = "Base Layer.toast_message_none",
        [ActionState.toast_message_in] = "Base Layer.toast_message_in",
    };

    private readonly List<MsgInfo> _msg_list = [];
    private readonly Label _label_normal_message, _label_warning_message;
    private readonly Widget _frame_message;
    private readonly Animator _animator;
    private bool _is_playing;

    public enum Msg_type { Normal, Warning }

    public enum ActionState { None = -1, toast_message_none, toast_message_in, Count }

    /// <summary>Queues a message, unless the same one is still waiting.</summary>
    public void show_message(Msg_type type, string msg)
    {
        var message = new MsgInfo(msg, type);
        if (!_msg_list.Contains(message))
            _msg_list.Add(message);
    }

    // Not on creation: hiding the screen ends the routine, and the queue must go on when it shows again.
    protected override void OnEnable() => Run(check_toast_message());

    protected override void OnDisable()
    {
        _is_playing = false;
        StopRoutines();
    }

    private IEnumerator<Wait> check_toast_message()
    {
        _is_playing = true;
        while (_is_playing)
        {
            _frame_message.IsShown = _label_normal_message.IsShown = _label_warning_message.IsShown = false;
            if (_msg_list is [var (msg, type), ..])
            {
                _msg_list.RemoveAt(0);
                _label_normal_message.Text = _label_warning_message.Text = msg;
                _frame_message.IsShown = true;
                (type == Msg_type.Warning ? _label_warning_message : _label_normal_message).IsShown = true;
                Dress(type);
                yield return Run(show_toast_message());
            }

            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> show_toast_message()
    {
        _animator.SetTrigger(Trigger);
        yield return Wait.Until(() => _animator.IsIn(STATE_NAME[ActionState.toast_message_in]));
        yield return Wait.Until(() => _animator.IsIn(STATE_NAME[ActionState.toast_message_none]));
    }

    public sealed record MsgInfo(string msg, Msg_type type);
}
