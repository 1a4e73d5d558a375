/*
 * Presses and drags become a fraction of the track, which the inherited setter clamps, raising
 * Changed only if Value differs.
 */
namespace DugoutLive.Engine.Widgets;

/// <summary>A bar that the player sets by pressing or dragging.</summary>
public sealed class Slider : ProgressBar
{
    public Slider() => TakesInput = true;

    public event Action<Slider>? Changed;

    /// <summary>
    /// Otherwise a scroll view around it could take over the drag.
    /// </summary>
    internal override bool KeepsDrags => true;

    internal override void OnPress(Vector2 point)
    {
        base.OnPress(point);
        SlideTo(point);
    }

    internal override void OnDrag(Vector2 point, Vector2 movement)
    {
        base.OnDrag(point, movement);
        SlideTo(point);
    }

    protected override void OnValueChanged() => Changed?.Invoke(this);

    /// <summary>
    /// On a track from -100 to 100, x = 50 gives 150 / 200 = 0.75.
    /// </summary>
    private void SlideTo(Vector2 point) => Value = (ToLocal(point).X - Track.Left) / Track.Width;
}
