/*
 * Switches between the panels of the tab bar. A click on a tab reaches on_tab_btn, which shifts
 * the current tab to the previous one; change_sub_scene then adds the new panel and removes the
 * old. PanelOf links a tab to its scene, and a tab without a panel is skipped in both steps.
 */
using static GlobalDefine;

namespace ZKUI.Profile;

// Each tab's panel is a sub-scene of its own.
public sealed partial class Profile
{
    /// <summary>
    /// The order must match the icons given to the tab bar in the constructor.
    /// </summary>
    private static readonly int[] TabNames =
    [
        ZKTextId.PROFILE_VTUBERINFO, ZKTextId.PROFILE_STATUS, ZKTextId.PROFILE_PITCHER_SKILL,
        ZKTextId.PROFILE_USER_INFO,
    ];

    private readonly UiTabBar _tab_bar;
    /// <summary>
    /// None has no panel, so the first click removes nothing.
    /// </summary>
    private ProfileBottomTabId _previous_tab_id = ProfileBottomTabId.None;
    private ProfileBottomTabId _current_tab_id = ProfileBottomTabId.None;
    private bool _play_introduce_ani;

    public void init_label_text()
    {
        _tab_bar.set_tab_bar_button_label(TabNames.Select(GameText));
        _tab_bar.set_button_backward_label(GameText(ZKTextId.BACK));
    }

    public bool on_tab_btn(int btn_id)
    {
        (_previous_tab_id, _current_tab_id) = (_current_tab_id, (ProfileBottomTabId)btn_id);
        change_sub_scene();
        return true;
    }

    public void change_sub_scene()
    {
        add_sub_scene(_current_tab_id);
        remove_sub_scene(_previous_tab_id);
    }

    public void add_sub_scene(ProfileBottomTabId tab_id)
    {
        if (PanelOf(tab_id) is { } panel)
            SceneMgr.instance.addSubScene(panel, onAfterLoadScene: on_finish_scene_load);
    }

    public void remove_sub_scene(ProfileBottomTabId tab_id)
    {
        if (PanelOf(tab_id) is { } panel)
            SceneMgr.instance.removeSubScene(panel.scene_name);
    }

    /// <summary>
    /// Runs after a panel has loaded, but the flag lets the introduction play just once for this
    /// profile.
    /// </summary>
    public void on_finish_scene_load()
    {
        if (_play_introduce_ani)
            return;

        _play_introduce_ani = true;
        // The field is read again when the introduction ends, because the model may be gone by
        // then.
        _model_manager?.play_lobby_introduce(() => _model_manager?.set_lobby_normal_auto(true));
    }

    private void InitTabs()
    {
        // A streamer who has yet to debut is shown without the user's own tab.
        if (OffersDebut)
            _tab_bar.set_tab_bar_button_disable((int)ProfileBottomTabId.User_info);
        _tab_bar.on_click_tab += on_tab_btn;
        _tab_bar.on_click_backward += on_back_btn;
        // Comes after the handlers, so that a click raised by this call reaches on_tab_btn.
        _tab_bar.set_active_button((int)ProfileBottomTabId.Profile);
    }

    /// <summary>
    /// Builds a fresh request on each call. Adding uses all of it, removing just its scene name.
    /// </summary>
    private ProfilePanelLoadInfo? PanelOf(ProfileBottomTabId tab) => tab switch
    {
        ProfileBottomTabId.Profile => new VTuberInfoLoadInfo(new(_selected_vtuber_id)),
        ProfileBottomTabId.Status => new StatusInfoLoadInfo(new(_selected_vtuber_id)),
        ProfileBottomTabId.Skill => new PitcherSkillInfoLoadInfo(new(_selected_vtuber_id)),
        ProfileBottomTabId.User_info => new UserInfoLoadInfo(new(_selected_vtuber_id)),
        _ => null,
    };
}
