/*
 * Checks the text that JexDebug writes and how long a line it draws stays in the scene. Messages
 * are caught in a StringWriter, and the player's clock is moved by hand.
 */
using DugoutLive.Game;
using Jex;

namespace DugoutLive.Tests;

public sealed class JexDebugTests : IDisposable
{
    private readonly Player _game = new(new World());

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Messages_follow_the_prefix_and_a_failed_assertion_is_logged_and_thrown()
    {
        // A visible line end shows where each message stops and is the same on every platform.
        JexDebug.Output = new StringWriter { NewLine = "|" };

        JexDebug.Log("plain");
        JexDebug.setPreFix("net");
        JexDebug.LogFormat("{0} s", 1.5);
        // An assertion that holds writes nothing, so this text is missing from the expected
        // output.
        JexDebug.Assert(true, "unseen");
        Assert.Throws<InvalidOperationException>(() => JexDebug.Assert(false, "no link"));

        Assert.Equal("plain|[net] : 1.5 s|error: [net] : no link|", JexDebug.Output.ToString());
    }

    [Fact]
    public void A_line_stays_for_its_duration()
    {
        JexDebug.DrawRay(Vector3.Zero, Vector3.UnitY, Colour.White, duration: 1);
        var root = _game.World.Scenes.Active.Root;

        _game.Pass(0.9f);
        Assert.NotNull(root.Find<DebugLine>());
        // 0.9 and 0.1 seconds add up to the duration of 1, at which the line must be gone.
        _game.Pass(0.1f);
        Assert.Null(root.Find<DebugLine>());
    }
}
