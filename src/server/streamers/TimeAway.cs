/*
 * Settles a lobby entry in two stages. Sync turns the seconds noted since the last visit into
 * gold, earned at once, and into lost subscribers. It also keeps the gold figure in the streamer's
 * notes, where a bonus request can collect the same sum once more. Logging out drops that figure.
 */
namespace DugoutLive.Server;

/// <summary>What a channel loses and earns while its player is elsewhere, settled when they enter its lobby.</summary>
internal static class TimeAway
{
    /// <summary>A reconnection or a look at another VTuber is not worth a notice.</summary>
    private const int ShortestPaid = 10 * Calendar.Minute;
    private const int LongestPaid = 12 * Calendar.Hour;
    private const int LongestPenalised = Calendar.Week;
    private const double GoldPerHour = 20;
    private const double GoldPerSubscriberHour = 0.02;

    public static void AddTo(LocalServer server)
    {
        server.Lobby.On<SyncCharacter_Req, SyncCharacter_Ack>(Sync);
        server.Lobby.On<Character_Login_Reward_Bonus_Req>(PayBonus);
        server.Lobby.On<Character_Logout_Req>(LogOut);
    }

    private static void Sync(Request request, SyncCharacter_Req packet, SyncCharacter_Ack answer)
    {
        var streamer = request.Streamer;
        var (away, tier, subscribers) = (streamer.Notes.SecondsAway, streamer.Tier, streamer.Record.subscriber);
        // Cleared before the early return, so a short absence is used up too and a repeated sync
        // finds zero seconds.
        streamer.Notes.SecondsAway = 0;
        answer.current_logout_time = request.Work.Now;
        answer.pre_logout_time = request.Work.Now - away;
        if (away < ShortestPaid)
            return;

        var hours = (double)Math.Min(away, LongestPaid) / Calendar.Hour;
        // Uses the count from before the loss: 1,000 subscribers and 15 hours away give 12 * (20 +
        // 20) = 480.
        answer.gold_sponsor = (int)(hours * (GoldPerHour + (subscribers * GoldPerSubscriberHour)));
        streamer.Notes.BonusGold = answer.gold_sponsor;
        request.Account.Earn(answer.gold_sponsor);

        var period = tier.Subscriber_Minus_Time;
        // Whole periods only, and a tier without a period costs nothing. The minimum below keeps
        // the count from falling under zero.
        var periods = period > 0 ? Math.Min(away, LongestPenalised) / period : 0;
        answer.minus_subscriber = Math.Min(subscribers, periods * tier.Subscriber_Minus);
        streamer.AddSubscribers(-answer.minus_subscriber);
    }

    private static void PayBonus(Request request, Character_Login_Reward_Bonus_Req packet)
    {
        var notes = request.Streamer.Notes;
        // Zero means nothing to collect, which also refuses a second claim.
        Refuse.If(notes.BonusGold == 0, Request_Error.Not_exist);
        request.Account.Earn(notes.BonusGold);
        notes.BonusGold = 0;
    }

    private static void LogOut(Request request, Character_Logout_Req packet)
    {
        request.Streamer.Notes.BonusGold = 0;
        request.Account.Playing = null;
    }
}
