using System.Collections.Immutable;
using SkiaSharp;

namespace ZKGame;

/// <summary>Several paintings as one square texture, each in a cell of a grid without gaps.</summary>
/// <param name="Cells">A null leaves its cell in the colour <paramref name="Blank"/>.</param>
internal sealed record PackedTextures(ImmutableArray<Painting?> Cells, Colour Blank, int Side) : Painting
{
    public override Vector2 NaturalSize => new(Side);

    private int Columns => (int)Math.Ceiling(Math.Sqrt(Cells.Length));

    /// <summary>Where a point of one cell's own texture lies in the whole.</summary>
    public Vector2 Place(int cell, Vector2 uv) =>
        (new Vector2(cell % Columns, cell / Columns) + Vector2.Clamp(uv, Vector2.Zero, Vector2.One)) / Columns;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var cellSize = size / Columns;
        foreach (var (index, painting) in Cells.Index())
        {
            var corner = Place(index, Vector2.Zero) * size;
            using var cell = canvas.At(corner.X, corner.Y);
            canvas.ClipRect(SKRect.Create(cellSize.X, cellSize.Y));
            if (painting is null)
                canvas.DrawColor(Blank);
            else
                painting.Paint(canvas, cellSize);
        }
    }
}
