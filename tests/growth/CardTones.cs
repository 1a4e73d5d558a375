using DugoutLive.Art;
using DugoutLive.Engine.Widgets;

namespace DugoutLive.Tests;

/// <summary>Reads the colours that tell a player which level is hers and which button will do something.</summary>
public static class CardTones
{
    /// <returns>Pink for her own level, blue for one to come, grey for a locked one.</returns>
    public static Tone? CardTone(this Player game, string row) =>
        game.Find<Widget>(row).Node.FindAll<Widget>().Select(widget => widget.Background).OfType<CardFace>().First().Tone;

    /// <returns>The dark shade of a button's face, which stays the same while the pointer rests on it.</returns>
    public static Colour ButtonShade(this Player game, string button) =>
        (game.Find<Button>(button).Background as ButtonFace)?.Tone.Dark
        ?? throw new PlayerException($"'{button}' has no face of a button.");
}
