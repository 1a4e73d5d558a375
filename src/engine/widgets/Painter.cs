namespace DugoutLive.Engine.Widgets;

/// <summary>Adds one widget's pictures to the frame. Boxes are in the widget's own space.</summary>
public readonly ref struct Painter(DrawList list, Matrix3x2 transform, Colour tint, Rect clip, bool glows)
{
    /// <summary>A painter for a part of the widget that has a place and a colour of its own.</summary>
    public Painter Within(Matrix3x2 place, Colour colour, bool addsLight) =>
        new(list, place * transform, tint * colour, clip, glows || addsLight);

    public void Draw(Picture picture, Rect box, float alpha = 1)
    {
        var whole = Rect.Centred(box.Size).Grown(picture.Bleed);
        Draw(picture, box, whole, whole, alpha);
    }

    /// <summary>
    /// Paints a picture for a box and shows one part of it at another place, both from the box's centre.
    /// </summary>
    public void Draw(Picture picture, Rect box, Rect source, Rect target, float alpha = 1)
    {
        var placed = Matrix3x2.CreateTranslation(box.Centre) * transform;
        if (!box.IsEmpty && !target.Transformed(placed).Intersect(clip).IsEmpty)
            list.Add(new Quad(picture, box.Size, source, target, placed, tint.WithAlpha(tint.A * alpha), clip, glows));
    }
}
