using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art.Places;

/// <summary>Where she plays video games.</summary>
public static class Arcade
{
    public static Node Build(Rect window) =>
        Studio.Set("arcade", Studio.FromTheFront, Studio.Camera(window, P(0, 1.4, -5), P(0, 0.8, 0), height: 2.2f));
}
