using DugoutLive.Art.Places;
using static GlobalDefine;
using static Jex.JexGlobal;
using static ZKUI.ZKLobby.Lobby_bg;

namespace ZKUI.ZKLobby;

// Where she is and what she does on each screen.
public sealed partial class LobbyModelManager
{
    private const float SecondsBeforeIntroduction = 2;

    private LobbyModelAniState _ani_state;
    private LobbyMoelAniSubInfo _ani_sub_info;
    private int _ani_sub_info_option = -1;
    private bool _play_introduce_ani;
    private Routine? _introduction;

    public enum LobbyModelAniState { None, Home, Training, Closet, BatCache }

    /// <summary>The first four trainings have the values of the <see cref="Status_type"/> that they raise.</summary>
    public enum LobbyMoelAniSubInfo
    {
        None, Training_batting, Training_dance, Training_pitching, Training_game, Training_pitch_info,
    }

    /// <summary>Asking again for what is playing does not restart it.</summary>
    /// <param name="option">The pitch id of a preview, or the bat id of the bat cache; otherwise -1.</param>
    public void play_lobby_ani(LobbyModelAniState state, LobbyMoelAniSubInfo sub_info, int option)
    {
        if ((state, sub_info, option) == (_ani_state, _ani_sub_info, _ani_sub_info_option))
            return;

        (_ani_state, _ani_sub_info, _ani_sub_info_option) = (state, sub_info, option);
        if (state == LobbyModelAniState.None)
            return;

        // A screen may follow another without a reset, and must not inherit its drill.
        SwitchLoopsOff();
        Shown.act = PlayerType.Lobby;
        switch (state)
        {
            case LobbyModelAniState.Home:
                PlayHome();
                break;
            case LobbyModelAniState.Training:
                Shown.set_lobby_normal_auto(false);
                PlayTraining(sub_info, option);
                break;
            case LobbyModelAniState.Closet:
                ShowBackground(LobbyBg.Dress_room);
                play_dress_ani();
                break;
            case LobbyModelAniState.BatCache:
                ShowBackground(LobbyBg.None, needsFloor: true);
                Shown.set_lobby_normal_auto(false);
                play_bat_cache_ani(option);
                break;
        }
    }

    /// <summary>Ends the drills and brings her home, idle and in the dress that she wears.</summary>
    public void reset_lobby_ani()
    {
        (_ani_state, _ani_sub_info) = (LobbyModelAniState.None, LobbyMoelAniSubInfo.None);
        SwitchLoopsOff();
        foreach (var model in _vtuber_model_manager.Values)
        {
            model.act = PlayerType.Lobby;
            model.setPosition(LOBBY_POSITION);
            model.setRotation(LOBBY_ROTATION);
            model.set_lobby_idle();
        }

        set_dress(0);
        set_bat(0);
        set_visible_bat(false);
        ShowBackground(LobbyBg.None);
    }

    public void stop_lobby_ani()
    {
        reset_lobby_ani();
        Shown.set_lobby_normal_auto(false);
    }

    public void play_dress_ani()
    {
        set_visible_bat(false);
        Shown.set_lobby_idle();
        Place(LOBBY_DRESS_ROOM_POSITION, LOBBY_DRESS_ROOM_ROTATION);
        Shown.set_lobby_normal_auto(true);
    }

    private void PlayHome()
    {
        ShowBackground(LobbyBg.None);
        set_visible_bat(false);
        set_dress(0);
        Shown.set_lobby_idle();
        Place(LOBBY_POSITION, LOBBY_ROTATION);
        if (_play_introduce_ani)
        {
            PassTheTime();
            return;
        }

        _introduction?.Stop();
        _introduction = Run(Introduce());
    }

    private IEnumerator<Wait> Introduce()
    {
        yield return Wait.Seconds(SecondsBeforeIntroduction);
        if (_ani_state != LobbyModelAniState.Home)
            yield break;

        (_play_introduce_ani, _introduction) = (true, null);
        Shown.play_lobby_introduce(() =>
        {
            Chat(MSG_Situation_type.Lobby_introduce);

            // An introduction that was broken off reports when she is next idle, which may be on her way to a drill.
            if (_ani_state == LobbyModelAniState.Home)
                PassTheTime();
        });
    }

    private void PassTheTime()
    {
        Chat(MSG_Situation_type.Lobby_action);
        Shown.set_lobby_normal_auto(true);
    }

    private void Place(Vector3 position, Vector3 degrees)
    {
        Shown.setPosition(position);
        Shown.setRotation(degrees);
    }

    private void Chat(MSG_Situation_type situation) =>
        ChattingManager.Existing?.show_situation_msg(situation, _vtuber_id);

    private void HideBackgrounds()
    {
        Lobby_bg.instance.init_bg();
        _lobby_home_bg?.IsActive = false;
    }

    /// <param name="background">None is her own room.</param>
    /// <param name="needsFloor">Takes the desk out of her room, so that she can swing a bat there.</param>
    private void ShowBackground(LobbyBg background, bool needsFloor = false)
    {
        HideBackgrounds();
        Lobby_bg.instance.set_active_lobby_bg(background, true);
        _lobby_home_bg?.IsActive = background == LobbyBg.None;
        _lobby_home_bg?.Get<StreamRoom>()?.IsFloorCleared = needsFloor;
    }
}
