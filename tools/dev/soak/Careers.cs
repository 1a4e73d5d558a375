/*
 * Gives test accounts a random past, so that scenarios start from many different states.
 * SomeDevice picks the streamers and has Invent edit the account; Invent draws one progress for
 * all of them and passes each to Advance. Everything is drawn from the caller's Random, so adding,
 * dropping or reordering a draw changes what a given seed produces.
 */
using DugoutLive.Server;
using ZKTable;
using static GlobalDefine;

namespace DugoutLive.Dev;

/// <summary>Makes up players: rich and poor, new and advanced.</summary>
internal static class Careers
{
    private const int StreamerCount = 8;
    private const int TutorialSteps = 30;

    /// <summary>
    /// The last purse is 50 below the largest int, so a gain of 51 would overflow it.
    /// </summary>
    private static readonly int[] Purses = [0, 40, 5000, 2_000_000, int.MaxValue - 50];

    /// <summary>A device whose guest has a name, the first streamer and perhaps others, and a past.</summary>
    public static HeadlessHost SomeDevice(this Sandbox sandbox, Random random, string name)
    {
        // Picks from 2 to 8, as streamer 1 is added below. The query is lazy, and going through it
        // twice would draw two different sets.
        var others = Enumerable.Range(2, StreamerCount - 1).Where(_ => random.OneIn(3));
        var device = sandbox.KnownDevice(name, [1, .. others]);
        sandbox.Edit(device.DeviceId, account => Invent(account, random));
        return device;
    }

    public static void Invent(Account account, Random random)
    {
        // At 0 the streamers stay as they were, and only the tutorial and the purses change.
        var progress = random.Pick([0, 0.3, 0.7, 1]);
        account.Record.lobby_tutorial += random.Next(TutorialSteps);
        foreach (var streamer in account.Streamers)
            Advance(streamer, random, progress);
        (account.Record.gold, account.Record.cash) = (random.Pick(Purses), random.Pick(Purses));
    }

    private static void Advance(Streamer streamer, Random random, double progress)
    {
        var (record, items) = (streamer.Record, streamer.Items);
        if (progress == 0)
            return;

        // Just short of a tier or just into it, so that one match crosses the line.
        streamer.AddSubscribers(Reached(streamer.Tables.Tier).Tier_Subscriber + random.Next(-5, 5) - record.subscriber);
        streamer.Learn(Reached(items.PitchingSkills));
        foreach (var dress in record.dress)
            dress.level = Level(items.Dresses.Where(row => ZKTableUtil.get_unique_id(row.Id) == dress.id));
        foreach (var training in record.training)
            training.level = Level(items.Trainings.Where(row => row.STATUS_TYPE == training.status_type));
        // Several rows can share one unique id, and Distinct gives each bat a single draw. At
        // progress 1 that draw always succeeds, since NextDouble stays below 1.
        foreach (var bat in items.Bats.Select(row => ZKTableUtil.get_unique_id(row.Id)).Distinct())
        {
            if (random.NextDouble() < progress)
                streamer.Grant(Price_type.Bat, random.Pick([1, 20, 5000]), bat);
        }

        foreach (var deed in Enum.GetValues<Mission_type>())
            streamer.Did(deed, random.Next(20));
        for (var mails = random.Next(25); mails > 0; mails--)
            streamer.Mail(Post_type.Coupon, random.Pick([Price_type.Gold, Price_type.Cash]), random.Next(1, 999));

        short Level(IEnumerable<LockedRow> rows) => (short)ZKTableUtil.get_level_to_id(Reached(rows).Id);

        // Progress sets the furthest row, and half the draws land right on it. With 11 rows and
        // progress 0.7 that is index 7, while a draw of 0.2 gives 10 * 0.7 * 0.4 = 2.8, so index
        // 3. Empty rows throw.
        T Reached<T>(IEnumerable<T> rows) =>
            rows.ElementAt((int)Math.Round((rows.Count() - 1) * progress * Math.Min(1, random.NextDouble() * 2)));
    }
}
