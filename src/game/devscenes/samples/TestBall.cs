/*
 * Keeps the ball in a child node, so that hiding it switches only the child and the component's
 * own node can still be moved.
 */
using DugoutLive.Art.Props;

namespace Jex.Test;

/// <summary>The ball that the curve sample flies.</summary>
public sealed class TestBall : Component
{
    private readonly Node _ball = Baseball.Sized(Baseball.Leather());

    public TestBall() => AttachTo(new Node("test ball").With(_ball));

    public bool IsHidden => !_ball.IsActive;

    public void set_hide(bool hide) => _ball.IsActive = !hide;
}
