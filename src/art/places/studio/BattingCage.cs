using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art.Places;

/// <summary>Where she bats off a tee.</summary>
public sealed class BattingCage : Component
{
    public BattingCage(Rect window) => AttachTo(Studio.Set("batting cage", Studio.FromTheFront,
        new Node("ball", Hit), new Node("sparks", Sparks), Studio.Camera(window, P(0, 1.4, -5), P(0, 0.8, 0), 2.2f)));

    public ClipPlayer Hit { get; } = new();

    public ParticleEffect Sparks { get; } = new() { PlaysOnEnable = false };
}
