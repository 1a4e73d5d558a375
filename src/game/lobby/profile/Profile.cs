/*
 * Takes its request on the first frame, decorates the stage and builds the streamer's model in a
 * coroutine. Only when the model is ready does init fill the bars and attach the buttons, so the
 * page doesn't respond before that. The callbacks in the request decide the mode: with
 * callback_create the page offers a debut, without it a renaming. Leaving or debuting clears the
 * model and the open panel before the caller is told.
 */
using Jex;
using ZKGame;
using ZKIngame.IngameInfo;
using ZKTable;
using ZKUI.ZKLobby;
using static GlobalDefine;

namespace ZKUI.Profile;

/// <summary>
/// Presents one streamer on a stage, above four tabs. From the lobby the player can change their name here; from the
/// list of streamers they can make her debut.
/// </summary>
public sealed partial class Profile : Component
{
    private readonly ProfileStage _stage;
    private readonly Profile_Topbar _topbar;
    private readonly Button _btn_vtuber_create, _btn_youtube, _btn_twitter, _btn_17live;
    private readonly Label _label_btn_create;
    private Lobby? _lobby;
    private Action? _callback_backward;
    private Action<int>? _callback_create;
    private int _selected_vtuber_id = -1;
    private ModelManager? _model_manager;
    private RenamePopup? _rename_popup;

    /// <summary>
    /// The one switch between the two modes; it also decides whether the user's tab can be opened.
    /// </summary>
    private bool OffersDebut => _callback_create is not null;

    /// <summary>
    /// Looks the row up by the current id, so it needs _selected_vtuber_id to be set first.
    /// </summary>
    private CharacterData Character => ProfilePanel.CharacterRow(_selected_vtuber_id);

    public void init()
    {
        int_topbar();
        init_label_text();
        InitTabs();
        init_link_btn();
    }

    public void int_topbar()
    {
        _topbar.set_label_vtuber_name(GameText(Character.Name));
        _topbar.set_btn_edit_usable(!OffersDebut);
        // The debut button and the edit button exclude each other.
        _btn_vtuber_create.IsShown = OffersDebut;
        if (OffersDebut)
        {
            _label_btn_create.Text = GameText(ZKTextId.CREATE);
            _btn_vtuber_create.Clicked += on_create_vtuber;
        }
        else
        {
            _topbar.set_btn_edit_callback(on_rename);
            update_topbar_with_user_info();
        }
    }

    public void init_link_btn()
    {
        // The row's value is the id of a text that holds the address. An id of 0 or less means
        // that there is no such page, and the link stays hidden.
        _btn_17live.OnTap(on_go_17live).IsShown = Character.Live17 > 0;
        _btn_youtube.OnTap(on_go_youtube).IsShown = Character.Youtube > 0;
        _btn_twitter.OnTap(on_go_twitter).IsShown = Character.Twitter > 0;
    }

    public void update_topbar_with_user_info() =>
        _topbar.set_label_user_name(ZKUserInfoManager.instance.get_user_name());

    public void on_go_youtube() => WebPages.Open(GameText(Character.Youtube));

    public void on_go_twitter() => WebPages.Open(GameText(Character.Twitter));

    public void on_go_17live() => WebPages.Open(GameText(Character.Live17));

    public void on_back_btn()
    {
        // The stage is cleared before the caller hears of it, so no panel of this profile is left
        // open.
        ClearStage();
        _callback_backward?.Invoke();
    }

    public void on_create_vtuber()
    {
        PlayEffect(EffectSoundClip.Btn_4);
        ClearStage();
        // The model has just been destroyed, so a cheering picture fills its place while the
        // caller makes the debut. Hiding the button prevents a second one.
        _stage.Celebrate(_selected_vtuber_id);
        _btn_vtuber_create.IsShown = false;
        _callback_create?.Invoke(_selected_vtuber_id);
    }

    public void on_rename() => show_rename_popup();

    public void show_rename_popup() => _rename_popup = RenamePopup.create(_lobby, callback_rename_popup);

    public void callback_rename_popup(bool success, string name)
    {
        // The bar reads the name from the user info, which the popup's onUserNameAck updates. The
        // popup is discarded after a refusal or a cancel too.
        if (success)
            update_topbar_with_user_info();
        Discard(ref _rename_popup);
    }

    /// <summary>
    /// The callback runs once the model is ready and in place, not when this method returns.
    /// </summary>
    public void create_vtuber_model(Action callback)
    {
        var entry = ZKUserInfoManager.instance.get_play_user_info(_selected_vtuber_id, []);
        Run(create_character(entry.character_info, callback));
    }

    protected override void OnFirstFrame()
    {
        var request = SceneMgr.instance.get_subscene_load_info(JexGlobal.SCENE_NAME_PROFILE);
        // Without a proper request the page stays as built, with no model and no handlers.
        if (request?.data is not ProfileLoadInfo.Param asked)
            return;

        (_lobby, _selected_vtuber_id) = (asked.lobby, asked.selected_vtuber_id);
        (_callback_backward, _callback_create) = (asked.callback_backward, asked.callback_create);
        // Needs no model, so the podium and her number show while the model is still loading.
        _stage.Decorate(_selected_vtuber_id);
        create_vtuber_model(init);
    }

    /// <summary>
    /// The model may already be gone through ClearStage; DestroyModel then finds null and does
    /// nothing.
    /// </summary>
    protected override void OnDestroy()
    {
        DestroyModel();
        Discard(ref _rename_popup);
        _tab_bar.on_click_tab -= on_tab_btn;
        _tab_bar.on_click_backward -= on_back_btn;
        (_selected_vtuber_id, _callback_backward, _callback_create) = (-1, null, null);
    }

    private IEnumerator<Wait> create_character(PlayCharacterInfo info, Action callback)
    {
        yield return Wait.Frame;
        var model = _model_manager = ModelManager.create(info);
        // The local variable keeps hold of this model, whatever happens to the field during the
        // wait.
        yield return Wait.Until(model.isInitReady);

        model.layerName = "Default";
        model.tag = "user2";
        model.setActive(true);
        model.act = PlayerType.Lobby;
        // The stage's camera is aimed from this same position, so the two must move together.
        model.setPosition(JexGlobal.PROFILE_POSITION);
        // The stage's camera draws no other layer, so on another one the model would be missing
        // from the picture.
        model.layer = RenderLayers.Hitter;
        ProfileStage.Receive(model);
        callback();
    }

    /// <summary>
    /// Removes the panel by _current_tab_id, so it must run while that still names the open tab.
    /// </summary>
    private void ClearStage()
    {
        DestroyModel();
        remove_sub_scene(_current_tab_id);
    }

    private void DestroyModel()
    {
        _model_manager?.destory_model();
        _model_manager = null;
    }
}
