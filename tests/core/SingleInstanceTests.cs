/*
 * Checks which of several Umpires answers for the type as nodes are spawned and destroyed.
 */
using DugoutLive.Game;

namespace DugoutLive.Tests;

public sealed class SingleInstanceTests
{
    [Fact]
    public void The_first_holds_the_place_until_it_is_destroyed()
    {
        using var world = new World();
        Assert.Null(Umpire.Existing);
        Umpire first = new(), second = new(), third = new();

        world.Spawn(new Node("first", first));
        world.Spawn(new Node("second", second));
        Assert.Same(first, Umpire.instance);
        Assert.False(second.IsRunning);

        first.Node.Destroy();
        // The second does not move up when the first is destroyed. Existing is null at once, while
        // instance keeps answering with the destroyed first until the third is spawned.
        Assert.Null(Umpire.Existing);
        Assert.Same(first, Umpire.instance);

        world.Spawn(new Node("third", third));
        Assert.Same(third, Umpire.instance);
    }

    private sealed class Umpire : SingleInstance<Umpire>;
}
