using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art.Places;

/// <summary>
/// One straight panel of the wall with the seats behind it. The bays ring the field from left to right as seen from
/// inside: the outfield, the first-base side, the backstop and the third-base side.
/// </summary>
internal sealed record Bay(int Index, Bay.Post Left, Bay.Post Right)
{
    /// <summary>From the plate to the outfield wall.</summary>
    public const float WallDistance = 56;

    /// <summary>From a foul line to the wall beside it.</summary>
    public const float FoulGround = 11;

    private const int OutfieldBays = 27, SideBays = 13, BackstopBays = 3, BaysInSection = 7;
    private const float OutfieldHeight = 1.5f, BackstopHeight = 1.05f;

    public static IReadOnlyList<Bay> All { get; } = Ring();

    /// <summary>Runs of bays that are drawn together, so that a camera can leave out those it does not see.</summary>
    public static IReadOnlyList<Bay[]> Sections { get; } = [.. All.Chunk(BaysInSection)];

    /// <summary>In front of the big screen.</summary>
    public bool IsCentreField => Math.Abs(Index - (OutfieldBays / 2)) <= 1;

    public bool IsOutfield => Index < OutfieldBays;

    /// <summary>Straight behind the pitcher or the catcher, where nothing may distract from the ball.</summary>
    public bool IsBehindTheBall => Index is OutfieldBays / 2 or OutfieldBays + SideBays + (BackstopBays / 2);

    /// <summary>Whether stairs run up its middle.</summary>
    public bool HasAisle => Index % 2 == 0;

    /// <summary>The yaw of someone who looks at it from the field.</summary>
    public float Yaw => float.RadiansToDegrees(MathF.Atan2(Left.Foot.Z - Right.Foot.Z, Right.Foot.X - Left.Foot.X));

    /// <param name="across">From 0 at its left to 1 at its right.</param>
    /// <param name="back">Metres behind the wall.</param>
    /// <param name="up">Metres above the top of the wall. The ground stops it.</param>
    public Vector3 At(double across, double back, double up) =>
        Vector3.Lerp(Left.At(back, up), Right.At(back, up), (float)across);

    public float WidthAt(double back) => Vector3.Distance(At(0, back, 0), At(1, back, 0));

    private static Bay[] Ring()
    {
        var cornerYaw = 45 + float.RadiansToDegrees(MathF.Asin(FoulGround / WallDistance));
        var far = OnCircle(cornerYaw, WallDistance, OutfieldHeight);
        var near = OnCircle(135, FoulGround, BackstopHeight);
        var mirror = P(-1, 1, 1);
        Vector3[] tops =
        [
            .. Steps(OutfieldBays, t => OnCircle(cornerYaw * ((2 * t) - 1), WallDistance, OutfieldHeight))[..^1],
            .. Straight(SideBays, far, near),
            .. Straight(BackstopBays, near, near * mirror),
            .. Straight(SideBays, near * mirror, far * mirror),
        ];
        return [.. tops.Select((_, i) => new Bay(i, PostAt(i), PostAt(i + 1)))];

        static Vector3[] Straight(int bays, Vector3 from, Vector3 to) =>
            Steps(bays, t => Vector3.Lerp(from, to, t))[..^1];

        Vector3 Top(int i) => tops[(i + tops.Length) % tops.Length];

        Vector3 Outward(int i) => Vector3.Cross(Top(i + 1) - Top(i), Vector3.UnitY).Unit();

        Post PostAt(int i)
        {
            var mitre = (Outward(i - 1) + Outward(i)).Unit();
            return new Post(Top(i) with { Y = 0 }, mitre / Vector3.Dot(mitre, Outward(i)), Top(i).Y);
        }
    }

    /// <param name="Outward">Longer at a corner, so that the rows of neighbouring bays meet.</param>
    internal readonly record struct Post(Vector3 Foot, Vector3 Outward, float Height)
    {
        public Vector3 At(double back, double up) => Foot + (Outward * (float)back) + P(0, Math.Max(Height + up, 0), 0);
    }
}
