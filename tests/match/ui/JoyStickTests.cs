/*
 * Checks how an on-screen stick turns drags into values from -1 to 1 and which subscriber hears
 * them.
 */
using DugoutLive.Engine.Widgets;
using JoyStick;
using static DugoutLive.Engine.Widgets.Boxes;

namespace DugoutLive.Tests;

public sealed class JoyStickTests
{
    [Fact]
    public void The_stick_reaches_as_far_each_way_wherever_its_pad_stands_and_only_tells_the_current_stream()
    {
        using var player = new Player(new World(new AssetCatalog()));
        var stick = new JoyStick.JoyStick(Stack().Sized(200, 100).Named("pad"), Stack());
        player.World.Spawn(Page(ScreenLayer.Scene, stick.At(Anchor.BottomRight, 150, 200)));
        List<JoyStickInfo> first = [], second = [];
        stick.getJoystickInfoStream().Subscribe(first.Add);

        // The pad is 200 by 100, so full tilt is 100 sideways and 50 up or down: (140, 25) gives
        // 1, held at the limit, and 25 / 50 = 0.5. The release repeats the last tilt.
        player.Press("pad").Move(new(140, 25), 1).Move(new(-300, -150), 1).Release();
        Assert.Equal([new(true, default), new(true, new(1, 0.5f)), new(true, new(-1)), new(false, new(-1))], first);

        // Disposing cuts off the first subscriber. The drag that follows reaches nobody, and a
        // stream fetched later starts with the next press.
        stick.dispose_joystick_stream();
        player.Drag("pad", new(30, 0));
        stick.getJoystickInfoStream().Subscribe(second.Add);
        player.Tap("pad");
        Assert.Equal([new(true, default), new(false, default)], second);
        Assert.Equal(4, first.Count);
    }
}
