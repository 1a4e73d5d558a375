/*
 * Starts the prologue's music on the first frame and decides where its end leads. OnFirstFrame
 * reads the request into _is_replay and _callback_finish, and on_animation_finish acts on them: a
 * first run goes to the title, a replay calls back and closes only its sub-scene.
 */
using Jex;

namespace ZKGame;

/// <summary>Plays the prologue's music, and moves on when its animation ends.</summary>
public sealed partial class Prologue : Component
{
    private bool _is_replay;
    private Action? _callback_finish;

    public void on_animation_finish()
    {
        if (!_is_replay)
        {
            goTitle();
            return;
        }

        Once(ref _callback_finish)?.Invoke();
        on_scene_close();
    }

    public void goTitle() => SceneMgr.instance.nextScene(new Title.TitleLoadInfo());

    public void on_scene_close() => SceneMgr.instance.removeSubScene(JexGlobal.SCENE_NAME_PROLOGUE);

    protected override void OnFirstFrame()
    {
        // In a replay the main scene's request is some other scene's.
        var request = SceneMgr.instance.get_current_scene_info()?.data as PrologueLoadInfo.Param
            ?? SceneMgr.instance.get_subscene_load_info(JexGlobal.SCENE_NAME_PROLOGUE)?.data as PrologueLoadInfo.Param
            ?? new();
        (_is_replay, _callback_finish) = (request.is_replay, request.callback_finish);
        var music = ResourceManager.instance.get_bgm_audio_clip(JexGlobal.SOUND_BGM_PROLOGUE);
        // Played once, since the acts are timed to a single pass of the music.
        SoundManager.instance.play_bgm(music, loop: false);
    }
}
