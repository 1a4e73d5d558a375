using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace DugoutLive.Engine;

/// <summary>An SVG file of the content folder. Its root element must give a plain width and height.</summary>
public sealed record SvgPicture(string Path) : Painting
{
    private static readonly ConcurrentDictionary<string, Vector2> Sizes = new();
    private static readonly ConcurrentDictionary<string, Lazy<SKSvg>> Documents = new();
    private static readonly Lock ParserLock = new();

    // Read on its own, so that a game without a window never parses the drawing.
    public override Vector2 NaturalSize => Sizes.GetOrAdd(Path, ReadSize);

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var document = Documents.GetOrAdd(Path, path => new(() => Parse(path)));
        var scale = SKMatrix.CreateScale(size.X / NaturalSize.X, size.Y / NaturalSize.Y);
        canvas.DrawPicture(document.Value.Picture, scale);
    }

    // The library does not promise that it can read two files at once.
    private static SKSvg Parse(string path)
    {
        lock (ParserLock)
            return SKSvg.CreateFromFile(ContentFolder.PathOf(path));
    }

    private static Vector2 ReadSize(string path)
    {
        using var reader = XmlReader.Create(ContentFolder.PathOf(path));
        reader.MoveToContent();
        return new Vector2(Side("width"), Side("height"));

        float Side(string name) => float.TryParse(reader[name], CultureInfo.InvariantCulture, out var side)
            ? side
            : throw new InvalidDataException($"{path}: the svg element needs a plain number as its {name}.");
    }
}
