using System.Runtime.InteropServices;

namespace DugoutLive.Engine;

/// <summary>
/// One textured rectangle of the interface. Its local space has the origin at the box's centre, y up.
/// </summary>
/// <param name="Size">The box that the picture is painted for, in interface units, without its bleed.</param>
/// <param name="Source">
/// The part of the picture to show, in local space. The whole is the box grown by the bleed.
/// </param>
/// <param name="Target">Where that part goes, in local space.</param>
/// <param name="Transform">From local space to the screen, whose origin is its centre.</param>
/// <param name="Clip">Nothing is drawn outside this part of the screen.</param>
/// <param name="Glows">Adds its light to what is behind it instead of covering it.</param>
public readonly record struct Quad(
    Picture Picture, Vector2 Size, Rect Source, Rect Target, Matrix3x2 Transform, Colour Tint, Rect Clip, bool Glows);

/// <summary>A frame of the interface, back to front: all that a renderer needs to know of widgets.</summary>
public sealed class DrawList
{
    private readonly List<Quad> _quads = [];

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(_quads);

    public void Add(in Quad quad) => _quads.Add(quad);

    public void Clear() => _quads.Clear();
}
