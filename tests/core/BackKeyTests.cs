/*
 * Checks the stack of actions behind the Escape key in a booted game. AskToQuit and ClosePopup
 * record their names in _ran and change the stack as they run, so the order in _ran shows which
 * action was on top at each press.
 */
using ZKGame;

namespace DugoutLive.Tests;

public sealed class BackKeyTests : IDisposable
{
    private readonly Player _game = Booted.Game();
    private readonly List<string> _ran = [];

    private static HardKeyManager Stack => HardKeyManager.instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_press_runs_only_the_top_action()
    {
        Stack.set_callback_escape_key(AskToQuit);
        Stack.set_callback_escape_key(ClosePopup);
        // Setting an action that is already in the stack does not move it to the top: ClosePopup
        // still runs first.
        Stack.set_callback_escape_key(AskToQuit);

        Hit(Key.Enter);
        Assert.Empty(_ran);

        Hit(Key.Escape);
        Hit(Key.Escape);
        Assert.Equal([nameof(ClosePopup), nameof(AskToQuit)], _ran);

        Hit(Key.Escape);
        Assert.Equal(nameof(ClosePopup), _ran[^1]);
    }

    [Fact]
    public void A_press_with_nothing_open_does_not_close_what_opens_next()
    {
        Hit(Key.Escape);
        Stack.set_callback_escape_key(ClosePopup);
        // These extra frames would run ClosePopup if the earlier press were still remembered.
        _game.Step(2);

        Assert.Empty(_ran);
    }

    [Fact]
    public void An_action_that_fails_leaves_the_key_working()
    {
        Stack.set_callback_escape_key(() => throw new InvalidOperationException());
        Assert.Throws<PlayerException>(() => Hit(Key.Escape));

        Stack.set_callback_escape_key(ClosePopup);
        Hit(Key.Escape);
        Assert.Single(_ran);
    }

    private void Hit(Key key)
    {
        _game.World.Input.Hit(key);
        // Three frames follow one press, so a press that acted on more than one frame would leave
        // extra names in _ran.
        _game.Step(3);
    }

    private void AskToQuit()
    {
        _ran.Add(nameof(AskToQuit));
        // AskToQuit does not release itself, so ClosePopup lands above it and answers the third
        // press.
        Stack.set_callback_escape_key(ClosePopup);
    }

    private void ClosePopup()
    {
        _ran.Add(nameof(ClosePopup));
        Stack.release_callback_escape_key(ClosePopup);
    }
}
