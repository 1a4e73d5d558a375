using JexSocial;

namespace Jex;

/// <summary>Starts push messaging, and the game service with it. The game has no use for what is pushed.</summary>
public sealed class FirebaseManager : Component
{
    protected override void OnFirstFrame()
    {
        LocalPushService.TokenReceived += OnTokenReceived;
        LocalPushService.MessageReceived += OnMessageReceived;
        GooglePlayService.instance.init();
        _ = LocalPushService.CheckDependenciesAsync();
    }

    protected override void OnDestroy()
    {
        LocalPushService.TokenReceived -= OnTokenReceived;
        LocalPushService.MessageReceived -= OnMessageReceived;
    }

    private static void OnTokenReceived(string token) { }

    private static void OnMessageReceived(string message) { }
}
