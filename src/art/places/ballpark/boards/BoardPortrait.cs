using DugoutLive.Art.Cast;
using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art.Places;

/// <summary>A streamer's head and shoulders for the big screens, smiling toward the words beside her.</summary>
public sealed record BoardPortrait(int Streamer) : Snapshot
{
    public override Vector2 NaturalSize => new(320);

    public override Node Build() => Streamers.Get(Streamer).Model(expression: Expression.Smile)
        .With(new Camera { FieldOfView = 18 }.Placed(P(0.6, 1.1, 2.9), P(0, 1.06, 0)));
}
