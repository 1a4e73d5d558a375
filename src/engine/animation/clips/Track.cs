namespace DugoutLive.Engine;

/// <summary>What can be animated about a node, and plain values, which belong to no node.</summary>
internal enum Property
{
    Position,
    Rotation,
    Scale,
    Active,
    Alpha,
    Tint,
    Value,
}

/// <summary>How the numbers of a track's keys are meant.</summary>
internal enum Reading
{
    Plain,
    FromRest,
    Degrees,
}

/// <summary>One property of one named node. The empty name is the animated node itself.</summary>
internal readonly record struct Channel(string Target, Property Property);

internal sealed record Track(Channel Channel, Curve Curve, Reading Reading)
{
    public Vector4 At(float time, bool wraps, Vector4 rest)
    {
        var value = Curve.At(time, wraps);
        return Reading switch
        {
            Reading.FromRest => rest + value,
            Reading.Degrees => Turn.Degrees(value.AsVector3()).AsVector4(),
            _ => Channel.Property == Property.Rotation ? Vector4.Normalize(value) : value,
        };
    }

    public Track Mirrored(Func<string, string> otherSide) => new(
        Channel with { Target = otherSide(Channel.Target) },
        Channel.Property switch
        {
            Property.Position => Curve.Times(new Vector4(-1, 1, 1, 1)),
            Property.Rotation => Curve.Times(new Vector4(1, -1, -1, 1)),
            _ => Curve,
        },
        Reading);
}
