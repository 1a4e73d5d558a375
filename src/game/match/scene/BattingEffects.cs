/*
 * Keeps one particle effect per strength of contact and reuses it for each hit. Create spawns them
 * stopped, Play and PlayFrom move one into place and start it, and Destroy removes their nodes. An
 * effect whose template gave nothing is left out of the dictionary, and playing it does nothing.
 */
using Jex;
using static GlobalDefine;

namespace ZKIngame;

/// <summary>One flash for each strength of contact, which is moved to wherever bat meets ball.</summary>
internal sealed class BattingEffects
{
    private readonly Dictionary<BattedBallEffect, ParticleEffect> _effects = [];

    public ParticleEffect? this[BattedBallEffect effect] => _effects.GetValueOrDefault(effect);

    /// <summary>Takes the path of each one's template.</summary>
    public void Create(string justHit, string good, string perfect)
    {
        Add(BattedBallEffect.JustHit, justHit);
        Add(BattedBallEffect.Good, good);
        Add(BattedBallEffect.Perfect, perfect);
    }

    public void Destroy()
    {
        foreach (var particles in _effects.Values)
            particles.Node.Destroy();
        _effects.Clear();
    }

    public void Play(BattedBallEffect effect, Vector3 position) => Place(effect, position)?.Play();

    /// <summary>Starts one as if it had been playing for some seconds.</summary>
    public void PlayFrom(BattedBallEffect effect, Vector3 position, float seconds)
    {
        if (Place(effect, position) is not { } particles)
            return;

        particles.Clear();
        particles.Play();
        // Advances in steps no longer than the world's own, with the remainder last: 0.05 seconds
        // at a step of 0.02 runs as 0.02, 0.02 and 0.01.
        for (var left = seconds; left > 0; left -= World.StepSeconds)
            particles.Follow(Math.Min(left, World.StepSeconds));
    }

    private void Add(BattedBallEffect effect, string path)
    {
        if (ResourceManager.instance.clonePrefab(path)?.Spawn<ParticleEffect>() is not { } particles)
            return;

        particles.Stop();
        // A second Create replaces the entries, so call Destroy first or the earlier nodes can no
        // longer be reached from here.
        _effects[effect] = particles;
    }

    private ParticleEffect? Place(BattedBallEffect effect, Vector3 position)
    {
        var particles = this[effect];
        particles?.Node.WorldPosition = position;
        particles?.Node.WorldRotation = Quaternion.Identity;
        return particles;
    }
}
