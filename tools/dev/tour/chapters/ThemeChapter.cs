/*
 * Loads the theme's sample scene alone and works its controls by tapping, dragging and typing,
 * with a picture after each group so that the changed states can be seen.
 */
using DugoutLive.Game;

namespace DugoutLive.Dev;

/// <summary>Every widget of the theme, each worked by hand.</summary>
internal sealed class ThemeChapter : IChapter
{
    public void Play(Tour tour)
    {
        using var player = tour.Begin();
        player.World.Scenes.Load(ThemeSheet.SceneName);
        player.Tap("chat").Tap("ひだり").Drag("volume", new Vector2(120, 0)).Tap("name").Type("あさひ推し").Pass(0.3f);
        player.Shot("theme-controls");
        player.Tap("ショップ").Pass(1).Shot("theme-goods");
        // Press holds the second claim button down without letting go, so the next picture shows
        // it pressed; Release must follow before the menu is tapped.
        player.Drag("バットボックス", new Vector2(-300, 0)).Tap("mission_1/claim").Press("mission_2/claim");
        player.Shot("theme-list").Release();
        player.Tap("menu").Pass(0.5f).Shot("theme-popup").Tap("close").UntilGone("close");
    }
}
