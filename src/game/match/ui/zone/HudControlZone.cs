/*
 * Shows an aim marker and a countdown in a strike zone frame, which starts hidden and is switched
 * by active. The alignment effect is a sibling of the zone and not its child, so hiding the zone
 * doesn't hide the effect.
 */
using DugoutLive.Art.Hud;

namespace ZKIngame.Ui;

/// <summary>An aim zone that stands wherever a layout puts it, instead of following a camera.</summary>
public sealed class HudControlZone : Component
{
    private readonly Widget _zone;
    private readonly ParticleView _alignment_effect = HudEffects.Dormant(HudEffects.Alignment);

    public HudControlZone() => AttachTo(Stack(
        _zone = Stack(Painted(new AimMarker()).Sized(60), Countdown.At(Anchor.Top, y: -56))
            .Sized(180).On(new ZoneFrame(Rule.StrikeZone.HalfSize, ShowsReach: true)).Hidden(),
        _alignment_effect));

    public Label Countdown { get; } = Caption(size: 42);

    public bool active
    {
        get => _zone.IsShown;
        set => _zone.IsShown = value;
    }

    public void play_alignment_effect(Vector3 position)
    {
        // Taken as a node position, not as a ratio as in PlateHud.
        _alignment_effect.Node.Position = position;
        _alignment_effect.Effect.Play();
    }
}
