namespace DugoutLive.Game;

/// <summary>Stands in for a phone's push service: it accepts subscribers, and never has anything to deliver.</summary>
internal static class LocalPushService
{
    public static event Action<string> TokenReceived { add { } remove { } }

    public static event Action<string> MessageReceived { add { } remove { } }

    /// <summary>Whether all that the service needs is in place.</summary>
    public static Task<bool> CheckDependenciesAsync() => Task.FromResult(true);
}
