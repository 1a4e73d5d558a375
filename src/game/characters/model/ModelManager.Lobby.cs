/*
 * Passes lobby, training and game requests to the LobbyAni driver, adding the face and voice that
 * go with them. Most callbacks go straight to the driver, but the introduction's end passes
 * through Relax, which restores the normal face before reporting. Without a driver, as after the
 * model is destroyed, no motion starts and no callback comes.
 */
using DugoutLive.Engine.Audio;
using static GlobalDefine;

namespace ZKGame;

// What she does in the act Lobby.
public sealed partial class ModelManager
{
    private Action? _callback_finished_lobby_introduce;

    public void set_lobby_idle()
    {
        Show(Facial_type.Normal);
        _lobbyAni?.set_idle();
    }

    /// <summary>Switches the small actions that she plays by herself while idle.</summary>
    public void set_lobby_normal_auto(bool auto)
    {
        // The clips are handed over before the switch below, so the automatic actions have their
        // lines when they start.
        _lobbyAni?.set_normal_action_audio_clip(new Dictionary<LobbyAni.Normal_action, List<AudioClip>>
        {
            [LobbyAni.Normal_action.Action1] = Lines(VTuberSoundClip.Lobby_act1),
            [LobbyAni.Normal_action.Action2] = Lines(VTuberSoundClip.Lobby_act2),
            [LobbyAni.Normal_action.Action3] = Lines(VTuberSoundClip.Lobby_act3),
        });
        _lobbyAni?.set_auto_normal_action(auto);

        // A character without voice clips gets an empty list here, not null.
        List<AudioClip> Lines(VTuberSoundClip kind) => Voices?.get_audio_clip_list(kind) ?? [];
    }

    public void play_lobby_introduce(Action? callback)
    {
        // Kept in a field that is read at the end, so a later call replaces a callback still
        // waiting.
        _callback_finished_lobby_introduce = callback;
        Show(Facial_type.Smile);
        var voice = Voice(VTuberSoundClip.Introduce);
        _lobbyAni?.play_introduce(() => Relax(ref _callback_finished_lobby_introduce), voice);
    }

    public void play_lobby_breath(Action? callback) => _lobbyAni?.play_breath(callback);

    public void set_tbatting_idle()
    {
        Show(Facial_type.Normal);
        _lobbyAni?.set_tbatting_idle();
    }

    public void play_auto_tbatting(Action? callback) =>
        _lobbyAni?.play_auto_tbatting(callback, Voice(VTuberSoundClip.Training_batting));

    public void play_tbatting(LobbyAni.onTBattingFinish? callback) => _lobbyAni?.play_tbatting(callback);

    /// <summary>
    /// The batting line is spoken here, since play_tbatting takes no voice; play_auto_tbatting uses
    /// the same line for its whole motion.
    /// </summary>
    public void play_tbatting_followthrough(LobbyAni.onTBattingFollowThroughFinish? callback) =>
        _lobbyAni?.play_tbatting_follow_through(callback, Voice(VTuberSoundClip.Training_batting));

    public void set_dart_idle()
    {
        Show(Facial_type.Normal);
        _lobbyAni?.set_dart_idle();
    }

    public void play_auto_dart(Action? callback) =>
        _lobbyAni?.play_auto_dart(callback, Voice(VTuberSoundClip.Training_pitching));

    /// <summary>
    /// There is no callback and so no Relax: the smile stays until another call, such as
    /// set_lobby_idle, changes the face.
    /// </summary>
    public void play_dance()
    {
        _lobbyAni?.play_dance(Voice(VTuberSoundClip.Training_dance));
        Show(Facial_type.Smile);
    }

    public void play_game()
    {
        _lobbyAni?.play_game(Voice(VTuberSoundClip.Training_game));
        Show(Facial_type.Angry);
    }
}
