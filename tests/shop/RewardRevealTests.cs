/*
 * Plays the popup that reveals a reward item by item, and checks what the player sees and hears,
 * how taps act on it and when it reports its end. Tests open a reveal through Open, which notes
 * the given name in _finished once the reveal calls back. Some tests then step the game themselves
 * to hit an exact moment, while others leave it to Watch, which runs the reveal to its end and
 * returns one Shown for each stretch with the same counter. A test that opens several reveals ends
 * each before it measures the next, except where their queueing is the point.
 */
using System.Globalization;
using DugoutLive.Art;
using DugoutLive.Art.Effects;
using DugoutLive.Engine.Audio;
using DugoutLive.Engine.Widgets;
using Jex;
using ZKNet.ZKRewardData;
using ZKUI.ZKLobby;
using static DugoutLive.Game.Shorthand;
using static GlobalDefine;

namespace DugoutLive.Tests;

public sealed class RewardRevealTests : LobbyTest
{
    private readonly Player _game;
    /// <summary>
    /// The names of the reveals that have called back, in that order. The test framework builds a
    /// new instance for each case, so it starts empty.
    /// </summary>
    private readonly List<string> _finished = [];

    public RewardRevealTests() => _game = Sandbox.InLobby();

    [Fact]
    public void A_box_bursts_and_shows_each_item_in_turn()
    {
        // Six items come out in a fixed order: the bats, the replaced bat with its 80 gold, the 90
        // gold that has no bat to go with it, then the plain gold and the diamonds.
        Open(new RewardInfo
        {
            reward_type = Reward_type.Box,
            item_id = 2,
            cash_list = [5],
            gold_list = [70],
            bat_list = [new(101, 8), new(504, 1)],
            replace_bat_list = [new(201, 2)],
            replace_gold_list = [80, 90],
        });
        // The box is still shut at this point, so no counter may show yet.
        _game.See("reveal").Pass(1);
        Assert.False(_game.Sees("1/6"));

        string[] counts = ["x 8", "x 1", "x 80", "x 90", "x 70", "x 5"];
        foreach (var (index, count) in counts.Index())
        {
            // The wait lets the amount finish counting up while the item is still on show.
            _game.See($"{index + 1}/6").Pass(1.3f);
            Assert.Contains(count, _game.Texts());
            // The notice that a bat is at its highest level belongs to the gold that replaces bat
            // 201. The 90 without a bat is shown as ordinary gold.
            Assert.Equal(count == "x 80", _game.Texts().Any(text => text.Contains("最大レベル")));
        }

        // The callback must hold back until the last item has gone, not run when it appears.
        Assert.Empty(_finished);
        _game.UntilGone("reveal");
        Assert.Single(_finished);
    }

    [Fact]
    public void A_tap_at_any_moment_skips_just_the_item_on_show()
    {
        // Each round taps one frame later, to sweep the moments around the point where the first
        // item gives way to the second.
        for (var frames = 50; frames < 62; frames++)
        {
            Open(new RewardInfo { gold_list = [1, 2, 3] });
            _game.See("1/3").Step(frames);
            // In a late round the first item may have left by itself, and then there is nothing to
            // test.
            if (_game.Sees("1/3"))
            {
                // The handler is called directly, so that the tap falls on exactly the frame that
                // Step has reached.
                _game.The<RewardGet>().on_click();
                // The second look, 20 frames on, catches a tap that also cuts the second item
                // short.
                Assert.True(_game.Step(3).Sees("2/3") && _game.Step(20).Sees("2/3"));
            }

            _game.SkipReveal();
        }
    }

    [Theory]
    [InlineData(Reward_type.Single)]
    [InlineData(Reward_type.Box)]
    [InlineData(Reward_type.Marketing)]
    [InlineData(Reward_type.Premium_tier)]
    public void A_reward_with_nothing_to_show_still_ends(Reward_type type)
    {
        Open(new RewardInfo { reward_type = type, item_id = 1 });
        // The tap on the menu shows that the lobby takes input again after an empty reveal.
        _game.Until(() => _finished.Count == 1).UntilGone("reveal").Tap("menu");
    }

    [Fact]
    public void A_second_reveal_waits_for_the_first()
    {
        // Both are opened before any frame is played, so the second has to queue. Its callback
        // must come second as well.
        Open(new RewardInfo { gold_list = [111] }, "gold");
        Open(new RewardInfo { cash_list = [222] }, "cash");
        _game.See("x 111").See("x 222").UntilGone("reveal");
        Assert.Equal(["gold", "cash"], _finished);
    }

    [Fact]
    public void A_box_shows_the_bought_box_bursts_with_its_sound_and_pictures_each_prize()
    {
        var reward = new RewardInfo
        {
            reward_type = Reward_type.Box,
            item_id = 2,
            cash_list = [5],
            gold_list = [70],
            bat_list = [new(101, 8), new(504, 1)],
            replace_bat_list = [new(201, 2)],
            replace_gold_list = [80],
        };
        var seen = Watch(() => Open(reward));

        // The pictures, colours and cheers expected below rest on these grades, so a change in the
        // goods table fails here first.
        Assert.Equal((1, 2, 5), (Goods.Bat(1, 101)!.Grade, Goods.Bat(1, 201)!.Grade, Goods.Bat(1, 504)!.Grade));
        // The box comes before any counter, hence the empty text. Pictures are sorted, since the
        // order in which they are found does not matter.
        Assert.Equal(
            [
                ("", "shop_box_item_2"),
                ("1/5", "bat_frame_1 bat_icon_101 bat_shop_frame_1"),
                ("2/5", "bat_frame_5 bat_icon_504 bat_shop_frame_5"),
                ("3/5", "bat_frame_2 bat_icon_201 bat_shop_frame_2 gold_pile"),
                ("4/5", "gold_pile"),
                ("5/5", "shop_cash_item_2"),
            ],
            seen.Select(step => (step.Counter, string.Join(' ', step.Pictures.Order()))));

        // The box rattles open with its own sound; each prize then arrives with the sound of a purchase, and a bat
        // of a high grade is cheered over it.
        string[] effects = ["Box_open_1", "Buy_effect_1", "Scream_small_1"];
        // Other sounds may play during a reveal, so just these three are compared.
        Assert.Equal(
            ["Box_open_1", "Buy_effect_1", "Buy_effect_1 Scream_small_1", "Buy_effect_1", "Buy_effect_1", "Buy_effect_1"],
            seen.Select(step => string.Join(' ', step.Sounds.Where(effects.Contains))));

        // Each stands on a colour of its own: the box on the night, a bat on its grade's, gold on gold and diamonds
        // on blue.
        Assert.Equal(
            [Palette.Ink, GradeFrame.ToneOf(1).Face, GradeFrame.ToneOf(5).Face, Tone.Gold.Face, Tone.Gold.Face,
                Tone.Blue.Face],
            seen.Select(step => step.Stages.Single()));

        // Light gathers into the rattling box, which bursts in confetti; each prize arrives in a flash, gold and
        // diamonds in a shower of their own, and the finest bat in confetti.
        Assert.Equal(
            ["gathering", "confetti flash", "confetti flash", "flash gold", "flash gold", "cash flash"],
            seen.Select(step => string.Join(' ', step.Bursts.Order())));
        Assert.Single(_finished);
        _game.Tap("menu");
    }

    [Fact]
    public void A_tap_before_a_prize_or_the_box_has_arrived_is_ignored()
    {
        // The time from the start of a reveal to its next item, tapped in its first frame or not at all. The prize
        // and the box arrive in the next frame.
        double Until(string next, bool tap, Reward_type type = Reward_type.Single)
        {
            Open(new RewardInfo { reward_type = type, item_id = 1, gold_list = [10, 20] });
            var start = _game.See("reveal").World.Time;
            if (tap)
                _game.The<RewardGet>().on_click();

            var took = _game.See(next).World.Time - start;
            _game.SkipReveal();
            return took;
        }

        // An ignored tap may neither shorten nor lengthen the reveal, so both runs must agree to
        // three decimals. For the box, the span covers the rattling up to its first prize.
        Assert.Equal(Until("2/2", tap: false), Until("2/2", tap: true), precision: 3);
        Assert.Equal(Until("1/2", tap: false, Reward_type.Box), Until("1/2", tap: true, Reward_type.Box), precision: 3);
    }

    [Fact]
    public void Each_prize_counts_up_from_nothing_to_its_amount()
    {
        var seen = Watch(() => Open(new RewardInfo { gold_list = [1000, 700], cash_list = [50] }));
        Assert.Equal([1000, 700, 50], seen.Select(step => Counts(step).Max()));
        // Texts gathers every amount shown on the way, so a number that appeared at its full value
        // at once would leave nothing between 0 and the highest.
        Assert.All(seen, step => Assert.Contains(Counts(step), count => count > 0 && count < Counts(step).Max()));

        // The amount must be written without separators: "x 1000" gives 1000, while "x 1,000"
        // would make the parsing throw.
        static List<int> Counts(Shown step) => [.. step.Texts.Where(text => text.StartsWith("x ", StringComparison.Ordinal))
            .Select(text => int.Parse(text[2..], CultureInfo.InvariantCulture))];
    }

    /// <summary>
    /// An item number that has a heap of its own picks it, as 3 and 6 do; 0 and 7 have none and
    /// fall back to the first.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    [InlineData(6, 6)]
    [InlineData(7, 1)]
    public void Diamonds_show_the_heap_of_the_reward_or_the_first(int itemId, int heap)
    {
        var seen = Watch(() => Open(new RewardInfo { item_id = itemId, cash_list = [9] }));
        Assert.Equal([("1/1", $"shop_cash_item_{heap}")], seen.Select(step => (step.Counter, string.Join(' ', step.Pictures))));
    }

    [Fact]
    public void A_bat_shows_the_name_and_frame_of_its_grade_and_the_two_finest_grades_are_cheered()
    {
        // The hundreds of a bat's number are its grade, and 2000 more is its name; texts 835 to 839 name the grades.
        int[] bats = [101, 204, 301, 403, 502];
        // Each bat gets a reveal of its own. Single also demands that the counter stays the same
        // from the first frame to the last.
        var shown = bats.Select(bat => Watch(() => Open(new RewardInfo { bat_list = [new(bat, 3)] })).Single())
            .ToList();
        // Intersecting with all five names proves that a bat shows its own name and none of the
        // others.
        Assert.Equal(bats.Select(bat => GameText(2000 + bat)), shown.Select(item => item.Texts.Intersect(
            bats.Select(bat => GameText(2000 + bat))).Single()));
        // The sounds stand before the bar and the bursts after it, each sorted by name, as they
        // are joined below.
        const string plain = "Buy_effect_1|flash", cheered = "Buy_effect_1 Scream_small_1|confetti flash";
        Assert.Equal(
            [
                ("bat_frame_1 bat_icon_101 bat_shop_frame_1", GameText(835), plain),
                ("bat_frame_2 bat_icon_204 bat_shop_frame_2", GameText(836), plain),
                ("bat_frame_3 bat_icon_301 bat_shop_frame_3", GameText(837), plain),
                ("bat_frame_4 bat_icon_403 bat_shop_frame_4", GameText(838), cheered),
                ("bat_frame_5 bat_icon_502 bat_shop_frame_5", GameText(839), cheered),
            ],
            shown.Select(item => (string.Join(' ', item.Pictures.Order()),
                item.Texts.Single(text => Enumerable.Range(835, 5).Select(GameText).Contains(text)),
                string.Join(' ', item.Sounds.Where(sound => sound is "Buy_effect_1" or "Scream_small_1").Order())
                + "|" + string.Join(' ', item.Bursts.Order()))));
    }

    [Fact]
    public void A_bought_buff_shows_its_own_picture_and_name_without_a_counter()
    {
        var seen = Watch(() => Open(new RewardInfo { reward_type = Reward_type.Marketing, item_id = 12 }));
        // The empty counter sets a buff apart from a lone prize, which counts "1/1".
        Assert.Equal([("", "shop_marketing_item_1")], seen.Select(step => (step.Counter, string.Join(' ', step.Pictures))));
        Assert.Contains(GameText(5212), seen[0].Texts);
        Assert.Single(_finished);
    }

    [Fact]
    public void A_tap_while_the_box_rattles_bursts_it_at_once()
    {
        // Shared by both runs of Until; one frame in which the focused box is turned is enough.
        var rattled = false;
        double Until(bool tap)
        {
            Open(new RewardInfo { reward_type = Reward_type.Box, item_id = 1, gold_list = [10] });
            var box = _game.See("reveal").All<RewardGetBox>()[^1];
            // The box's picture is told by its width of 460, so resizing it in the popup makes
            // this lookup fail.
            var icon = box.Node.FindAll<Sprite>().Single(sprite => sprite.Width == 460).Node;
            var start = _game.World.Time;
            var patience = Patience.Of(_game, 30, "the prize out of the box");
            while (!_game.Sees("1/1") && patience.Lasts())
            {
                rattled |= !tap && box.is_focused() && icon.Rotation != Quaternion.Identity;
                // The tap is given in the first frame in which the box has the focus, and clearing
                // the flag in the same assignment keeps it from being repeated.
                if (tap && box.is_focused())
                    (tap, _) = (false, _game.Tap("reveal"));
                else
                    _game.Step();
            }

            _game.SkipReveal();
            return _game.World.Time - start;
        }

        // The tapped run is played first. If the box takes 3 when left alone, the tapped one must
        // lie between 0.1 and 2.5. Both spans include the skipping of the prize at the end.
        Assert.InRange(Until(tap: true), 0.1, Until(tap: false) - 0.5);
        Assert.True(rattled);
    }

    /// <summary>
    /// Replaced bats count towards the best grade too: in the last case the 5 comes from bat 504,
    /// which is paid out as gold. A box without bats stays at grade 1.
    /// </summary>
    [Theory]
    [InlineData(new int[0], new int[0], 1)]
    [InlineData(new[] { 101 }, new int[0], 1)]
    [InlineData(new[] { 101, 201 }, new int[0], 2)]
    [InlineData(new[] { 201 }, new[] { 504 }, 5)]
    public void The_light_of_a_rattling_box_climbs_to_the_best_bat_inside(int[] bats, int[] replaced, int grade)
    {
        // Each replaced bat needs its own entry of gold, since the two lists are matched by
        // position.
        var gold = replaced.Select(_ => 10).ToList();
        Open(new RewardInfo
        {
            reward_type = Reward_type.Box,
            item_id = 1,
            gold_list = [10],
            bat_list = [.. bats.Select(id => new ZKNet.ZKUserData.Character.BatInfo(id, 1))],
            replace_bat_list = [.. replaced.Select(id => new ZKNet.ZKUserData.Character.BatInfo(id, 1))],
            replace_gold_list = gold,
        });
        // The light is told by its width of 1500.
        var aura = _game.See("reveal").All<RewardGetBox>()[^1].Node.FindAll<Widget>().Single(widget => widget.Width == 1500);
        var (light, climbed) = (aura.Tint, new List<int>());
        var patience = Patience.Of(_game, 30, "the first prize out of the box");
        // The tint is read before the frame is stepped, so when the counter ends the loop, light
        // still holds the last colour seen while the box was shut.
        while (!_game.Texts().Any(text => text.StartsWith("1/", StringComparison.Ordinal)) && patience.Lasts())
        {
            (light, _) = (aura.Tint, _game.Step());
            // A tint in between two grades matches none of their colours and gives 0, which is
            // passed over, so a fade adds no step.
            if (Enumerable.Range(1, GradeFrame.TopGrade).FirstOrDefault(step => GradeFrame.ToneOf(step).Face == light)
                is > 0 and var shown && !climbed.Contains(shown))
            {
                climbed.Add(shown);
            }
        }

        // It shows the colour of every grade on the way, so that a fine box does not give itself away at once.
        Assert.Equal(GradeFrame.ToneOf(grade).Face, light);
        // Bats of grades 2 and 5 must still give 1, 2, 3, 4, 5: no grade is left out and none
        // comes out of turn.
        Assert.Equal(Enumerable.Range(1, grade), climbed);
        _game.SkipReveal();
    }

    /// <summary>
    /// One stretch of a reveal with the same counter. Watch creates it empty and adds to it frame
    /// by frame, so the sets hold whatever was visible at any time in the stretch, while Sounds
    /// keeps repeats and their order.
    /// </summary>
    private sealed record Shown(
        string Counter,
        HashSet<string> Pictures,
        List<string> Sounds,
        HashSet<string> Texts,
        HashSet<string> Bursts,
        HashSet<Colour> Stages);

    /// <summary>What the player sees and hears of a reveal, item by item, until it is gone.</summary>
    private List<Shown> Watch(Action open)
    {
        // The cues are noted before the reveal opens, so that sounds already playing in the lobby
        // are not counted as its own.
        var channels = SoundManager.instance.Node.FindAll<AudioChannel>().ToList();
        var cues = channels.ToDictionary(channel => channel, channel => channel.Cue);
        var seen = new List<Shown>();
        // The views whose effect is playing at the moment. It makes a burst count once, when it
        // starts, and not again in each frame that it lasts.
        var bursting = new HashSet<ParticleView>();
        open();
        _game.See("reveal");
        var patience = Patience.Of(_game, 60, "the end of the reveal");
        while (_game.Sees("reveal") && patience.Lasts())
        {
            var scene = _game.The<RewardGet>().Node;
            // Just a visible label counts, so a hidden counter gives the empty text, as during the
            // box.
            var counter = scene.FindAll<Label>().FirstOrDefault(label =>
                label.VisibleBox is { IsEmpty: false } && label.Text.Contains('/'))?.Text ?? "";
            // The comparison is with the latest step alone: a counter that came back later would
            // start a new step and not extend the old one.
            if (seen.Count == 0 || seen[^1].Counter != counter)
                seen.Add(new Shown(counter, [], [], [], [], []));
            seen[^1].Pictures.UnionWith(_game.PicturesOf(scene));
            // A stage is known by the top colour of its wash. A visible one with any other
            // background is recorded as clear, which would fail the colour checks.
            seen[^1].Stages.UnionWith(scene.FindAll<RewardPresenter>().Select(stage => stage.Node.Widget)
                .Where(stage => stage?.VisibleBox is { IsEmpty: false })
                .Select(stage => (stage?.Background as Wash)?.Top ?? Colour.Clear));
            seen[^1].Texts.UnionWith(scene.FindAll<Label>().Where(label => label.VisibleBox is { IsEmpty: false })
                .Select(label => label.Text));
            // A changed cue is the sign of a new sound, which also catches the same clip played
            // twice in a row on one channel.
            foreach (var channel in channels.Where(channel => channel.Cue != cues[channel]))
            {
                cues[channel] = channel.Cue;
                // The cue is stored even when the channel has fallen silent, so that a stop is
                // seen once and adds no sound.
                if (channel.IsPlaying)
                    seen[^1].Sounds.Add(channel.Clip?.Name.Split('/')[^1] ?? "");
            }

            foreach (var view in scene.FindAll<ParticleView>().Where(view => view.Node.IsActiveInWorld))
            {
                // A view that has stopped is forgotten, so that its next burst counts again. One
                // that plays on is already in the set, and its Add returns false.
                if (!view.Effect.IsPlaying)
                    bursting.Remove(view);
                else if (bursting.Add(view) && BurstOf(view.Effect.Clouds[0].Emitter.Sprite) is { } burst)
                    seen[^1].Bursts.Add(burst);
            }

            // Stepping comes last, so that the first frame of the reveal is recorded as well.
            _game.Step();
        }

        return seen;
    }

    /// <summary>A shower of particles, told by what it throws first. The twinkles behind every prize are left out.</summary>
    private static string? BurstOf(Picture piece) => piece switch
    {
        _ when piece == ParticleSprites.Confetti => "confetti",
        _ when piece == ParticleSprites.Halo => "flash",
        _ when piece == ParticleSprites.Streak => "gathering",
        SvgPicture drawing => Path.GetFileNameWithoutExtension(drawing.Path),
        _ => null,
    };

    private void Open(RewardInfo reward, string name = "")
    {
        RewardGetLoadInfo.Open(1, reward, () => _finished.Add(name));
        // The reward is disposed as soon as Open returns, before the reveal has played, so the
        // reveal must not depend on it from then on.
        reward.Dispose();
    }
}
