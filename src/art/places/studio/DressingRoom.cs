using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art.Places;

/// <summary>Where she tries on dresses.</summary>
public static class DressingRoom
{
    public static Node Build(Rect window) =>
        Studio.Set("dressing room", Studio.FromTheFront, Studio.Camera(window, P(0, 1.4, -5), P(0, 0.8, 0), height: 2.2f));
}
