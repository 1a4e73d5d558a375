namespace DugoutLive.Art.Motions;

/// <summary>Where an aim lies in the ballpark. The bat, the mitt and the drawn zones all go by this.</summary>
public static class HomePlate
{
    /// <summary>From the centre to an aim of 1, in metres.</summary>
    public const float Reach = 0.3f;

    /// <summary>Over home plate, at the depth where the bat meets the ball.</summary>
    public static Vector3 Centre { get; } = new(0, 0.55f, -0.15f);

    /// <summary>Where the mitt waits for a pitch down the middle.</summary>
    public static Vector3 Mitt { get; } = Centre with { Z = -0.67f };

    /// <summary>Where the swing expects the batter to stand, at yaw 0.</summary>
    public static Vector3 Batter { get; } = new(-0.75f, 0, -0.4f);

    /// <summary>An aim runs from -1 to 1 both ways, with +x toward the batter.</summary>
    public static Vector3 At(float x, float y) => Centre + (new Vector3(-x, y, 0) * Reach);
}
