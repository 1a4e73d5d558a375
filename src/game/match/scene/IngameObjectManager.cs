using Jex;
using ZKGame;
using static GlobalDefine;
using static Jex.JexGlobal;

namespace ZKIngame;

/// <summary>Builds what a match puts on the field: the two characters, and the flashes of bat on ball.</summary>
public sealed class IngameObjectManager : IDisposable
{
    private readonly Dictionary<BattedBallEffect, ParticleEffect> _hitting_effect = [];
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
            using var steps = create_character(user);
            while (steps.MoveNext())
                yield return steps.Current;
        }
    }

    /// <summary>She is left hidden, for the round's start to place.</summary>
    public IEnumerator<Wait> create_character(IngameUser user)
    {
        var model = user.model = ModelManager.create(user.user_info.character_info);
        yield return Wait.Until(model.isInitReady);

        model.layerName = "Default";
        model.tag = "user2";
        model.setActive(false);
    }

    public void create_batted_ball_effect()
    {
        Add(BattedBallEffect.JustHit, PREFAB_INGAME_HITEFFECT_S);
        Add(BattedBallEffect.Good, PREFAB_INGAME_HITEFFECT_M);
        Add(BattedBallEffect.Perfect, PREFAB_INGAME_HITEFFECT_L);

        void Add(BattedBallEffect effect, string path)
        {
            if (ResourceManager.instance.clonePrefab(path)?.Spawn<ParticleEffect>() is not { } particles)
                return;

            particles.Stop();
            _hitting_effect[effect] = particles;
        }
    }

    public void destroy_batted_ball_effect()
    {
        foreach (var particles in _hitting_effect.Values)
            particles.Node.Destroy();
        _hitting_effect.Clear();
    }

    public void play_batting_effect(Vector3 position, BattedBallEffect effect) => Place(effect, position)?.Play();

    public void play_batting_effect_to_time(Vector3 position, BattedBallEffect effect, float time)
    {
        if (Place(effect, position) is not { } particles)
            return;

        particles.Clear();
        particles.Play();
        for (var left = time; left > 0; left -= World.StepSeconds)
            particles.Follow(Math.Min(left, World.StepSeconds));
    }

    public void resume_batting_effect(BattedBallEffect effect) => _hitting_effect.GetValueOrDefault(effect)?.Play();

    private ParticleEffect? Place(BattedBallEffect effect, Vector3 position)
    {
        var particles = _hitting_effect.GetValueOrDefault(effect);
        particles?.Node.WorldPosition = position;
        particles?.Node.WorldRotation = Quaternion.Identity;
        return particles;
    }
}
