using ZKIngame.IngameInfo;
using ZKNet.IngameInfo;
using ZKTable;
using static GlobalDefine;

namespace DugoutLive.Tests;

// The pay below is worked out by hand from the shipped tables: IngameResultConstant, Tier, LikeAdd, IngameBonusEvent,
// ShopMarketing and Bat_option.
public sealed class MatchRewardTests
{
    private readonly RuleBench _bench = new();

    public static TheoryData<string, int, Action<PlayUserInfo>, string> Matches => new()
    {
        {
            // 120 for the win; likes (185 for playing, the perfect swing and the home run) × 1.5, a tenth for
            // charm, and a first hit off a special pitch over the wall pays 10%, 20% and 30% of them; gold is a
            // quarter of the likes.
            "R*", RuleBench.BatterAccount, _ => { },
            "Win: subscribers 120 +0 +0 +0 +0 = 120; likes 277 +0 +0 +0 +0 charm 27 feats 27 55 83 0 0 0 = 469;"
            + " gold 117 +0 +0 +0 +0 = 117"
        },
        {
            // A perfect strike-out opened by a special pitch: 220 likes for playing, the releases, the strikes and
            // the perfect round, and the first strike, the special strike and the perfect round pay 5%, 10%, 30%.
            "S* S S", RuleBench.PitcherAccount, _ => { },
            "Win: subscribers 120 +0 +0 +0 +0 = 120; likes 330 +0 +0 +0 +0 charm 33 feats 0 0 0 16 33 99 = 511;"
            + " gold 127 +0 +0 +0 +0 = 127"
        },
        {
            // A loss at the third tier costs 1.75 × 20, and the subscriber buffs do not make it worse; the like and
            // gold buffs still pay their tenth, and gold, a quarter of the likes held, grows with the like buff's.
            "R", RuleBench.PitcherAccount,
            Balances(
                1000, likes: 500, gold: 50,
                [Rank(Buff_type.Subscriber, 0.1f), Rank(Buff_type.Like, 0.1f), Rank(Buff_type.Gold, 0.1f)], shop: [12]),
            "Lose: subscribers -35 +0 +0 +0 +0 = 965; likes 149 +14 +0 +0 +0 charm 14 feats 0 0 0 0 0 0 = 677;"
            + " gold 169 +16 +0 +0 +0 = 235"
        },
        {
            // A home run each: a draw pays 60 and its likes × 1.2, and every source adds its own share.
            "R | R", RuleBench.BatterAccount,
            Balances(
                0, 0, 0, [Rank(Buff_type.Subscriber, 0.05f), Rank(Buff_type.Like, 0.1f)], shop: [13, 22, 31], bat: 202),
            "Draw: subscribers 60 +3 +0 +30 +0 = 93; likes 236 +23 +0 +47 +11 charm 23 feats 23 0 70 0 0 0 = 433;"
            + " gold 108 +0 +0 +10 +0 = 118"
        },
        {
            // The third tier adds 60% to a win and 10% to its likes; the stage wear at level 4 is liked; a charm
            // buff of half raises only the charm share, and the bat's gold on a win holds.
            "R", RuleBench.BatterAccount,
            Balances(
                1000, 0, 0, [Rank(Buff_type.Charm, 0.5f), Rank(Buff_type.Gold, 0.1f)], [], bat: 403, dressLevel: 4),
            "Win: subscribers 192 +0 +0 +0 +0 = 1192; likes 363 +0 +0 +0 +0 charm 54 feats 36 0 108 0 0 0 = 561;"
            + " gold 140 +14 +0 +0 +21 = 175"
        },
    };

    [Theory]
    [MemberData(nameof(Matches))]
    public void A_match_pays_by_its_result_the_tier_and_each_source_of_buffs(
        string script, int account, Action<PlayUserInfo> entry, string pay)
    {
        entry(_bench.EntryOf(account));
        _bench.Play(script);

        Assert.Equal(pay, Summary(_bench.Rule.get_ingame_reward_info(_bench.EntryOf(account))));
    }

    /// <summary>
    /// 120 for playing (160 for winning); of the rows for good swings, and of those for good releases and special
    /// pitches, only the one that earns most over the match counts. A ball seen, a foul and a strike are liked each
    /// time, a home run or a perfect round once for each round in that role.
    /// </summary>
    [Theory]
    [InlineData("R", RuleBench.BatterAccount, 1, 0, 185)]
    [InlineData("R", RuleBench.BatterAccount, 4, 0, 215)] // the stage wear from level 2, and more from level 4
    [InlineData("W H", RuleBench.BatterAccount, 1, 0, 130)] // a swing far too late is no perfect one
    [InlineData("B F", RuleBench.BatterAccount, 1, 0, 128)]
    [InlineData("B F", RuleBench.PitcherAccount, 1, 0, 147)]
    [InlineData("S S S", RuleBench.BatterAccount, 1, 0, 120)]
    [InlineData("S S S", RuleBench.PitcherAccount, 1, 0, 220)]
    [InlineData("S", RuleBench.PitcherAccount, 1, 0.3f, 132)] // a good release, not a perfect one
    [InlineData("S*", RuleBench.PitcherAccount, 1, 0, 148)]
    [InlineData("S S S | R", RuleBench.PitcherAccount, 1, 0, 325)]
    public void Viewers_like_the_best_play_of_each_kind(
        string script, int account, int dressLevel, float release, int likes)
    {
        var character = _bench.EntryOf(account).character_info;
        character.dress_id = ZKTableUtil.get_dress_id(character.id, 3, dressLevel);
        _bench.PitchAccuracy = release;
        _bench.Play(script);

        Assert.Equal(likes, _bench.Rule.get_like_with_ingame_play_action(_bench.EntryOf(account)));
    }

    [Theory]
    [InlineData(1, "", RuleBench.BatterAccount, true)]
    [InlineData(2, "", RuleBench.BatterAccount, false)] // nothing is decided yet
    [InlineData(2, "R", RuleBench.BatterAccount, true)]
    [InlineData(2, "R", RuleBench.PitcherAccount, false)]
    [InlineData(3, "R", RuleBench.BatterAccount, true)]
    [InlineData(3, "S S S", RuleBench.PitcherAccount, true)]
    [InlineData(3, "S* S S", RuleBench.PitcherAccount, false)]
    [InlineData(4, "R", RuleBench.BatterAccount, true)]
    [InlineData(4, "W R", RuleBench.BatterAccount, false)]
    [InlineData(4, "W R", RuleBench.PitcherAccount, true)] // a miss counts against the batter only
    [InlineData(5, "S S", RuleBench.PitcherAccount, false)]
    [InlineData(5, "S S S", RuleBench.PitcherAccount, true)]
    [InlineData(6, "B S", RuleBench.BatterAccount, false)]
    [InlineData(6, "S S", RuleBench.BatterAccount, true)]
    [InlineData(6, "S S", RuleBench.PitcherAccount, false)]
    [InlineData(7, "B S", RuleBench.PitcherAccount, false)]
    [InlineData(7, "S", RuleBench.PitcherAccount, true)]
    [InlineData(7, "S S S | B", RuleBench.PitcherAccount, false)] // now at bat
    [InlineData(8, "S", RuleBench.BatterAccount, false)]
    [InlineData(8, "B", RuleBench.BatterAccount, true)]
    [InlineData(8, "B", RuleBench.PitcherAccount, false)]
    [InlineData(8, "S S S | B", RuleBench.PitcherAccount, true)]
    [InlineData(9, "", RuleBench.BatterAccount, false)]
    public void A_bat_option_holds_only_in_the_play_that_it_names(
        int condition, string script, int account, bool holds)
    {
        _bench.Play(script);

        Assert.Equal(holds, _bench.Rule.is_satisfied_condition_of_bat_option(account, condition));
    }

    private static Action<PlayUserInfo> Balances(
        int subscribers, int likes, int gold, PlayBuffInfo[] rank, int[] shop, int bat = 101, int dressLevel = 1) =>
        entry =>
        {
            var character = entry.character_info;
            (character.subscriber, character.likes, entry.gold) = (subscribers, likes, gold);
            (character.vtuber_buff_list, character.shop_buff_item_ids) = ([.. rank], [.. shop]);
            character.bat_id = ZKTableUtil.get_bat_id(character.id, bat, 1);
            character.dress_id = ZKTableUtil.get_dress_id(character.id, 3, dressLevel);
        };

    private static PlayBuffInfo Rank(Buff_type type, float value) => new() { buff_type = type, value = value };

    private static string Summary(IngameRewardInfo pay) =>
        $"{pay.game_result}: subscribers {pay.subscriber_take} +{pay.subscriber_rank_buff}"
        + $" +{pay.subscriber_ingame_item_buff} +{pay.subscriber_shop_marketing_buff} +{pay.subscriber_bat_option_buff}"
        + $" = {pay.subscriber_total}; likes {pay.like_take} +{pay.like_rank_buff} +{pay.like_ingame_item_buff}"
        + $" +{pay.like_shop_marketing_buff} +{pay.like_bat_option_buff} charm {pay.like_charm} feats {pay.first_hit}"
        + $" {pay.ultimate_hit} {pay.home_Run} {pay.first_strike} {pay.ultimate_strike} {pay.strike_out_kkk}"
        + $" = {pay.like_total}; gold {pay.gold_take} +{pay.gold_rank_buff} +{pay.gold_ingame_item_buff}"
        + $" +{pay.gold_shop_marketing_buff} +{pay.gold_bat_option_buff} = {pay.gold_total}";
}
