namespace ZKR;

/// <summary>Lets a clip's events start and stop a particle effect: <c>animator.On("spark", bridge.Play)</c>.</summary>
public sealed class AnimationEvent : Component
{
    public ParticleEffect? m_ParticleSystem { get; init; }

    public void Play() => m_ParticleSystem?.Play();

    public void Stop() => m_ParticleSystem?.Stop();
}
