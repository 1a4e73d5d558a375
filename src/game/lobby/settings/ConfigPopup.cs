/*
 * Runs the settings popup from opening to closing. init copies the stored volumes into the
 * sliders, listens for the server's two link answers and connects the buttons. A moved slider
 * changes the sound at once and the config object in memory, which on_btn_back later saves. The
 * account link shares this class's _lobby and _config_info, and while it runs the popup refuses to
 * close.
 */
using Jex;
using ZKGame;
using ZKNet;
using ZKNet.ZKUserData;
using ZKUI.ZKLobby;

namespace ZKUI;

/// <summary>The settings. Volumes change as a slider moves, and are stored when the popup is closed.</summary>
public sealed partial class ConfigPopup : PopupBase
{
    private readonly Label _label_title, _label_id_title, _label_account_id, _label_link_title, _label_sound_title;
    private readonly Label _label_bgm, _label_effect, _label_voice;
    private readonly Label _label_youtube_title, _label_btn_youtube, _label_btn_back;
    private readonly Button _btn_youtube, _btn_back;
    private readonly Slider _slider_bgm, _slider_effect, _slider_voice;
    /// <summary>
    /// Null before init and again after OnGone, so code that may run late reaches it with a null
    /// check.
    /// </summary>
    private Lobby? _lobby;
    private Action<bool>? _callback;

    // Saving replaces the stored object, so it is asked for each time.
    private static ConfigInfo _config_info => ZKUserInfoManager.instance.get_config_info();

    private static SoundManager Sound => SoundManager.instance;

    /// <param name="callback">Told whether the game must restart, which no setting calls for.</param>
    public static ConfigPopup create(Lobby lobby, Action<bool>? callback) =>
        Open<ConfigPopup>(JexGlobal.ZKPOPUP_CONFIG, popup => popup.init(lobby, callback));

    /// <summary>
    /// The sliders get their stored values before the Changed handlers are added, so filling them
    /// cannot write volumes back. Call it once per popup, or the handlers are added twice.
    /// </summary>
    public void init(Lobby lobby, Action<bool>? callback)
    {
        _slider_bgm.Value = _config_info.bgm_vol;
        _slider_effect.Value = _config_info.effect_vol;
        _slider_voice.Value = _config_info.voice_vol;

        (_lobby, _callback) = (lobby, callback);
        // Both answers are listened for before the link buttons can be tapped, since the link
        // routine relies on what these handlers record.
        ZKLobbySocketDelivery.onAccountValidCheckAck.Listen(this, on_account_valid_check);
        ZKLobbySocketDelivery.onAccountLinkAck.Listen(this, on_account_link);

        TakeBackKey(on_btn_back);
        _btn_back.Clicked += on_btn_back;
        _btn_apple_link.Clicked += on_req_apple_link;
        _btn_aos_link.Clicked += on_req_google_link;
        _btn_youtube.Clicked += on_go_youtube;
        _slider_bgm.Changed += on_sound_bgm;
        _slider_effect.Changed += on_sound_effect;
        _slider_voice.Changed += on_sound_voice;

        set_account_link_btn();
        WriteLabels();
    }

    /// <summary>
    /// The volume is read back from the sound manager, so the config holds the value that is in
    /// force and not just the slider's. The other two sliders work in the same way.
    /// </summary>
    public void on_sound_bgm(Slider slider)
    {
        Sound.bgm_vol = slider.Value;
        _config_info.bgm_vol = Sound.bgm_vol;
    }

    public void on_sound_effect(Slider slider)
    {
        Sound.effect_vol = slider.Value;
        _config_info.effect_vol = Sound.effect_vol;
    }

    public void on_sound_voice(Slider slider)
    {
        Sound.voice_vol = slider.Value;
        _config_info.voice_vol = Sound.voice_vol;
    }

    /// <summary>
    /// The toast appears only when Open returns false.
    /// </summary>
    public void on_go_youtube()
    {
        PlayClick();
        if (!WebPages.Open(JexGlobal.CONFIG_GO_YOU_TUBE_LINK))
            _lobby?.toast_message.show_message(ToastMessage.Msg_type.Normal, GameText(SettingsText.NoChannel));
    }

    /// <summary>
    /// The order of the checks matters: a running link swallows the press, an open notice takes it
    /// as its confirmation, and only then are the settings saved and the popup closed. With a
    /// notice up, the first press confirms it, its callback clears _noti_confirm_popup, and the
    /// next press closes the popup.
    /// </summary>
    public void on_btn_back()
    {
        // The block stops taps but not the key, and only this popup can store a link that the server has made.
        if (IsLinking)
            return;

        // The notice takes no key of its own, and must not be skipped.
        if (_noti_confirm_popup is { } notice)
        {
            notice.on_btn_confirm();
            return;
        }

        // The slider handlers only change the object in memory; this save is what stores the
        // volumes.
        ZKUserInfoManager.instance.save_config_info(_config_info);
        PlayClick();
        destroy_popup();
    }

    /// <summary>
    /// Goes through on_btn_back, so the key is held to the same checks as the button.
    /// </summary>
    public void onKey_Escape(Node? go, Key key)
    {
        if (key == Key.Escape)
            on_btn_back();
    }

    protected override void OnClosed() => Once(ref _callback)?.Invoke(false);

    /// <summary>
    /// Drops the popups opened from here along with this one, and lets go of the lobby and the
    /// callback.
    /// </summary>
    protected override void OnGone()
    {
        Discard(ref _noti_confirm_popup);
        Discard(ref _account_link_popup);
        (_lobby, _callback) = (null, null);
    }

    private void WriteLabels()
    {
        _label_title.Text = GameText(ZKTextId.CONFIG);
        _label_id_title.Text = GameText(ZKTextId.USER_ACCOUNT_ID);
        _label_account_id.Text = $"{ZKUserInfoManager.instance.get_user_account_id()}";
        _label_link_title.Text = GameText(ZKTextId.ACCOUNT_LINK);
        _label_sound_title.Text = GameText(ZKTextId.CONFIG_SOUND_TITLE);
        _label_youtube_title.Text = GameText(ZKTextId.CONFIG_YOUTUBE_LINK_TITLE);
        _label_btn_youtube.Text = GameText(ZKTextId.YOUTUBE_LINK);
        _label_btn_back.Text = GameText(ZKTextId.BACK);
        _label_bgm.Text = GameText(ZKTextId.BGM);
        _label_effect.Text = GameText(ZKTextId.EFFECT_SOUND);
        _label_voice.Text = GameText(ZKTextId.VOICE_SOUND);
    }
}
