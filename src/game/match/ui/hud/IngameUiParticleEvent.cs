/*
 * Keeps one particle view for each burst, all attached from the start and dormant, and plays or
 * stops them in groups. Callers name an event, EffectsOf turns it into the bursts that belong to
 * it, and the play and stop methods run over the result. The bare names in this code are those of
 * ParticleType, so an event of the same name has to be written out in full.
 */
using static DugoutLive.Art.Hud.HudEffects;
using static ZKIngame.Ui.ParticleType;

namespace ZKIngame.Ui;

public enum ParticleType
{
    None,
    Homerun,
    Like_small_left_1,
    Like_small_left_2,
    Like_small_right_1,
    Like_small_right_2,
    Like_big_left,
    Like_big_right,
}

/// <summary>
/// What a caller asks for; one event may stand for several of the bursts above.
/// </summary>
public enum ParticleEventType
{
    None,
    Homerun,
    Like_small,
    Like_big,
}

/// <summary>The viewers' likes, which burst up the sides of the screen, and the confetti of a home run.</summary>
public sealed class IngameUiParticleEvent : Component
{
    /// <summary>
    /// Shared by the small and the big event, so a burst added here joins both.
    /// </summary>
    private static readonly ParticleType[] SmallLikes =
        [Like_small_left_1, Like_small_left_2, Like_small_right_1, Like_small_right_2];

    // Bursts of equal counts would fly alike.
    private readonly Dictionary<ParticleType, ParticleView> _particles = new()
    {
        [Homerun] = Dormant(Confetti).At(Anchor.Top, y: -20),
        [Like_small_left_1] = Dormant(FewLikes(4)).At(Anchor.Left, 40, -260).Tilted(-8),
        [Like_small_left_2] = Dormant(FewLikes(3)).At(Anchor.Left, 20, -40).Tilted(-14),
        [Like_small_right_1] = Dormant(FewLikes(5)).At(Anchor.Right, 40, -260).Tilted(8),
        [Like_small_right_2] = Dormant(FewLikes(2)).At(Anchor.Right, 20, -40).Tilted(14),
        [Like_big_left] = Dormant(ManyLikes(13)).At(Anchor.BottomLeft, 10, 60).Tilted(-9),
        [Like_big_right] = Dormant(ManyLikes(12)).At(Anchor.BottomRight, 10, 60).Tilted(9),
    };

    public IngameUiParticleEvent() => AttachTo(Stack(_particles.Values));

    public void play_particle_event(ParticleEventType type) => EffectsOf(type).ForEach(effect => effect.Play());

    /// <summary>
    /// The big event contains the small bursts, so stopping it also stops those that a small event
    /// started.
    /// </summary>
    public void stop_particle_event(ParticleEventType type) => EffectsOf(type).ForEach(effect => effect.Stop());

    private List<ParticleEffect> EffectsOf(ParticleEventType type)
    {
        // None and any unlisted value give an empty list, so playing or stopping them does
        // nothing.
        ParticleType[] parts = type switch
        {
            ParticleEventType.Homerun => [Homerun],
            ParticleEventType.Like_small => SmallLikes,
            ParticleEventType.Like_big => [.. SmallLikes, Like_big_right, Like_big_left],
            _ => [],
        };
        // The lookup throws for a burst without an entry in _particles, so a new one must be added
        // there before an event uses it.
        return [.. parts.Select(part => _particles[part].Effect)];
    }
}
