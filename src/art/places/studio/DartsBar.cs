using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art.Places;

/// <summary>Where she throws darts.</summary>
public static class DartsBar
{
    public static Node Build(Rect window) =>
        Studio.Set("darts bar", 90, Studio.Camera(window, P(0, 1.4, -5), P(0, 0.8, 0), height: 2.2f));
}
