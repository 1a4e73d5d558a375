using DugoutLive.Art;
using DugoutLive.Engine.Widgets;

namespace DugoutLive.Tests;

/// <summary>Reads the colour in which a level's card is drawn, which is how a player tells her own level.</summary>
public static class CardTones
{
    /// <returns>Pink for her own level, blue for one to come, grey for a locked one.</returns>
    public static Tone? CardTone(this Player game, string row) =>
        game.Find<Widget>(row).Node.FindAll<Widget>().Select(widget => widget.Background).OfType<CardFace>().First().Tone;
}
