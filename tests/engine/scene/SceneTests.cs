/*
 * Checks the loading and unloading of scenes. The constructor registers three small scenes whose
 * roots log their hooks. The tests then queue operations, let the next step carry them out, and
 * read the order of events from the log.
 */
namespace DugoutLive.Tests;

public sealed class SceneTests : EngineTest
{
    public SceneTests()
    {
        foreach (var name in new[] { "boot", "a", "b" })
            Catalog.AddScene(name, () => new Node(name, new HookProbe(name, Log)));
    }

    private Scenes Scenes => World.Scenes;

    [Fact]
    public void Several_scenes_load_in_a_later_frame_and_are_all_created_before_any_starts()
    {
        SceneOperation[] loads = [Scenes.Load("a"), Scenes.Load("b")];
        Assert.DoesNotContain(loads, load => load.IsDone);

        Game.Step();

        Assert.All(loads, load => Assert.True(load.IsDone));
        Assert.Equal("a.create a.enable b.create b.enable a.first b.first", TakeLog());
    }

    [Fact]
    public void An_operation_that_comes_to_nothing_still_finishes()
    {
        Catalog.AddScene("broken", () => throw new InvalidOperationException());
        // Loading and unloading a cancel out before the step, b was never loaded, and names are
        // case-sensitive, so A is missing. Only A and the throwing scene leave a problem, in the
        // order of the requests.
        SceneOperation[] operations =
            [Scenes.Load("a"), Scenes.Unload("a"), Scenes.Unload("b"), Scenes.Load("A"), Scenes.Load("broken")];

        World.Step();

        Assert.All(operations, operation => Assert.True(operation.IsDone));
        Assert.Empty(Log);
        Assert.Collection(
            World.Problems.Take(),
            missing => Assert.Contains("Scenes/A", missing.Message, StringComparison.Ordinal),
            broken => Assert.IsType<InvalidOperationException>(broken.Exception));
    }

    [Fact]
    public void A_reloaded_scene_is_gone_before_its_successor_and_loose_objects_outlive_it()
    {
        Scenes.Load("boot");
        Scenes.Load("a");
        Game.Step();
        // Spawned into the world and not into the tree of a, so unloading a must leave it alone.
        var popup = World.Spawn(new Node());
        TakeLog();

        // Both requests wait for the same step, which must destroy the old scene before it creates
        // the new one.
        Scenes.Unload("a");
        Scenes.Load("a");
        Game.Step();

        Assert.Equal("a.disable a.destroy a.create a.enable a.first", TakeLog());
        Assert.True(popup.Exists());
    }

    [Fact]
    public void A_scene_can_be_hidden_and_shown_again_by_its_root()
    {
        Scenes.Load("a");
        Game.Step();
        TakeLog();

        Scenes.Active.Root.IsActive = false;
        Scenes.Active.Root.IsActive = true;

        // Neither create nor first comes again, since the scene stayed loaded.
        Assert.Equal("a.disable a.enable", TakeLog());
    }
}
