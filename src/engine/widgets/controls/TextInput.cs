using System.Globalization;

namespace DugoutLive.Engine.Widgets;

/// <summary>
/// One line that the player types or pastes into. It takes the keyboard when it appears or is pressed.
/// </summary>
public sealed class TextInput : Widget, IAnimated
{
    private const int BlinkFrames = 16;

    private readonly Label _label;
    private readonly Label _hint;
    private readonly Widget _caret;
    private int _caretIndex;
    private int _framesSinceEdit;

    public TextInput(Label label, Label hint, Widget caret)
    {
        (_label, _hint, _caret) = (label, hint, caret);
        TakesInput = true;
        this.Holding(hint, label.Holding(caret.At(Anchor.Centre).Faded(0)));
    }

    /// <summary>Raised by every change of the text, the game's own included.</summary>
    public event Action? Changed;

    public event Action? Submitted;

    /// <summary>The most UTF-16 units that the player may enter. A character is never cut in half.</summary>
    public int MaxLength { get; set; } = 64;

    public string Text
    {
        get => _label.Text;
        set => Edit(value, value.Length);
    }

    /// <summary>Shown while the input is empty.</summary>
    public string Hint
    {
        get => _hint.Text;
        set => _hint.Text = value;
    }

    private int Previous => StringInfo.ParseCombiningCharacters(Text).LastOrDefault(index => index < _caretIndex);

    private int Next => _caretIndex + StringInfo.GetNextTextElementLength(Text, _caretIndex);

    void IAnimated.Animate(float seconds) =>
        _caret.Alpha = World.Ui.Focus == this && _framesSinceEdit++ / BlinkFrames % 2 == 0 ? 1 : 0;

    internal void Insert(string typed)
    {
        var accepted = "";
        var room = MaxLength - Text.Length;
        foreach (var character in typed.EnumerateRunes().Where(rune => !System.Text.Rune.IsControl(rune)))
        {
            if (accepted.Length + character.Utf16SequenceLength > room)
                break;
            accepted += character;
        }

        Edit(Text.Insert(_caretIndex, accepted), _caretIndex + accepted.Length);
    }

    /// <summary>Answers whether the key was one for editing.</summary>
    internal bool Handle(Key key)
    {
        switch (key)
        {
            case Key.Backspace: Edit(Text[..Previous] + Text[_caretIndex..], Previous); break;
            case Key.Delete: Edit(Text[.._caretIndex] + Text[Next..], _caretIndex); break;
            case Key.Left: Edit(Text, Previous); break;
            case Key.Right: Edit(Text, Next); break;
            case Key.Home: Edit(Text, 0); break;
            case Key.End: Edit(Text, Text.Length); break;
            case Key.Paste: Insert(World.Host.ReadClipboard()); break;
            case Key.Enter: Submitted?.Invoke(); break;
            default: return false;
        }

        return true;
    }

    internal override void OnPress(Vector2 point)
    {
        base.OnPress(point);
        World.Ui.Focus = this;
        var x = _label.Node.ToLocal(new Vector3(point, 0)).X;
        var stops = StringInfo.ParseCombiningCharacters(Text).Append(Text.Length);
        Edit(Text, stops.MinBy(index => Math.Abs(_label.XOf(index) - x)));
    }

    protected override void OnEnable() => World.Ui.Focus = this;

    protected override void OnDisable() => _caret.Alpha = 0;

    protected override void ArrangeContent(Rect area)
    {
        base.ArrangeContent(area);

        // In an empty input the caret waits in front of the hint, which it would otherwise strike through.
        var x = Text.Length == 0 && Hint.Length > 0 ? _hint.XOf(0) - _caret.Size.X : _label.XOf(_caretIndex);
        _caret.Node.Position = new Vector3(x, 0, 0);
    }

    private void Edit(string text, int caretIndex)
    {
        var isChange = text != Text;
        (_label.Text, _caretIndex, _framesSinceEdit) = (text, caretIndex, 0);
        _hint.IsShown = text.Length == 0;
        Invalidate();
        if (isChange)
            Changed?.Invoke();
    }
}
