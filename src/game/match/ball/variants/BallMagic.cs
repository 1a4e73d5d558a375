/*
 * Draws a ball whose size and opacity both follow from the share of the flight that has passed.
 * setMagic comes before setActive, because the reset already draws the release with its values.
 */
using DugoutLive.Art.Props;

/// <summary>The Blink: a big ball that shrinks all the way, and has faded from sight by the middle.</summary>
public sealed class BallMagic : TimedBallVariant
{
    private readonly (Material Material, Colour Original)[] _fading;
    private Vector3 _maxScale = new(3);

    public BallMagic() : base("magic")
    {
        var leather = Baseball.Leather();
        var trail = Baseball.Trail(Tone.Pink.Face, width: 0.36f);
        ballShadow.Under(Node).With(Baseball.Sized(leather, ClipPlayer.Playing(Baseball.Spin))).Add(trail);
        // The first tints are kept because Show overwrites them, and fading from the current tint
        // would compound. The vanishing effect joins afterwards and stays out of the list.
        _fading = [.. Node.FindAll<Renderer>().Select(renderer => (renderer.Material, renderer.Material.Tint))];
        Node.With(BallEffects.Vanishing());
    }

    public void setMagic(Vector3 maxScale, float playTime) => (_maxScale, _playTime) = (maxScale, playTime);

    protected override void Reset() => Show(0);

    protected override void Show(float runTime)
    {
        // At a share of 0.25 the ball has 0.75 of its full scale and half its opacity; at 0.5 it
        // has half the scale and no opacity.
        var share = Math.Min(runTime / _playTime, 1);
        Node.Scale = _maxScale * (1 - share);
        foreach (var (material, original) in _fading)
            material.Tint = original.WithAlpha(original.A * Math.Max(0, 1 - (2 * share)));
    }
}
