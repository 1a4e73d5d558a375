namespace DugoutLive.Dev;

/// <summary>
/// Matches over a bad network, against the computer and, in every third round, between two games. Each must end, lead
/// back to the lobby and be booked exactly once.
/// </summary>
internal static class StormyMatches
{
    /// <summary>Even in the worst storm, asking this often gets a room.</summary>
    private const int MostTries = 100;

    private const int GlancesBetweenRestarts = 2000;

    public static void Play(Round round)
    {
        using var sandbox = new Sandbox(round.Random.Next());
        var relay = sandbox.AddRelay();
        var (storm, ledger) = (new Storm(relay, round), new Ledger(relay));
        string[] names = round.Number % 3 == 0 ? ["ひだり", "みぎ"] : ["ひとり"];
        var players = names.Select(name => new Contender(sandbox, round, name, ledger, storm)).ToList();
        storm.IsCalm = () => players.Exists(player => player.IsComingBack);

        ComeHome();
        for (var tries = 0; ledger.Matches < round.Size; tries++)
        {
            Round.Require(tries < MostTries * (ledger.Matches + 1), "No match comes about.");
            for (var presses = 0; presses < 4 && players.Count(player => player.HeadForMatch()) > 0; presses++)
                Wait();
            ComeHome();
        }

        // A room that its player never found her way back to plays on by its time limits.
        for (var seconds = 0; seconds < Monkey.LongestWayHome && !players.TrueForAll(IsPaid); seconds++)
            sandbox.MoveClock(TimeSpan.FromSeconds(1));
        Round.Require(players.TrueForAll(IsPaid), "A match was never booked.");
        storm.End();
        for (var waits = 0; !players.TrueForAll(player => player.IsUpToDate()); waits++, Wait())
            Round.Require(waits < 200, "The lobby does not show what was booked.");

        round.Count("matches", ledger.Matches);
        round.Count("between two games", ledger.Seats - ledger.Matches);
        round.Count("rewards booked once", ledger.Seats);
        round.Count("won", players.Sum(player => player.Saved.characters.Sum(each => each.record.win)));

        bool IsPaid(Contender player)
        {
            var saved = player.Saved;
            var (booked, entered) = (saved.characters.Sum(it => it.record.match), ledger.MatchesOf(saved.account_id));
            Round.Require(booked <= entered, $"{booked} rewards were booked for {entered} matches.");
            return booked == entered;
        }

        void ComeHome()
        {
            do
            {
                Wait();
                players.ForEach(player => player.HeadHome());
                if (!round.Random.OneIn(GlancesBetweenRestarts))
                    continue;

                // Not while she is to show that she plays again, which a restart might keep her from.
                var restarted = round.Random.Pick(players);
                if (restarted.IsComingBack)
                    continue;

                restarted.Restart();
                round.Count("restarts");
            }
            while (!players.TrueForAll(player => player.IsHome));
        }

        void Wait()
        {
            for (var frame = 0; frame < Monkey.Glance; frame++)
            {
                storm.Blow();
                sandbox.Step();
            }
        }
    }
}
