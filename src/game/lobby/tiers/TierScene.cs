/*
 * Shows the tier screen and swaps its two tabs, which are loaded and removed as sub-scenes.
 * OnFirstFrame takes the VTuber, the lobby and the close callback from the load request, then init
 * connects the buttons and selects the first tab. A tab click reaches on_tab_btn, which shows the
 * matching question button, adds the new sub-scene and removes the old one. on_back_btn removes
 * the open tab and invokes the callback, by which the owner closes this screen.
 */
using Jex;
using ZKUI.ZKLobby;
using static GlobalDefine;

namespace ZKUI.ZKTier;

/// <summary>The tier screen: her standing above two tabs, each a sub-scene of its own.</summary>
public sealed class TierScene : Component
{
    private readonly TierStanding _standing = new();
    private readonly UiTabBar _tab_bar = new([Icons.BoxViolet, Icons.ShieldGold]);
    private readonly Button _btn_tier_step_question = Question("steps_info");
    private readonly Button _btn_tier_benefit_question = Question("benefits_info");
    private TierBottomTabId _previous_tab_id = TierBottomTabId.None, _current_tab_id = TierBottomTabId.None;
    private int _selected_vtuber_id = -1;
    private Lobby? _lobby;
    private Action? _callback_backward;
    private PopupBase? _info_popup;

    /// <summary>
    /// Only lays out the page. The arguments are read in OnFirstFrame, which also connects the
    /// buttons.
    /// </summary>
    public TierScene() => AttachTo(Page(ScreenLayer.SubScene,
        Backdrop(),
        Painted(new Wash(Tone.Night.Face, Tone.Night.Dark)).High(TierLook.DockRoom).At(Anchor.BottomEdge),
        _standing.At(Anchor.TopEdge),
        _btn_tier_step_question,
        _btn_tier_benefit_question,
        _tab_bar.At(Anchor.BottomEdge)).Named("tiers"));

    public bool on_tab_btn(int btn_id)
    {
        (_previous_tab_id, _current_tab_id) = (_current_tab_id, (TierBottomTabId)btn_id);
        _btn_tier_step_question.IsShown = _current_tab_id == TierBottomTabId.Tier_step_info;
        _btn_tier_benefit_question.IsShown = _current_tab_id == TierBottomTabId.Tier_benefit;
        add_sub_scene(_current_tab_id);
        // On the first selection the previous tab is None, for which RequestFor gives null, so
        // nothing is removed.
        remove_sub_scene(_previous_tab_id);
        return true;
    }

    public void add_sub_scene(TierBottomTabId tab)
    {
        if (RequestFor(tab) is { } request)
            SceneMgr.instance.addSubScene(request, onAfterLoadScene: on_finish_scene_load);
    }

    public void remove_sub_scene(TierBottomTabId tab)
    {
        // The request is built only for its scene name; nothing is loaded here.
        if (RequestFor(tab) is { } request)
            SceneMgr.instance.removeSubScene(request.scene_name);
    }

    /// <summary>A tab fills itself, so nothing waits for it.</summary>
    public void on_finish_scene_load()
    {
    }

    public void on_back_btn()
    {
        // The block stops taps during a claim, but not the key.
        if (_lobby is { IsBlocked: true })
            return;

        // The tab is a sub-scene of its own, so it is removed here. The callback then removes the
        // tier scene itself, as the lobby's on_close_tier_scene does.
        remove_sub_scene(_current_tab_id);
        _callback_backward?.Invoke();
    }

    public void on_btn_tier_step_question()
    {
        PlayEffect(EffectSoundClip.Btn_5);
        // Both question buttons share this field. While a popup is held, another click plays the
        // sound but creates nothing.
        _info_popup ??= UserRankingRewardInfoPopup.create(_selected_vtuber_id, on_closed_info_popup);
    }

    public void on_btn_tier_benefit_question()
    {
        PlayEffect(EffectSoundClip.Btn_5);
        _info_popup ??= VTuberRankingRewardInfoPopup.create(on_closed_info_popup);
    }

    public void on_closed_info_popup()
    {
        PlayEffect(EffectSoundClip.Btn_5);
        Discard(ref _info_popup);
    }

    protected override void OnFirstFrame()
    {
        // Without its arguments the screen stops here: no button is connected and no tab opens.
        if (SceneMgr.instance.get_subscene_load_info(JexGlobal.SCENE_NAME_TIER)?.data
            is not TierSceneLoadInfo.Param asked)
            return;

        (_lobby, _callback_backward) = (asked.lobby, asked.callback_backward);
        _selected_vtuber_id = asked.selected_vtuber_id;
        init();
    }

    protected override void OnDestroy()
    {
        (_lobby, _selected_vtuber_id) = (null, -1);
        _tab_bar.on_click_tab -= on_tab_btn;
        _tab_bar.on_click_backward -= on_back_btn;
        // An info popup that is still open goes with the screen.
        Discard(ref _info_popup);
    }

    /// <summary>
    /// Both buttons sit in the same corner and start hidden; on_tab_btn shows the one that fits the
    /// tab.
    /// </summary>
    private static Button Question(string name) =>
        RoundButton(Tone.Blue, Sign.Info, 60).Rimmed().At(Anchor.TopRight, Gap, Gap).Named(name).Hidden();

    private void init()
    {
        _btn_tier_step_question.Clicked += on_btn_tier_step_question;
        _btn_tier_benefit_question.Clicked += on_btn_tier_benefit_question;
        _standing.Follow(_selected_vtuber_id);
        init_label_text();
        start_scene();
    }

    private void init_label_text()
    {
        _tab_bar.set_tab_bar_button_label([GameText(ZKTextId.TIER_STEP_INFO), GameText(ZKTextId.TIER_BENEFIT)]);
        _tab_bar.set_button_backward_label(GameText(ZKTextId.BACK));
    }

    private void start_scene()
    {
        // The handlers are added before the first tab is selected, so that on_tab_btn hears of the
        // selection and loads its sub-scene.
        _tab_bar.on_click_tab += on_tab_btn;
        _tab_bar.on_click_backward += on_back_btn;
        _tab_bar.set_active_button((int)TierBottomTabId.Tier_step_info);
    }

    /// <summary>
    /// Reads the VTuber and the lobby when called, so it needs the values that OnFirstFrame stores.
    /// None has no scene and gives null, which callers take as nothing to do.
    /// </summary>
    private SceneMgr.SceneLoadRequestInfo? RequestFor(TierBottomTabId tab) => tab switch
    {
        TierBottomTabId.Tier_step_info => new TierStepInfoLoadInfo(new(_selected_vtuber_id, _lobby)),
        TierBottomTabId.Tier_benefit => new TierBenefitLoadInfo(),
        _ => null,
    };
}
