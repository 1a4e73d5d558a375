using ZKGame;
using static GlobalDefine;

namespace ZKUI.ZKLobby;

/// <summary>
/// The few seconds that celebrate a gain, over the lobby. The scene only shows table data; whoever added it removes it,
/// usually from the parameter's callback.
/// </summary>
/// <param name="sceneName">The name under which its request is listed.</param>
/// <param name="trigger">Starts the state of the same name with "_ani".</param>
public abstract partial class LevelUpScene<TParam>(
    string sceneName, string trigger = "power_up", EffectSoundClip sound = EffectSoundClip.Enhance_effect_1)
    : Component where TParam : LevelUpParam
{
    private const string RestingState = "none_ani";

    private readonly Animator _animator = new();

    private readonly Tween _tweener = new Tween(0.5f, Ease.Linear, (stage, share) =>
    {
        foreach (var number in stage.FindAll<RisingNumber>())
            number.Count(share);
    })
    { IsEnabled = false }.After(0.55f);

    private string PlayingState => $"{trigger}_ani";

    /// <summary>Fills the scene, on its first frame.</summary>
    protected abstract void init(TParam param);

    protected sealed override void OnFirstFrame()
    {
        // It may have been removed again before it began.
        if (SceneMgr.instance.get_subscene_load_info(sceneName)?.data is not TParam param)
            return;

        HardKeyManager.instance.set_callback_escape_key(SwallowBackKey);
        init(param);
        _tweener.ResetToBeginning();
        PlayEffect(sound);
        Run(show_power_up(param.callback_finish));
    }

    protected sealed override void OnDestroy() => HardKeyManager.Existing?.release_callback_escape_key(SwallowBackKey);

    private IEnumerator<Wait> show_power_up(Action? callback_finish)
    {
        _animator.SetTrigger(trigger);
        yield return Wait.Until(() => _animator.IsIn(AnimatorController.PathPrefix + PlayingState));
        _tweener.IsEnabled = true;
        yield return Wait.Until(() => _animator.IsIn(AnimatorController.PathPrefix + RestingState));
        callback_finish?.Invoke();
    }

    private void SwallowBackKey()
    {
        // Otherwise the key would switch the panel that lies unseen beneath.
    }
}
