using ZKNet.ZKUserData;

namespace DugoutLive.Tests;

/// <summary>A test with a server of its own.</summary>
public abstract class ServerTest : IDisposable
{
    protected Sandbox Sandbox { get; } = new();

    public void Dispose()
    {
        Sandbox.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static CharacterInfo CharacterOf(PacketClient client, int vtuber = 1) =>
        client.Record.characters.Single(character => character.id == vtuber);

    /// <summary>Leaves, and logs in again on a new link some time later.</summary>
    protected PacketClient Return(PacketClient client, TimeSpan after = default)
    {
        client.Dispose();
        Sandbox.MoveClock(after);
        var next = Sandbox.Connect();
        next.LogIn(client.GuestKey);
        return next;
    }
}
