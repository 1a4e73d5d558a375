/*
 * Registers the features' handlers on a server under construction. The LocalServer constructor
 * calls AddTo after setting Network, Lobby and MatchPort but before Platform, so a feature can
 * register on the ports here but must not read Platform yet.
 */
namespace DugoutLive.Server;

/// <summary>What the server does. Listeners to one event hear it in the order of this list.</summary>
internal static class Features
{
    public static void AddTo(LocalServer server)
    {
        Logins.AddTo(server);
        Names.AddTo(server);
        PlatformLinks.AddTo(server);
        Achievements.AddTo(server);
        Debuts.AddTo(server);
        TimeAway.AddTo(server);
        Days.AddTo(server);
        Dresses.AddTo(server);
        BatRack.AddTo(server);
        Trainings.AddTo(server);
        Likes.AddTo(server);
        ShopSlots.AddTo(server);
        Purchases.AddTo(server);
        MissionSlots.AddTo(server);
        Missions.AddTo(server);
        Mailboxes.AddTo(server);
        TierRewards.AddTo(server);
        Tutorials.AddTo(server);
        Community.AddTo(server);
        Rankings.AddTo(server);
        Matchmaking.AddTo(server);
    }
}
