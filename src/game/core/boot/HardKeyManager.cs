namespace ZKGame;

/// <summary>The stack of back actions. The back key runs the one on top, which closes what was opened last.</summary>
public sealed class HardKeyManager : SingleInstance<HardKeyManager>
{
    private readonly List<Action> _callback_input_escape_key = [];
    private Key? _current_key_code;

    /// <summary>Pushes an action. One that is already on the stack keeps its place.</summary>
    public void set_callback_escape_key(Action callback)
    {
        if (!_callback_input_escape_key.Contains(callback))
            _callback_input_escape_key.Add(callback);
    }

    public void release_callback_escape_key(Action callback) => _callback_input_escape_key.Remove(callback);

    /// <summary>A press with nothing to close is dropped, or it would close whatever opens next.</summary>
    public void onKey_Input(Node? go, Key key) => _current_key_code = _callback_input_escape_key.Count > 0 ? key : null;

    protected override void OnFirstFrame()
    {
        World.Ui.KeyHit += OnKeyHit;
        Run(check_input_escape_key());
    }

    protected override void OnDestroy() => World.Ui.KeyHit -= OnKeyHit;

    private void OnKeyHit(Key key) => onKey_Input(null, key);

    private IEnumerator<Wait> check_input_escape_key()
    {
        while (true)
        {
            var wasPressed = _current_key_code == Key.Escape;
            _current_key_code = null;
            if (wasPressed && _callback_input_escape_key is [.., var top])
                World.Problems.Guard(top, static action => action());
            yield return Wait.Frame;
        }
    }
}
