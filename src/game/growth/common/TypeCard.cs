namespace ZKUI.ZKLobby;

/// <summary>The look of a row that leads on to a panel: a picture on rays, a few lines and an arrow.</summary>
public sealed class TypeCard : Component
{
    private readonly Widget _card, _rays, _arrow;

    /// <param name="picture">Stands on the lower side of the rays, and may rise a little above them.</param>
    /// <param name="lines">A name, a comment and the like, in a column.</param>
    public TypeCard(float height, Component picture, params IEnumerable<Component> lines)
    {
        _card = Row(Gap,
                _rays = Stack(picture.At(Anchor.Bottom)).Sized(156, height - 10 - CardFace.Lip),
                Column(4, lines).Grow(),
                _arrow = Icon(Sign.Next, 50).Pad(11, 9, 10, 13))
            .Pad(5, 5, Gap, 5 + CardFace.Lip).High(height);
        AttachTo(Button = Pressable(_card));
        Paint(Tone.Violet);
    }

    public Button Button { get; }

    public float PictureWidth
    {
        init => _rays.Wide(value);
    }

    /// <summary>A pill of white text, for a level or a state.</summary>
    public static Table Tag(Tone tone, Label text) =>
        Chip(tone.Face.Mix(tone.Dark, 0.3f), text.In(Colour.White).TypeSize(21)).Pad(12, 0).High(32);

    public TypeCard Paint(Tone tone)
    {
        _card.On(new CardFace(tone));
        _rays.On(new Sunburst(tone, 20) { IsVivid = true });
        _arrow.On(new ButtonFace(tone) { Radius = 50, Lip = 4 });
        return this;
    }
}
