using DugoutLive.Art.Props;

/// <summary>A look of the ball, on an object of its own that is hidden between flights.</summary>
public abstract class BallVariant : Component, BallInterface
{
    protected BallVariant(Node node)
    {
        node.IsActive = false;
        AttachTo(node);
    }

    public virtual void setActive(bool active) => Node.IsActive = active;

    public virtual void setPause(bool pause)
    {
    }

    public T? getComponent<T>() where T : class => Node.Get<T>();
}

/// <summary>
/// The ordinary ball. <see cref="Ball"/> adds the leather and the trail, since it switches them itself.
/// </summary>
public sealed class BallNormal() : BallVariant(ballShadow.Under(new Node("normal")));

/// <summary>A ball of fire.</summary>
public sealed class BallBullet() : BallVariant(ballShadow.Under(BallEffects.Fireball()));
