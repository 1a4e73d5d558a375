using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art.Places;

/// <summary>Where she shows a pitch.</summary>
public static class Bullpen
{
    public static Node Build(Rect window) =>
        Studio.Set("bullpen", Studio.FromTheFront, Studio.Camera(window, P(0, 1.4, -5), P(0, 0.8, 0), height: 2.2f));
}
