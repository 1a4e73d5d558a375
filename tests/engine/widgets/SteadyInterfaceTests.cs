/*
 * Checks that a full screen can be scrolled, stepped and drawn for 60 frames without allocating
 * memory. The player presses a button and starts a drag, which the local function then continues.
 * It runs once before it is measured, so that first-time allocations do not count. The count of
 * quads guards against measuring an empty screen.
 */
using DugoutLive.Game;

namespace DugoutLive.Tests;

public sealed class SteadyInterfaceTests
{
    [Fact]
    public void Stepping_scrolling_and_listing_a_full_screen_allocates_nothing()
    {
        using var player = new Player(new World(GameAssets.Catalog));
        var (world, list) = (player.World, new DrawList());
        world.Scenes.Load(ThemeSheet.SceneName);
        player.Tap("ミッション").Press("mission_1/claim").Move(new Vector2(0, 60));
        DragAndDraw();

        Assert.Equal(0, Allocations.Of(DragAndDraw));
        Assert.True(list.Quads.Length > 50);

        void DragAndDraw()
        {
            for (var frame = 0; frame < 60; frame++)
            {
                world.Input.Move(new Vector2(0, 500 + frame));
                world.Step();
                world.Ui.Draw(list);
            }
        }
    }
}
