/*
 * Checks which widget gets a tap, a drag or a key, and when none may. The tests put widgets up
 * through Show or spawn a popup themselves, then act through the Game driver or on World.Input
 * directly. Buttons and event handlers write to the shared Log, which TakeLog returns as one
 * string and empties, so an expected "down up" proves the order of events as well as their number.
 */
using DugoutLive.Engine.Widgets;
using static DugoutLive.Engine.Widgets.Boxes;

namespace DugoutLive.Tests;

public sealed class PointerTests : WidgetTest
{
    [Fact]
    public void Screens_take_input_by_layer_and_then_by_opening_order()
    {
        var block = Show(Stack(), ScreenLayer.InputBlock).Screen!;
        var first = Show(Logging("first"), ScreenLayer.Popup).Screen!;
        var second = Show(Logging("second"), ScreenLayer.Popup).Screen!;
        Show(Logging("scene"));
        Show(Stack(), ScreenLayer.Toast);

        // The first tap logs nothing: the input block outranks both popups, though it was shown
        // before them. Hiding, an alpha of 0 and destroying then take one screen out of the way at
        // a time. The toast lies there throughout and does not swallow the taps.
        Game.TapAt(default);
        block.IsShown = false;
        Game.TapAt(default);
        second.Alpha = 0;
        Game.TapAt(default);
        first.Node.Destroy();
        Game.TapAt(default);

        Assert.Equal("second first scene", TakeLog());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    public void A_popup_reports_its_closing_once_and_takes_no_taps_meanwhile(int framesOpen)
    {
        Show(Logging("beneath"));
        var frame = new PopupFrame(Logging("ok"));
        frame.Closed += () => Log.Add("closed");
        World.Spawn(frame);
        Game.Step(framesOpen);

        // The closing is not reported inside the call, so the log is still empty here. The press
        // lands on "ok" while the popup closes and must not click, and the third call must not
        // report the closing again.
        frame.SwitchOff();
        frame.SwitchOff();
        Assert.Empty(Log);
        World.Input.Press(default);
        World.Input.Release(default);
        Game.Pass(1);
        frame.SwitchOff();
        Game.Pass(1);

        Assert.Equal("closed", TakeLog());
    }

    [Fact]
    public void A_held_button_does_not_click_once_its_popup_closes_or_another_opens()
    {
        var frame = new PopupFrame(Logging("ok"));
        World.Spawn(frame);
        // The popup opened over the held button cancels its click, even though the release comes
        // later. The cover has to go before the second half, or it would keep the next press from
        // the button.
        Game.Press("ok");
        var cover = Show(Stack(), ScreenLayer.Popup);
        Game.Release();
        cover.Screen!.Node.Destroy();

        Game.Press("ok");
        frame.SwitchOff();
        Game.Release();

        Assert.Empty(Log);
    }

    [Fact]
    public void A_drag_cancels_the_click_but_stays_with_the_pressed_widget()
    {
        var pad = Show(Logging("pad"));
        var moved = Vector2.Zero;
        pad.Touched += isDown => Log.Add(isDown ? "down" : "up");
        pad.Dragged += by => moved += by;

        // The pointer travels 300 on a button 200 wide, so it ends outside, yet the whole way is
        // reported to the pad. A drag of 6 is short enough to remain a click, which comes after
        // "up".
        Game.Drag("pad", new Vector2(300, 0));
        Assert.Equal("down up", TakeLog());
        Assert.Equal(300, moved.X, tolerance: 0.01f);

        Game.Drag("pad", new Vector2(6, 0));
        Assert.Equal("down up pad", TakeLog());
    }

    [Fact]
    public void Working_and_looking_so_are_independent()
    {
        var button = Show(Logging("button"));
        button.Look = ButtonLook.Disabled;
        Game.Tap("button");
        Assert.Equal(("button", ButtonLook.Disabled), (TakeLog(), button.Look));

        (button.Look, button.IsEnabled) = (ButtonLook.Pressed, false);
        // The tap goes by position, because the driver refuses to tap a disabled widget by name.
        Game.TapAt(default);
        Assert.Equal(("", ButtonLook.Pressed), (TakeLog(), button.Look));
    }

    [Fact]
    public void One_toggle_of_a_group_stays_on()
    {
        Toggle[] toggles = [new Toggle().Sized(100).Named("a"), new Toggle().Sized(100).Named("b")];
        Toggle.Group(toggles);
        Show(Row(toggles));

        // The second tap on "b" would switch a toggle without a group off again; here it changes
        // nothing.
        Game.Tap("a").Tap("b").Tap("b");

        Assert.Equal([false, true], toggles.Select(toggle => toggle.IsOn));
    }

    [Fact]
    public void An_input_edits_whole_characters_within_its_limit_and_leaves_the_back_key_alone()
    {
        var input = Show(new TextInput(Text(""), Text(""), Block(2, 20)) { MaxLength = 6 }.Sized(300, 60));
        World.Ui.KeyHit += key => Log.Add($"{key}");
        ((HeadlessHost)World.Host).Clipboard = "う\nえ𠮷お";

        // Backspace removes 𠮷 whole, though it takes two chars, and leaves "あい". The paste drops
        // the line break and stops at the limit: 1 + 1 + 1 + 1 + 2 = 6 chars, so お no longer fits.
        // Escape alone reaches KeyHit.
        Game.Type("あ𠮷い").Hit(Key.Left).Hit(Key.Backspace).Hit(Key.End).Hit(Key.Paste).Back();
        Assert.Equal(("あいうえ𠮷", "Escape"), (input.Text, TakeLog()));

        // With a popup above it the input gets no keys, so the text keeps its last character.
        Show(Stack(), ScreenLayer.Popup);
        Game.Hit(Key.Backspace);
        Assert.Equal("あいうえ𠮷", input.Text);
    }

    [Theory]
    [InlineData("covered", "would go to")]
    [InlineData("away", "out of view")]
    [InlineData("disabled", "disabled")]
    [InlineData("absent", "there is none")]
    public void The_driver_cannot_press_what_a_person_could_not(string name, string reason)
    {
        // Anchored at the top, this button is clear of the others in the stack, so being disabled
        // is what stops the tap.
        var disabled = Logging("disabled").At(Anchor.Top);
        disabled.IsEnabled = false;
        Show(Stack(Logging("covered"), Logging("cover"), Logging("away").Shifted(900, 0), disabled));

        Assert.Contains(reason, Assert.Throws<PlayerException>(() => Game.Tap(name, within: 0.2f)).Message);
    }
}
