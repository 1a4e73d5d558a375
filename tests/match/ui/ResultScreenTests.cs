/*
 * Plays the result screen through its subscriber, like and summary sheets and checks the figures,
 * pictures, sounds and buttons on the way. Open gives Ui.result_ui a reward and a callback that
 * adds to _gameOvers, and only then shows the screen. The tests move time on through Game, often
 * with an Until whose condition also records what the screen shows during a count. CanConfirm
 * turns true when the counts are over, so a test that needs final figures or working buttons waits
 * for it first.
 */
using System.Globalization;
using DugoutLive.Art;
using DugoutLive.Engine.Widgets;
using ZKGame;
using ZKNet.IngameInfo;
using static GlobalDefine;

namespace DugoutLive.Tests;

public sealed class ResultScreenTests : HudTest
{
    private int _gameOvers;

    [Fact]
    public void The_gold_rises_in_ten_steps_and_only_then_can_the_player_confirm_once()
    {
        // The gain is 20 + 5 = 25, so the gold must start at 1000 - 25 = 975.
        Open(new() { game_result = IngameResult.Draw, gold_take = 20, gold_bat_option_buff = 5, gold_total = 1000 });
        Game.See("likes");
        Assert.Equal((true, false, false), (Game.Sees("outcome_DRAW"), Game.Sees("outcome_WIN"), Game.Sees("confirm")));

        List<int> shown = [];
        Game.See("975").Until(() =>
        {
            Assert.False(CanConfirm);
            // Over 900 there is only the gold total. The 975 seen just before gives the list an
            // entry by the time shown[^1] is read.
            shown.AddRange(Numbers().Where(number => number > 900));
            return shown[^1] == 1000;
        });
        // Ten steps of 2.5 with the fraction cut off: 977.5 shows as 977, then 980, then 982.5 as
        // 982. Distinct removes the repeats, as a figure stays up for several frames.
        Assert.Equal([975, 977, 980, 982, 985, 987, 990, 992, 995, 997, 1000], shown.Distinct());

        Game.Tap("confirm");
        // Calling the handler directly stands for a second press, which must not raise _gameOvers
        // to 2.
        Ui.result_ui.on_confirm();
        Game.See("menu");
        Assert.Equal(1, _gameOvers);
    }

    /// <summary>
    /// Large totals catch a count done in single precision, where 100,000,001 becomes 100,000,000.
    /// The rows cover a gain, a loss that counts down from 100,000,008, and no change.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, 3)]
    [InlineData(100_000_001, -7)]
    [InlineData(500, 0)]
    public void Every_count_ends_on_its_exact_total(int total, int added)
    {
        Open(new()
        {
            subscriber_take = added,
            subscriber_total = total,
            like_charm = added,
            like_total = total - 100,
            gold_take = added,
            gold_total = total - 200,
        });
        Game.See("subscribers").See($"{total - added}").See($"{total}")
            .See("likes").See($"{total - 100}")
            .See("summary").Until(() => CanConfirm);
        Assert.Superset(new HashSet<int> { total, total - 100, total - 200, added }, Numbers().ToHashSet());
    }

    [Fact]
    public void The_breakdowns_can_be_seen_again_but_never_while_one_is_playing()
    {
        Open(new() { game_result = IngameResult.Win, home_Run = 40, like_total = 90 });
        Game.Until(() =>
        {
            // Asked for on every check while the sheets play. The summary can only be reached if
            // these calls are ignored.
            Ui.result_ui.on_go_subscriber_info();
            return Game.Sees("summary");
        });

        Game.Until(() => CanConfirm).Tap("like_details").See("likes").See("50").Until(() =>
        {
            // The way back is tried during the replay, which runs from 90 - 40 = 50 to 90 and must
            // not give way to the summary.
            Ui.result_ui.on_go_result();
            return Game.Sees("90");
        });
        Assert.False(Game.Sees("summary"));
        Game.Until(() => CanConfirm).Tap("back").See("summary").Until(() => CanConfirm);
        Assert.Equal(0, _gameOvers);
    }

    /// <summary>Her streamer takes each outcome in her own way, in the dress that she wears.</summary>
    [Theory]
    [InlineData(IngameResult.Win, "WIN", Attitude.Cheering)]
    [InlineData(IngameResult.Lose, "LOSE", Attitude.Dejected)]
    [InlineData(IngameResult.Draw, "DRAW", Attitude.Waving)]
    [InlineData(IngameResult.None, null, null)]
    public void Only_the_outcome_of_the_match_is_pictured(IngameResult result, string? outcome, Attitude? attitude)
    {
        // Open passes on only the number 3, so the dress 2 expected on the portrait has to come
        // from this record, which must exist first.
        ZKUserInfoManager.instance.user_info.characters.Add(new() { id = 3, equip_info = new() { dress_id = 2 } });
        Open(new() { game_result = result }, vtuber: 3);
        Game.See("subscribers");
        // Filtering all three names by what is seen proves that the right picture is there and
        // that the others are not; None expects an empty list.
        Assert.Equal([.. outcome is null ? [] : new[] { $"outcome_{outcome}" }],
            new[] { "outcome_WIN", "outcome_LOSE", "outcome_DRAW" }.Where(Game.Sees));
        if (outcome is null)
            return;

        var stage = Ui.result_ui.Node.Find($"outcome_{outcome}")!;
        Assert.Contains("streamer_3", Game.Shown(stage));
        var figure = stage.FindAll<Sprite>().Select(sprite => sprite.Picture).OfType<Portrait>().Single();
        Assert.Equal((attitude, 2), (figure.Attitude, figure.Dress));
    }

    /// <summary>
    /// Each source has its row, with an arrow that points its way, a figure green for a gain, orange for a loss and
    /// grey for none, and, for a feat, a star and a gold ground once it is done.
    /// </summary>
    [Fact]
    public void Each_sheet_shows_every_source_in_its_row_and_counts_to_the_total()
    {
        // Different values within a sheet expose a figure in the wrong row. Subscribers: -20 + 2 +
        // 3 + 4 + 5 = -6. Likes: 21 + 22 + 0 + 24 + ... + 32 = 295. Gold: 41 + ... + 45 = 215. The
        // 5 for subscribers and the 29 and 31 for likes count in the sums but have no row in the
        // expected sheets.
        var reward = new IngameRewardInfo
        {
            subscriber_take = -20,
            subscriber_rank_buff = 2,
            subscriber_ingame_item_buff = 3,
            subscriber_shop_marketing_buff = 4,
            subscriber_bat_option_buff = 5,
            subscriber_total = 1000,
            like_take = 21,
            first_strike = 22,
            ultimate_strike = 0,
            strike_out_kkk = 24,
            first_hit = 25,
            ultimate_hit = 26,
            home_Run = 27,
            like_rank_buff = 28,
            like_ingame_item_buff = 29,
            like_shop_marketing_buff = 30,
            like_bat_option_buff = 31,
            like_charm = 32,
            like_total = 5000,
            gold_take = 41,
            gold_rank_buff = 42,
            gold_ingame_item_buff = 43,
            gold_shop_marketing_buff = 44,
            gold_bat_option_buff = 45,
            gold_total = 9000,
        };
        var sheets = new[] { "subscribers", "likes", "summary" }.ToDictionary(name => name, _ => "");
        var (changes, done) = (sheets.ToDictionary(), "");
        List<int> falling = [];
        // Attached before Open, so that the first figures of the first sheet are not missed.
        Game.Stepped += Look;
        Open(reward);
        Game.Until(() => CanConfirm);
        Game.Stepped -= Look;

        // A loss of 6 counts down from 1006. Ten steps over seven figures must repeat some, hence
        // Distinct.
        Assert.Equal([1006, 1005, 1004, 1003, 1002, 1001, 1000], falling.Distinct());
        Assert.Equal(
            "cup|試合の成績|arrow_down|-20|crown|ランキングバフ|arrow_up|2|buff|アイテム効果|arrow_up|3|megaphone|宣伝効果|arrow_up|4"
            + "|subscribers|登録者|1000|arrow_down|-6|登録者",
            sheets["subscribers"]);
        Assert.Equal("-20 orange|2 green|3 green|4 green|-6 orange", changes["subscribers"]);
        Assert.Equal(
            "cup|試合の成績|arrow_up|21|star|初球ストライク|arrow_up|22|star_empty|魔球でストライク|~arrow_up|0"
            + "|star|パーフェクト|arrow_up|24|star|初球ヒット|arrow_up|25|star|魔球をヒット|arrow_up|26|star|ホームラン|arrow_up|27"
            + "|crown|ランキングバフ|arrow_up|28|charm|魅力ボーナス|arrow_up|32|megaphone|宣伝効果|arrow_up|30"
            + "|heart|いいね|5000|arrow_up|295|いいね",
            sheets["likes"]);
        Assert.Equal(
            "21 green|22 green|0 grey|24 green|25 green|26 green|27 green|28 green|32 green|30 green|295 green",
            changes["likes"]);
        Assert.Equal("初球ストライク|パーフェクト|初球ヒット|魔球をヒット|ホームラン", done);
        Assert.Equal(
            "subscribers|登録者|1000|arrow_down|-6|詳細|heart|いいね|5000|arrow_up|295|詳細|gold|ゴールド|9000|arrow_up|215|coins"
            + "|今回の成果",
            sheets["summary"]);
        Assert.Equal("-6 orange|295 green|215 green", changes["summary"]);

        void Look()
        {
            foreach (var name in sheets.Keys)
            {
                // A sheet goes at once when the next comes, as it was when its count ended.
                var sheet = Ui.result_ui.Node.Find(name)!;
                var shown = Game.ShownText(sheet);
                if (shown.Length > 0)
                    (sheets[name], changes[name]) = (shown, Changes(sheet));
            }

            // The rows that stand on gold, by their names.
            var likes = Ui.result_ui.Node.Find("likes")!;
            if (Game.Shown(likes).Count > 0)
            {
                done = string.Join('|', likes.FindAll<Widget>()
                    .Where(row => row.Background is Rounded ground && ground.Colour == Tone.Gold.Pale)
                    .Select(row => row.Node.FindAll<Label>().First().Text));
            }

            // The total stands two places after its picture, as in subscribers, 登録者, 1000. IndexOf
            // gives -1 when that picture is not shown, and the frame is skipped.
            var subscribers = Game.Shown(Ui.result_ui.Node.Find("subscribers")!);
            if (subscribers.IndexOf("subscribers") is var total and >= 0)
                falling.Add(int.Parse(subscribers[total + 2], CultureInfo.InvariantCulture));
        }
    }

    /// <summary>With no source at 0, a source dropped from the sum or taken away from it shows in the likes added.</summary>
    [Fact]
    public void The_likes_added_are_the_sum_of_every_source()
    {
        // 1 + 2 + ... + 12: a source left out or taken away makes 78 - v or 78 - 2v.
        Open(new()
        {
            like_take = 1,
            first_strike = 2,
            ultimate_strike = 3,
            strike_out_kkk = 4,
            first_hit = 5,
            ultimate_hit = 6,
            home_Run = 7,
            like_rank_buff = 8,
            like_ingame_item_buff = 9,
            like_shop_marketing_buff = 10,
            like_bat_option_buff = 11,
            like_charm = 12,
            like_total = 600,
        });
        Game.Until(() => CanConfirm);
        Assert.Contains("heart|いいね|600|arrow_up|78|", Game.ShownText(Ui.result_ui.Node.Find("summary")!));
        Game.Tap("like_details").See("likes").Until(() => CanConfirm);
        Assert.EndsWith("|heart|いいね|600|arrow_up|78|いいね", Game.ShownText(Ui.result_ui.Node.Find("likes")!));
    }

    /// <summary>A count takes a step every second frame.</summary>
    [Fact]
    public void A_count_steps_every_second_frame()
    {
        List<int> frames = [];
        Open(new() { gold_take = 25, gold_total = 1000 });
        Game.See("summary").Until(() =>
        {
            // Recorded on each check, so a figure appears once for every frame it stays. The ends,
            // 975 and 1000, are left out because they also stand before and after the count; nine
            // figures at two frames each make 18.
            frames.AddRange(Numbers().Where(number => number is > 975 and < 1000));
            return CanConfirm;
        });
        Assert.Equal([977, 977, 980, 980, 982, 982, 985, 985, 987, 987, 990, 990, 992, 992, 995, 995, 997, 997], frames);
    }

    /// <summary>Every step of a count ticks, even the one step of an unchanged subscriber count.</summary>
    [Fact]
    public void Each_step_of_a_count_ticks_and_each_button_clicks()
    {
        const string tick = "Number_counting_1";
        // One tick comes from the 300 subscribers, who do not change, and ten from the likes going
        // from 45 to 50; the unchanged gold adds none. Five likes still tick ten times, so a tick
        // belongs to a step and not to a new figure.
        Assert.Equal(Enumerable.Repeat(tick, 11), Game.HearsEffects(() =>
        {
            Open(new() { subscriber_total = 300, like_take = 5, like_total = 50, gold_total = 70 });
            Game.Until(() => CanConfirm);
        }));

        Assert.Equal(["Btn_5", .. Enumerable.Repeat(tick, 10)],
            Game.HearsEffects(() => Game.Tap("like_details").See("likes").Until(() => CanConfirm)));
        Assert.Equal(["Btn_5"], Game.HearsEffects(() => Game.Tap("confirm").See("menu")));
    }

    /// <summary>The figures of a sheet that are coloured as a gain, a loss or none, in order, with those colours.</summary>
    private string Changes(Node sheet) => string.Join('|', Game.InkOf(sheet)
        .Select(text => (text.Text, Shade: Shades.NameOf(text.Colour)))
        .Where(text => text.Shade is "green" or "orange" or "grey").Select(text => $"{text.Text} {text.Shade}"));

    /// <summary>
    /// The button can be on the screen and still be disabled while a count runs, so both are asked,
    /// and Find only once the button is seen.
    /// </summary>
    private bool CanConfirm => Game.Sees("confirm") && Game.Find<Engine.Widgets.Button>("confirm").IsEnabled;

    private IEnumerable<int> Numbers() => Game.Texts().Where(text => int.TryParse(text, out _)).Select(int.Parse);

    private void Open(IngameRewardInfo reward, int vtuber = 1)
    {
        Ui.result_ui.set_ui(Me, vtuber, reward, null, () => _gameOvers++);
        Ui.show_result_ui(true);
    }
}
