/// <summary>Carries its object along a path once, at an even speed, in one second.</summary>
public sealed class BallMove(BezierPath _pichData) : Component, IUpdatable
{
    private float _share;

    public void OnUpdate()
    {
        _share = Math.Min(_share + World.StepSeconds, 1);
        Node.WorldPosition = _pichData.AtShareOfLength(_share);
    }

    protected override void OnCreate() => Node.WorldPosition = _pichData.At(0);
}
