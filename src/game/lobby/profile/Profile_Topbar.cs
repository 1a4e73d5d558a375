/*
 * Builds the bar across the top of the profile and gives its owner setters to fill it. OnCreate
 * blanks both names and hides the edit controls through init, then ties the button's click to
 * on_btn_edit, which calls the single stored callback. Running init again resets the names and the
 * button but leaves that callback in place.
 */
namespace ZKUI.Profile;

/// <summary>The streamer's name, and beside it the player's with the button that changes it.</summary>
public sealed class Profile_Topbar : Component
{
    private static readonly Sign Pencil = new("M27 73L31 58L62 27L73 38L42 69Z", Colour.White);

    private readonly Label _label_vtuber_name, _label_user_name;
    private readonly Button _btn_edit;
    private readonly Widget _namePlate;
    private Action? _callback_btn_edit;

    public Profile_Topbar() => AttachTo(TopBar(
        EdgedIcon(Icons.Profile, 64),
        _label_vtuber_name = Caption(size: 42).Left().Grow(),
        _namePlate = Stack(_label_user_name = Line().In(Colour.White).Named("player_name"))
            .Pad(Gap, 0).Sized(320, 48).On(new Rounded(Palette.Ink.WithAlpha(0.8f))),
        _btn_edit = SquareButton(Tone.Pink, Pencil).Named("rename")));

    public void init()
    {
        set_label_vtuber_name("");
        set_label_user_name("");
        set_btn_edit_usable(false);
    }

    /// <summary>
    /// The name plate follows the button, so a player name that has been set stays out of sight
    /// until editing is made usable.
    /// </summary>
    public void set_btn_edit_usable(bool usable) => _namePlate.IsShown = _btn_edit.IsShown = usable;

    public void on_btn_edit() => _callback_btn_edit?.Invoke();

    public void set_btn_edit_callback(Action? callback) => _callback_btn_edit = callback;

    public void set_label_vtuber_name(string name) => _label_vtuber_name.Text = name;

    public void set_label_user_name(string name) => _label_user_name.Text = name;

    protected override void OnCreate()
    {
        init();
        _btn_edit.Clicked += on_btn_edit;
    }

    protected override void OnDestroy() => _callback_btn_edit = null;
}
