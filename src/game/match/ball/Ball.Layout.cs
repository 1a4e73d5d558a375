/*
 * Puts the ball's object together. The looks and the preview ghost hang under the node of a
 * ForceBall, and Ball attaches itself to that same node. One object can therefore be pitched
 * through Ball and batted through ForceBall, and moving it carries the looks along.
 */
using DugoutLive.Art.Props;

public sealed partial class Ball
{
    private readonly BallNormal _normal = new();
    private readonly BallTwist _twist = new();
    private readonly BallIllusion _illusion = new();
    private readonly BallMagic _magic = new();
    private readonly BallBullet _bullet = new();
    private readonly ClipPlayer _normalBallAnimation = new(Baseball.Spin);
    private readonly MeshRenderer _normalBallRenderer = Baseball.Leather();
    private readonly TrailRenderer _normalBallTrailRenderer = Baseball.Trail(Tone.Blue.Face);
    private readonly TrailRenderer _preivewBallTrailRenderer = Baseball.Trail(Tone.Gold.Face);
    private readonly Node _lightning = BallEffects.Lightning();
    private readonly Node _previewBall;

    public Ball()
    {
        // The trail stays off until PrepareVariant enables it for an ordinary pitch, so placing
        // the ball draws no streak.
        _normalBallTrailRenderer.IsEnabled = false;
        var leather = Baseball.Sized(_normalBallRenderer, _normalBallAnimation);
        _normal.Node.With(leather, new Node("trail", _normalBallTrailRenderer), _lightning);
        _previewBall = new Node("preview", _preivewBallTrailRenderer) { IsActive = false }
            .With(Baseball.Sized(Baseball.Leather(Colour.White.WithAlpha(0.6f))));
        AttachTo(new ForceBall().Node
            .With(_normal.Node, _twist.Node, _illusion.Node, _magic.Node, _bullet.Node, _previewBall));
    }
}
