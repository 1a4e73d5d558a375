namespace DugoutLive.Engine;

/// <summary>Rotations in degrees. Yaw 0 faces +z and 90 faces +x; positive pitch looks down.</summary>
public static class Turn
{
    /// <summary>Roll about z, then pitch about x, then yaw about y.</summary>
    public static Quaternion Degrees(float pitch = 0, float yaw = 0, float roll = 0) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    /// <summary>The same from angles about x, y and z.</summary>
    public static Quaternion Degrees(Vector3 angles) => Degrees(angles.X, angles.Y, angles.Z);

    /// <summary>The rotation without roll that points +z along a direction.</summary>
    public static Quaternion Toward(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, float.Hypot(direction.X, direction.Z)), 0);
}
