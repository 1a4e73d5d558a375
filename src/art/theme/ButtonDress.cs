/*
 * Repaints a button whenever its look or its face changes. The constructor wraps the content,
 * subscribes to the button and then sets Face, whose setter runs Refresh; from there on both kinds
 * of change go through Refresh.
 */
namespace DugoutLive.Art;

/// <summary>
/// Keeps a button's face, the height of its content and the outline of its captions true to its look.
/// </summary>
internal sealed class ButtonDress : Component
{
    private readonly Button _button;
    private readonly Widget _content;

    public ButtonDress(Button button, ButtonFace face, Component content)
    {
        _button = button;
        _content = Stack(content).Pad(bottom: face.Lip);
        button.Holding(_content).LookChanged += _ => Refresh();
        // Comes last, because the setter calls Refresh, which needs the button and the content.
        Face = face;
    }

    public ButtonFace Face
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    private void Refresh()
    {
        var isPressed = _button.Look == ButtonLook.Pressed;
        var tone = _button.Look switch
        {
            ButtonLook.Disabled => Tone.Grey,
            ButtonLook.Hover => Face.Tone with { Face = Face.Tone.Face.Lighter(0.12f) },
            ButtonLook.Pressed => Face.Tone with { Face = Face.Tone.Face.Mix(Face.Tone.Dark, 0.25f) },
            _ => Face.Tone,
        };
        _button.Background = Face with { Tone = tone, IsPressed = isPressed };
        _content.Shifted(0, isPressed ? -Face.Travel : 0);
        // Captions without an outline are left alone. The search runs anew each time, so captions
        // added later are caught at the next change.
        foreach (var caption in _content.Node.FindAll<Label>().Where(label => label.Style.Outline is not null))
            caption.Outlined(tone.Dark);
    }
}
