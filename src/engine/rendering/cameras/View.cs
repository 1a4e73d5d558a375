namespace DugoutLive.Engine;

/// <summary>A camera's outlook at one moment.</summary>
public readonly struct View
{
    public View(Vector3 eye, Quaternion rotation, float fieldOfView, float aspect, float near, float far)
    {
        Eye = eye;
        Right = Vector3.Transform(Vector3.UnitX, rotation);
        Up = Vector3.Transform(Vector3.UnitY, rotation);
        Forward = Vector3.Transform(Vector3.UnitZ, rotation);
        var radians = float.DegreesToRadians(fieldOfView);
        HeightAtOneMetre = 2 * MathF.Tan(radians / 2);
        WorldToClip = Matrix4x4.CreateLookToLeftHanded(eye, Forward, Up)
            * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(radians, aspect, near, far);
    }

    public Vector3 Eye { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }

    /// <summary>How much of the world the picture's height takes in, a metre ahead.</summary>
    public float HeightAtOneMetre { get; }

    /// <summary>After dividing by w, x runs from -1 to 1 rightward, y upward, and z from 0 (near) to 1.</summary>
    public Matrix4x4 WorldToClip { get; }

    /// <summary>A direction given as rightward, upward and ahead, in the world.</summary>
    public Vector3 ToWorld(Vector3 direction) => (Right * direction.X) + (Up * direction.Y) + (Forward * direction.Z);

    /// <summary>False only when the box is wholly out of sight.</summary>
    public bool MaySee(Bounds box)
    {
        if (box.IsEmpty)
            return false;

        var clip = Matrix4x4.Transpose(WorldToClip);
        ReadOnlySpan<Vector4> planes =
            [clip.W + clip.X, clip.W - clip.X, clip.W + clip.Y, clip.W - clip.Y, clip.Z, clip.W - clip.Z];
        foreach (var plane in planes)
        {
            var normal = plane.AsVector3();
            if (Vector3.Dot(normal, box.Centre) + Vector3.Dot(Vector3.Abs(normal), box.Size / 2) + plane.W < 0)
                return false;
        }

        return true;
    }
}
