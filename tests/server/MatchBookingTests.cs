using DugoutLive.Server;
using ZKIngame.Rule;
using ZKNet;
using ZKNet.IngameInfo;
using ZKNet.Package;
using ZKTable;
using static GlobalDefine;

namespace DugoutLive.Tests;

/// <summary>What a finished match writes into each player's record, and what it counts towards missions.</summary>
public sealed class MatchBookingTests : IDisposable
{
    private const int Streak = 2;

    private readonly Sandbox _sandbox = new();
    private readonly List<Progressed> _deeds = [];

    public MatchBookingTests() => _sandbox.Server.Events.On<Progressed>(_deeds.Add);

    public void Dispose() => _sandbox.Dispose();

    /// <summary>How a player pitches, and whether she swings at what she is thrown.</summary>
    public enum Style
    {
        /// <summary>Strikes down the middle; never swings.</summary>
        Looks,

        /// <summary>Wide of the zone; never swings.</summary>
        Wild,

        /// <summary>Strikes down the middle; swings perfectly at the first pitch.</summary>
        Slugs,
    }

    // A walk and a strike-out looking with no ball, or a first-pitch home run each. Worked out from the counting rules:
    // match, win, attack win, defence win, home run, perfect, first hit, first strike; then the streak and the deeds.
    public static TheoryData<Style, Style, Booking, Booking> Matches => new()
    {
        {
            Style.Looks, Style.Wild,
            new(IngameResult.Win, [1, 1, 1, 1, 0, 1, 0, 1], Streak + 1,
                "Ingame_play 1, Ingame_win 1, Ingame_pitching_strike 3, Ingame_pitcher_perfect 1"),
            new(IngameResult.Lose, [1, 0, 0, 0, 0, 0, 0, 0], 0, "Ingame_play 1, Ingame_pitching_ball 3")
        },
        {
            Style.Slugs, Style.Slugs,
            new(IngameResult.Draw, [1, 0, 1, 0, 1, 0, 1, 0], 0, "Ingame_play 1, ingame_hitter_Homerun 1"),
            new(IngameResult.Draw, [1, 0, 1, 0, 1, 0, 1, 0], 0, "Ingame_play 1, ingame_hitter_Homerun 1")
        },
    };

    [Theory]
    [MemberData(nameof(Matches))]
    public void A_match_is_booked_into_both_records_from_the_balances_at_its_end(
        Style oneStyle, Style otherStyle, Booking oneBooking, Booking otherBooking)
    {
        var (one, other) = (Join("いちばん", 1), Join("にばん", 4));
        one.AskForMatch();
        other.AskForMatch();
        Assert.Equal(Request_Error.None, one.Enter());
        Assert.Equal(Request_Error.None, other.Enter());

        // Earned in the lobby while the match was on, and not to be lost when it is booked.
        var before = new[] { one, other }.Select(player => Enrich(player, 1000 * player.AccountId)).ToList();
        _deeds.Clear();

        one.Until(() => Move(one, oneStyle) & Move(other, otherStyle));

        AssertBooked(one, before[0], oneBooking);
        AssertBooked(other, before[1], otherBooking);
    }

    [Fact]
    public void A_match_that_ends_on_a_new_day_counts_for_that_days_missions_and_its_likes_for_the_week()
    {
        var (one, other) = (Join("いちばん", 1), Join("にばん", 4));
        one.AskForMatch();
        other.AskForMatch();
        one.Enter();
        other.Enter();
        var likes = one.Lobby.Record.characters.Single().likes;

        // Past midnight, with nothing asked of the lobby since.
        _sandbox.MoveClock(TimeSpan.FromHours(12));
        one.Until(() => Move(one, Style.Looks) & Move(other, Style.Wild));

        var character = one.Lobby.Record.characters.Single();
        Assert.True(character.next_daily_shop_reset_time > _sandbox.Server.Now);
        var counted = new Dictionary<Mission_type, int>
        {
            [Mission_type.Ingame_play] = 1,
            [Mission_type.Ingame_win] = 1,
            [Mission_type.Ingame_pitching_strike] = 3,
            [Mission_type.Ingame_pitcher_perfect] = 1,
        };
        var missions = character.list_daily_mission
            .Select(mission => (Kind: DesignTables.Shared.get_mission_daily_data(mission.id)?.MISSION_TYPE ?? 0,
                mission.current_value))
            .ToList();
        Assert.Contains(missions, mission => mission.current_value > 0);
        Assert.All(missions, mission => Assert.Equal(counted.GetValueOrDefault(mission.Kind), mission.current_value));

        var ranking = one.Lobby.Ask<UserRanking_Ack>(new UserRanking_Req(1, 10)).user_ranking_info.Unpack();
        Assert.Equal(one.Rewards.Single().like_total - likes, ranking.likes);
    }

    /// <summary>
    /// The record adds every match to what came before, and keeps the most likes of any one: a match that earns fewer
    /// likes than an earlier one, or no home run after one, lowers nothing. The sluggers draw first, then one wins.
    /// </summary>
    [Fact]
    public void A_weaker_match_after_a_stronger_one_lowers_no_record()
    {
        // Match, win, attack win, defence win, home run, perfect, first hit, first strike; then the most likes.
        var (one, other) = (_sandbox.Join("いちばん", 1), _sandbox.Join("にばん", 4));
        int[] oneBefore = [12, 7, 5, 4, 3, 2, 9, 6, 1], otherBefore = [20, 11, 8, 10, 13, 15, 14, 16, 2];
        _sandbox.Edit(one.GuestKey, account => Write(account, oneBefore));
        _sandbox.Edit(other.GuestKey, account => Write(account, otherBefore));

        var first = Play((one, 1, Style.Slugs), (other, 4, Style.Slugs));
        var second = Play((one, 1, Style.Looks), (other, 4, Style.Wild));
        Assert.True(second[0] > first[0] && second[1] < first[1],
            $"Likes: {string.Join(' ', first)}, then {string.Join(' ', second)}.");

        Assert.Equal(Added(oneBefore, [2, 1, 2, 1, 1, 1, 1, 1], second[0]), Read(one));
        Assert.Equal(Added(otherBefore, [2, 0, 1, 0, 1, 0, 1, 0], first[1]), Read(other));

        static int[] Added(int[] before, int[] counts, int mostLikes) =>
            [.. before[..^1].Zip(counts, (was, added) => was + added), mostLikes];

        static void Write(Account account, int[] counts) => account.Record.characters.Single().record = new()
        {
            match = counts[0],
            win = counts[1],
            attack_win = counts[2],
            defense_win = counts[3],
            homerun = counts[4],
            perfect = counts[5],
            first_hit = counts[6],
            first_strike = counts[7],
            top_likes = counts[8],
        };

        int[] Read(PacketClient player)
        {
            var record = _sandbox.Saved(player.GuestKey).Record.characters.Single().record;
            return
            [
                record.match, record.win, record.attack_win, record.defense_win, record.homerun, record.perfect,
                record.first_hit, record.first_strike, record.top_likes,
            ];
        }
    }

    /// <summary>Plays a match between two bare clients, and answers the likes that it earned each of them.</summary>
    private int[] Play(params (PacketClient Lobby, int VTuber, Style Style)[] players)
    {
        var seats = players.Select(player => new BareMatchPlayer(_sandbox, player.Lobby, player.VTuber)).ToList();
        var before = players.Select(player => _sandbox.Saved(player.Lobby.GuestKey).Record.characters.Single().likes)
            .ToList();
        seats.ForEach(seat => Assert.Equal(Request_Error.None, seat.AskForMatch()));
        seats.ForEach(seat => Assert.Equal(Request_Error.None, seat.Enter()));
        seats[0].Until(() => Move(seats[0], players[0].Style) & Move(seats[1], players[1].Style));
        return [.. seats.Select((seat, index) => seat.Rewards.Single().like_total - before[index])];
    }

    private static bool Move(BareMatchPlayer player, Style style) => player.Move(
        () => StrikeZone.PitchTo(style == Style.Wild ? new(0.9f, 0) : default, 0, player.Pitches[0]),
        _ => style == Style.Slugs ? new BattingInfo(0, isBatting: true) : new BattingInfo());

    private void AssertBooked(BareMatchPlayer player, Balances before, Booking booking)
    {
        var reward = player.Rewards.Single();
        var character = player.Lobby.Record.characters.Single();
        var record = character.record;
        Assert.Equal(booking.Result, reward.game_result);
        Assert.Equal(booking.Counts,
        (int[])[
            record.match, record.win, record.attack_win, record.defense_win, record.homerun, record.perfect,
            record.first_hit, record.first_strike,
        ]);
        Assert.Equal(booking.Streak, character.winning_streak);
        Assert.Equal(booking.Deeds, string.Join(", ", _deeds
            .Where(deed => deed.Streamer.Account.Id == player.AccountId)
            .Select(deed => $"{deed.Deed} {deed.Times}")));

        // Each total is the balance when the match ended and all that the match added to it.
        Assert.Equal(
            (reward.subscriber_total, reward.like_total, reward.gold_total, reward.like_total - before.Likes),
            (character.subscriber, character.likes, player.Lobby.Record.gold, record.top_likes));
        Assert.Equal(Math.Max(0, before.Subscribers + reward.subscriber_take + reward.subscriber_rank_buff
                + reward.subscriber_ingame_item_buff + reward.subscriber_shop_marketing_buff
                + reward.subscriber_bat_option_buff),
            reward.subscriber_total);
        Assert.Equal(before.Likes + reward.like_take + reward.like_rank_buff + reward.like_ingame_item_buff
            + reward.like_shop_marketing_buff + reward.like_bat_option_buff + reward.like_charm + reward.first_strike
            + reward.ultimate_strike + reward.strike_out_kkk + reward.first_hit + reward.ultimate_hit
            + reward.home_Run, reward.like_total);
        Assert.Equal(before.Gold + reward.gold_take + reward.gold_rank_buff + reward.gold_ingame_item_buff
            + reward.gold_shop_marketing_buff + reward.gold_bat_option_buff, reward.gold_total);
        Assert.True(reward.like_total > before.Likes && reward.gold_total > before.Gold);
    }

    private Balances Enrich(BareMatchPlayer player, int amount)
    {
        var balances = default(Balances);
        _sandbox.Edit(player.Lobby.GuestKey, account =>
        {
            var character = account.Streamer(account.Record.characters[0].id).Record;
            account.Record.gold += amount;
            (character.likes, character.subscriber, character.winning_streak) = (amount, amount, Streak);
            balances = new(account.Record.gold, character.likes, character.subscriber);
        });
        return balances;
    }

    private BareMatchPlayer Join(string name, int vtuber) => new(_sandbox, _sandbox.Join(name, vtuber), vtuber);

    public sealed record Booking(IngameResult Result, int[] Counts, int Streak, string Deeds);

    private readonly record struct Balances(int Gold, int Likes, int Subscribers);
}
