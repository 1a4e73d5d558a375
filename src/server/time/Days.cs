namespace DugoutLive.Server;

/// <summary>A new day has begun for a character: its first, or the first on which its player is back.</summary>
public sealed record DayTurned(Streamer Streamer);

/// <summary>Turns each character's day at its player's first request after midnight.</summary>
internal static class Days
{
    public static void AddTo(LocalServer server)
    {
        server.Events.On<CharacterCreated>(created => Turn(created.Streamer));
        server.Events.On<CatchingUp>(catchingUp =>
        {
            foreach (var streamer in catchingUp.Account.Streamers)
                Turn(streamer);
        });
    }

    private static void Turn(Streamer streamer)
    {
        var work = streamer.Work;
        if (work.Now < streamer.Record.next_daily_shop_reset_time)
            return;

        streamer.Record.next_daily_shop_reset_time = Calendar.Next(Calendar.Day, work.Now);
        work.Announce(new DayTurned(streamer));
    }
}
