/*
 * Builds the characters of a match and plays the flash when bat meets ball. GameInit runs
 * create_character as a routine, which sets each user's model, and then creates the effects that
 * End destroys. The users come from the game manager, which Dispose drops, so no characters are
 * built after that.
 */
using Jex;
using ZKGame;
using static GlobalDefine;
using static Jex.JexGlobal;

namespace ZKIngame;

/// <summary>Builds what a match puts on the field: the two characters, and the flashes of bat on ball.</summary>
public sealed class IngameObjectManager : IDisposable
{
    private readonly BattingEffects _hitting_effect = new();
    private GameManager? _gameMgr;

    private IngameObjectManager(GameManager gameMgr) => _gameMgr = gameMgr;

    public CatcherManager? catcher => ResourceManager.Existing?.catcher;

    public static IngameObjectManager create(GameManager gameMgr) => new(gameMgr);

    public void Dispose() => _gameMgr = null;

    /// <summary>Builds both, one after the other.</summary>
    public IEnumerator<Wait> create_character()
    {
        foreach (var user in _gameMgr?.Users ?? [])
        {
            // Hands the inner routine's waits on as this one's own, so the caller has a single
            // routine to run.
            using var steps = create_character(user);
            while (steps.MoveNext())
                yield return steps.Current;
        }
    }

    /// <summary>She is left hidden, for the round's start to place.</summary>
    public IEnumerator<Wait> create_character(IngameUser user)
    {
        var model = user.model = ModelManager.create(user.user_info.character_info);
        // user.model is set before this wait, so it can be non-null while the model is still not
        // ready.
        yield return Wait.Until(model.isInitReady);

        model.layerName = "Default";
        model.tag = "user2";
        model.setActive(false);
    }

    public void create_batted_ball_effect() =>
        _hitting_effect.Create(PREFAB_INGAME_HITEFFECT_S, PREFAB_INGAME_HITEFFECT_M, PREFAB_INGAME_HITEFFECT_L);

    public void destroy_batted_ball_effect() => _hitting_effect.Destroy();

    public void play_batting_effect(Vector3 position, BattedBallEffect effect) =>
        _hitting_effect.Play(effect, position);

    public void play_batting_effect_to_time(Vector3 position, BattedBallEffect effect, float time) =>
        _hitting_effect.PlayFrom(effect, position, time);

    /// <summary>
    /// Takes no position; a grade for which no effect is held is skipped.
    /// </summary>
    public void resume_batting_effect(BattedBallEffect effect) => _hitting_effect[effect]?.Play();
}
