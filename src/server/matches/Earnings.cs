/*
 * Turns a finished match into changes on a player's saved record. Book asks the rule for the new
 * totals, writes gold and likes, adds the subscribers and returns the reward; Count adds the match
 * to the lifetime figures and reports it to the missions. Both work on records reached through the
 * streamer's transaction. The additions are not repeatable, so Book must run once per seat and
 * match.
 */
using ZKIngame.IngameInfo;
using ZKIngame.Rule;

namespace DugoutLive.Server;

/// <summary>A character has earned likes in a match.</summary>
public sealed record LikesEarned(Streamer Streamer, int Likes);

/// <summary>Writes a finished match into a player's record.</summary>
internal static class Earnings
{
    public static IngameRewardInfo Book(Streamer streamer, PlayUserInfo entry, TurnPlayRule rule, IngamePlayInfo match)
    {
        var (player, character) = (streamer.Account.Record, streamer.Record);
        streamer.Work.Announce(new CatchingUp(streamer.Account));

        // The reward names new totals, so it must start from the balances of now, not from those of the entry.
        var now = entry.Copy();
        (now.gold, now.character_info.subscriber, now.character_info.likes) =
            (player.gold, character.subscriber, character.likes);
        var reward = rule.get_ingame_reward_info(now);

        // The gain must be taken before the next statement overwrites the old balance: from 500
        // likes to a total of 530 it is 30, afterwards it would be 0.
        var likes = reward.like_total - character.likes;
        (player.gold, character.likes) = (reward.gold_total, reward.like_total);
        // Holds the best gain from a single match, not the highest balance.
        character.record.top_likes = Math.Max(character.record.top_likes, likes);
        // Without a result for this account the totals are still paid, but neither the figures nor
        // the missions move.
        if (match.get_ingame_result_info(entry.account_id) is { } play)
            Count(streamer, play, hasWon: reward.game_result == IngameResult.Win);
        // The subscriber balance was not assigned above, so this difference is still measured
        // against the old one.
        streamer.AddSubscribers(reward.subscriber_total - character.subscriber);
        streamer.Work.Announce(new LikesEarned(streamer, likes));
        return reward;
    }

    private static void Count(Streamer streamer, IngameResultInfo play, bool hasWon)
    {
        var record = streamer.Record.record;
        record.match++;
        record.win += hasWon ? 1 : 0;
        record.attack_win += play.game_result.Count(result => result == IngameResult.Attack_Win);
        record.defense_win += play.game_result.Count(result => result == IngameResult.Defence_Win);
        record.homerun += play.home_Run_count;
        record.perfect += play.perfect_count;
        record.first_hit += play.first_hit_count;
        record.first_strike += play.first_strike_count;
        // Anything but a win, a draw included, sets the streak back to 0.
        streamer.Record.winning_streak = hasWon ? streamer.Record.winning_streak + 1 : 0;

        streamer.Did(Mission_type.Ingame_play);
        streamer.Did(Mission_type.Ingame_win, hasWon ? 1 : 0);
        streamer.Did(Mission_type.Ingame_pitching_strike, play.strike_count_in_defence);
        streamer.Did(Mission_type.Ingame_pitching_ball, play.ball_count_in_defence);
        streamer.Did(Mission_type.ingame_hitter_Homerun, play.home_Run_count);
        streamer.Did(Mission_type.Ingame_pitcher_perfect, play.perfect_count);
    }
}
