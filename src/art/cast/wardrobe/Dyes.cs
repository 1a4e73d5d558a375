/*
 * Holds the shared colours as read-only fields, used by streamers and wardrobe alike, so changing
 * one recolours each garment, badge or print that names it.
 */
namespace DugoutLive.Art.Cast;

/// <summary>The colours that the whole cast wears.</summary>
internal static class Dyes
{
    public static readonly Colour White = Colour.Hex(0xFFFDFA);
    public static readonly Colour Cream = Colour.Hex(0xFFF2D6);
    public static readonly Colour Gold = Colour.Hex(0xFFC83D);
    public static readonly Colour Ink = Colour.Hex(0x34305C);
    public static readonly Colour Blossom = Colour.Hex(0xFF8FAE);
    public static readonly Colour Wood = Colour.Hex(0xD9A066);
    public static readonly Colour Cocoa = Colour.Hex(0x7A4A34);
}
