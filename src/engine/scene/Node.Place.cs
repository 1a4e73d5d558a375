namespace DugoutLive.Engine;

// The world is left-handed with y up, in metres: looking along +z, +x is to the right.
// The interface has y up too, in interface units from the centre of the screen.
public sealed partial class Node
{
    private Matrix4x4 _worldMatrix;
    private bool _hasMoved = true;

    /// <summary>Relative to the parent; for a widget, relative to where the layout puts it.</summary>
    public Vector3 Position
    {
        get;
        set => Change(ref field, value);
    }

    public Quaternion Rotation
    {
        get;
        set => Change(ref field, value);
    } = Quaternion.Identity;

    public Vector3 Scale
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    public Vector3 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => Position = (Parent?.ToLocal(value) ?? value) - new Vector3(LayoutOrigin, 0);
    }

    public Quaternion WorldRotation
    {
        get => Parent is null ? Rotation : Parent.WorldRotation * Rotation;
        set => Rotation = Parent is null ? value : Quaternion.Inverse(Parent.WorldRotation) * value;
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, WorldRotation);

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (_hasMoved)
            {
                var local = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation);
                local.Translation = Position + new Vector3(LayoutOrigin, 0);
                _worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
                _hasMoved = false;
            }

            return _worldMatrix;
        }
    }

    /// <summary>Kept apart from <see cref="Position"/> so that a layout and a tween never fight over it.</summary>
    internal Vector2 LayoutOrigin
    {
        get;
        set => Change(ref field, value);
    }

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>The origin, for a node that is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 world) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    /// <summary>Turns this node's +z toward a point in the world, without rolling it.</summary>
    public void LookAt(Vector3 target) => WorldRotation = Turn.Toward(target - WorldPosition);

    private void Change<T>(ref T stored, T value) where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return;

        stored = value;
        Moved();
    }

    private void Moved()
    {
        if (_hasMoved)
            return;

        _hasMoved = true;
        foreach (var child in _children)
            child.Moved();
    }
}
