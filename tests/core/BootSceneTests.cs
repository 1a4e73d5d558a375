using Jex;

namespace DugoutLive.Tests.Core;

public sealed class BootSceneTests
{
    [Fact]
    public void WhatRunsForTheWholeGameAllocatesNothingWhileIdle()
    {
        using var game = Booted.Game();
        _ = BnHttpsObject.Instance;
        game.Pass(2);

        Assert.Equal(0, Allocations.Of(() => game.Pass(2)));
    }
}
