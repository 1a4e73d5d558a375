namespace ZKUI.ZKLobby;

/// <summary>A number that is green when it has risen. A level-up scene counts it up from its old value.</summary>
public sealed class RisingNumber : Component
{
    private readonly Label _label;
    private float _before, _after;

    public RisingNumber(Label label) => AttachTo(_label = label);

    public void Show(float before, float after)
    {
        (_before, _after) = (before, after);
        _label.In(after > before ? Tone.Green.Dark : Palette.Ink).Text = GrowthItems.PointsText(after);
    }

    /// <param name="share">From 0 to 1.</param>
    public void Count(float share)
    {
        var value = share < 1 ? MathF.Max(_before, MathF.Floor(float.Lerp(_before, _after, share))) : _after;
        _label.Text = GrowthItems.PointsText(value);
        Node.Scale = new Vector3(_after > _before ? 1 + (0.3f * MathF.Sin(share * MathF.PI)) : 1);
    }
}
