/*
 * Shows three buttons, each tied to its own callback field, which create fills through init while
 * opening the popup. A tap goes to Answer, which plays the button's sound and uses up that one
 * callback. The other two stay live, since the popup does not close itself.
 */
using Jex;
using static GlobalDefine;

namespace ZKUI;

/// <summary>A short menu as a popup. Each button answers once, and the owner closes it.</summary>
public sealed class LobbyMenuPopup : PopupBase
{
    private Action? _callback_profile, _callback_exit, _callback_back;

    public LobbyMenuPopup() => FramePanel(Column(Margin,
            Entry(Tone.Violet, Icons.Profile, ZKTextId.PROFILE_VTUBERINFO).Named("profile")
                .OnTap(() => Answer(EffectSoundClip.Btn_1, ref _callback_profile)),
            Entry(Tone.Pink, Icons.Door, ZKTextId.EXIT).Named("exit")
                .OnTap(() => Answer(EffectSoundClip.Btn_5, ref _callback_exit)),
            Entry(Tone.Blue, Icons.Home, ZKTextId.BACK).Named("back")
                .OnTap(() => Answer(EffectSoundClip.Btn_5, ref _callback_back)))
        .Pad(36, 40).Wide(480).On(new SheetFace(Tone.Violet)));

    public static LobbyMenuPopup create(Action? callback_profile, Action? callback_exit, Action? callback_back) =>
        Open<LobbyMenuPopup>(
            JexGlobal.ZKPOPUP_LOBBY_MENU, popup => popup.init(callback_profile, callback_exit, callback_back));

    public void init(Action? callback_profile, Action? callback_exit, Action? callback_back) =>
        (_callback_profile, _callback_exit, _callback_back) = (callback_profile, callback_exit, callback_back);

    /// <summary>
    /// Lets go of whatever the callbacks hold, and leaves nothing to call if a button is still
    /// answered after this.
    /// </summary>
    protected override void OnGone() => init(null, null, null);

    private static Button Entry(Tone tone, Painting icon, int text) =>
        BigButton(tone, EdgedIcon(icon, 58), Caption(GameText(text), 30).Grow());

    /// <summary>
    /// The field comes by reference so that taking the callback can also empty it: a second tap
    /// plays the sound again but calls nothing.
    /// </summary>
    private static void Answer(EffectSoundClip sound, ref Action? callback)
    {
        PlayEffect(sound);
        Once(ref callback)?.Invoke();
    }
}
