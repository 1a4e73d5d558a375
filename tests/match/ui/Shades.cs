using DugoutLive.Art;

namespace DugoutLive.Tests;

/// <summary>Names the colours that tell a player something in a match: the chosen pitch, the time left, a gain.</summary>
public static class Shades
{
    private static readonly (string Name, Tone Tone)[] Named =
    [
        ("pink", Tone.Pink), ("blue", Tone.Blue), ("violet", Tone.Violet), ("gold", Tone.Gold), ("green", Tone.Green),
        ("orange", Tone.Orange), ("grey", Tone.Grey), ("night", Tone.Night),
    ];

    /// <returns>The name of the tone whose face or dark shade this is; "slate" for the grey of lesser text.</returns>
    public static string NameOf(Colour colour) =>
        Named.FirstOrDefault(named => named.Tone.Face == colour || named.Tone.Dark == colour).Name
        ?? (colour == Palette.Slate ? "slate" : $"{colour}");

    public static string NameOf(Tone? tone) => Named.FirstOrDefault(named => named.Tone == tone).Name ?? "none";
}
