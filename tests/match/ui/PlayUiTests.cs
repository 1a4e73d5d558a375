using DugoutLive.Art;
using DugoutLive.Art.Motions;
using DugoutLive.Engine.Widgets;
using ZKIngame.Rule;
using ZKIngame.Ui;
using ZKNet.IngameInfo;
using static GlobalDefine;

namespace DugoutLive.Tests;

public sealed class PlayUiTests : HudTest, HitterBattingControlInterface
{
    private int _swings;

    [Theory]
    [InlineData(IngameUserType.Attacker)]
    [InlineData(IngameUserType.Defender)]
    public void A_pitch_is_marked_where_the_mitt_took_it(IngameUserType role)
    {
        var target = new Vector2(0.8f, -0.5f);
        var round = new RoundPlayInfo();
        round.turn_play_list.Add(new TurnPlayInfo { pitching_info = StrikeZone.PitchTo(target, 0, Pitches[0]) });
        Ui.camera_manager.setting_camera_for_user(role, Handedness.Right);
        if (role == IngameUserType.Attacker)
            Hud.start_batting_controller(1, round);
        else
            Hud.start_pitching_controller(1, Pitches[0], false, round);

        var mark = Game.Find<Widget>("mark_1").ScreenBox.Centre;
        var camera = Ui.camera_manager._availableCamera!.Get<Camera>()!;
        var mitt = camera.ToInterface(HomePlate.At(target.X, target.Y) with { Z = HomePlate.Mitt.Z });
        Assert.InRange(Vector2.Distance(mark, mitt!.Value), 0, 3);
    }

    /// <summary>
    /// The batter sees the marks of the pitches before this one; the pitcher, of every pitch so far. The next round
    /// starts with none of the last one's.
    /// </summary>
    [Theory]
    [InlineData(IngameUserType.Attacker, 2)]
    [InlineData(IngameUserType.Defender, 3)]
    public void Only_the_pitches_thrown_so_far_are_marked(IngameUserType role, int marks)
    {
        var (round, next) = (new RoundPlayInfo(), new RoundPlayInfo());
        foreach (var x in new[] { -0.5f, 0, 0.5f })
            round.turn_play_list.Add(new TurnPlayInfo { pitching_info = StrikeZone.PitchTo(new(x, 0), 0, Pitches[0]) });
        next.turn_play_list.AddRange([new() { pitching_info = round.turn_play_list[0].pitching_info }, new()]);
        Assert.Equal(marks, Start(round, 2));

        if (role == IngameUserType.Attacker)
            Hud.stop_batting_controller();
        else
            Hud.stop_pitching_controller();
        Game.UntilGone("zone", within: 2);
        Assert.Equal(1, Start(next, 1));

        int Start(RoundPlayInfo pitched, int turn)
        {
            if (role == IngameUserType.Attacker)
            {
                Hud.show_batting_controller();
                Hud.start_batting_controller(turn, pitched);
            }
            else
            {
                Hud.start_pitching_controller(1, Pitches[0], false, pitched);
            }

            Game.See("zone").Pass(0.5f);
            return Enumerable.Range(1, 5).Count(mark => Game.Sees($"mark_{mark}"));
        }
    }

    /// <summary>An accepted swing greys the button until the next turn, which has it pink and ready again.</summary>
    [Fact]
    public void The_swing_acts_on_the_press_until_one_is_accepted()
    {
        Hud.set_hitter_batting_control_interface(this);
        Hud.stop_batting_controller();
        Hud.show_batting_controller();
        Hud.start_batting_controller(0, new RoundPlayInfo());
        Game.See("zone").Press("swing");
        Assert.Equal((1, Tone.Pink), (_swings, SwingTone()));

        Game.Release().Tap("swing").TapAt(Game.Find<Button>("swing").ScreenBox.Centre);
        Assert.Equal((2, Tone.Grey), (_swings, SwingTone()));

        Hud.stop_batting_controller();
        Game.UntilGone("zone", within: 2);
        Hud.show_batting_controller();
        Hud.start_batting_controller(1, new RoundPlayInfo());
        Game.See("zone", within: 2).Pass(0.5f);
        Assert.Equal(Tone.Pink, SwingTone());
        Game.Tap("swing");
        Assert.Equal((3, Tone.Grey), (_swings, SwingTone()));

        Tone? SwingTone() => Game.Find<Button>("swing").Node.FindAll<Widget>()
            .Select(widget => widget.Background).OfType<DugoutLive.Art.Hud.RoundKey>().Single().Tone;
    }

    /// <summary>Only decided rounds count, each as a win or a loss of the local player in whichever role.</summary>
    /// <param name="rounds">
    /// W: she bats and gets on base; L: she bats and is out; w: she pitches and strikes the batter out; l: she
    /// pitches and gives up a runner; -: the round is still on.
    /// </param>
    [Theory]
    [InlineData("", "0 - 0")]
    [InlineData("-", "0 - 0")]
    [InlineData("W", "1 - 0")]
    [InlineData("w-", "1 - 0")]
    [InlineData("L", "0 - 1")]
    [InlineData("-l", "0 - 1")]
    [InlineData("Ww", "2 - 0")]
    [InlineData("Wl", "1 - 1")]
    [InlineData("Lw", "1 - 1")]
    public void The_score_counts_the_rounds_won_and_lost(string rounds, string score)
    {
        var match = new IngamePlayInfo();
        foreach (var (id, round) in rounds.Index())
        {
            var bats = round is 'W' or 'L';
            match.round_play_list.Add(new(id, bats ? Me : Rival, bats ? Rival : Me)
            {
                runner_count = round is 'W' or 'l' ? 1 : 0,
                out_count = round is 'L' or 'w' ? 1 : 0,
            });
        }

        Ui.show_ingame_ui(true);
        Hud.set_game_score(match);
        Assert.True(Game.Pass(1).Sees(score));
    }

    [Fact]
    public void The_scoreboard_counts_decided_rounds_and_stays_put_between_turns()
    {
        var match = new IngamePlayInfo
        {
            round_play_list = [new(0, Me, Rival) { runner_count = 1 }, new(1, Rival, Me)],
        };
        Ui.show_ingame_ui(true);
        Hud.set_game_score(match);
        var place = Game.Pass(1).Find<Label>("1 - 0").ScreenBox;

        match.round_play_list[1].homerun_count = 1;
        Ui.show_ingame_ui(true);
        Hud.set_game_score(match);
        Assert.Equal(place, Game.Step(2).Find<Label>("1 - 1").ScreenBox);
        Assert.False(Game.Sees("buffs"));
    }

    /// <summary>The lamps show the count as it stands, strikes before balls, and go out for the next round.</summary>
    [Fact]
    public void The_count_lamps_go_out_for_the_next_round()
    {
        var lamps = Game.The<BallCountUi>().Node.FindAll<Lamp>().ToList();
        Ui.show_ingame_ui(true);
        List<string> seen = [];
        foreach (var (strikes, balls) in new[] { (1, 0), (2, 1), (-1, -1), (0, 1) })
        {
            if (strikes < 0)
                Hud.reset_ball_count_ui();
            else
                Hud.set_ball_count_ui(new RoundPlayInfo { strike_count = strikes, ball_count = balls });
            seen.Add(string.Concat(lamps.Select(lamp => lamp.IsOn ? LitIn(lamp) : '0')));
        }

        // A strike lights gold and a ball green.
        Assert.Equal(["G000", "GGg0", "0000", "00g0"], seen);

        static char LitIn(Lamp lamp) => (lamp.Node.Find("lit")?.Widget?.Background as ButtonFace)?.Tone switch
        {
            var tone when tone == Tone.Gold => 'G',
            var tone when tone == Tone.Green => 'g',
            _ => '?',
        };
    }

    [Theory]
    [InlineData(PlayerType.Hitter, "初球ヒット|heart|10%|魔球をヒット|heart|20%|ホームラン|heart|30%")]
    [InlineData(PlayerType.Pitcher, "初球ストライク|heart|5%|魔球でストライク|heart|10%|パーフェクト|heart|30%")]
    public void The_bonus_list_names_the_feats_of_the_role_with_their_share(PlayerType role, string feats)
    {
        var bonus = Game.The<BonusEventUi>().Node;
        Ui.show_ingame_ui(true);
        Hud.set_local_user_play_type(role);
        Assert.Equal(["Btn_1"], Game.HearsEffects(() => Game.Tap("bonus_open")));
        Assert.Equal("star|ボーナスチャンス|" + feats, Game.ShownText(bonus));
        Assert.Equal(["Btn_1"], Game.HearsEffects(() => Game.Tap("bonus_close")));
        Assert.Equal("", Game.ShownText(bonus));
    }

    /// <summary>
    /// A star lights and bursts for each feat of the role that is new in the record, with its sound: two at once are
    /// heard as one.
    /// </summary>
    [Fact]
    public void Each_new_feat_lights_a_star_and_sounds_once()
    {
        var bonus = Game.The<BonusEventUi>().Node;
        var stars = bonus.FindAll<Lamp>().Except(bonus.FindAll<BonusEventListItem>()
            .SelectMany(row => row.Node.FindAll<Lamp>())).ToList();
        var match = new IngamePlayInfo { ingame_result_list = [new() { account_id = Me }] };
        var counts = match.ingame_result_list[0];
        Hud.set_local_user_play_type(PlayerType.Hitter);

        var bursts = bonus.FindAll<ParticleEffect>().ToList();
        List<(string Stars, List<string> Heard, int Bursts)> seen = [];
        foreach (var feat in new Action[]
        {
            () => (counts.first_hit_count, counts.home_Run_count, counts.first_strike_count) = (1, 1, 1),
            () => counts.home_Run_count = 2,
            () => counts.special_pitching_hit_count = 1,
        })
        {
            feat();
            var heard = Game.HearsEffects(() => Hud.set_bonus_event_ui(match));
            seen.Add((string.Concat(stars.Select(star => star.IsOn ? '1' : '0')), heard,
                bursts.Count(burst => burst.IsPlaying)));
            Game.Pass(3);
        }

        Assert.Equal(
            [("110", ["Star_effect_1"], 2), ("110", [], 0), ("111", ["Star_effect_1"], 1)],
            seen,
            (wanted, got) => (wanted.Stars, wanted.Bursts) == (got.Stars, got.Bursts)
                && wanted.Heard.SequenceEqual(got.Heard));

        // After the change of sides the stars are the pitcher's: her feats at bat leave them dark, and of the record
        // only her first strike lights one, in the list too.
        Hud.set_local_user_play_type(PlayerType.Pitcher);
        Assert.Equal("000", Stars());
        Assert.Equal(["Star_effect_1"], Game.HearsEffects(() => Hud.set_bonus_event_ui(match)));
        Assert.Equal("100", Stars());
        Ui.show_ingame_ui(true);
        Game.Tap("bonus_open");
        Assert.Equal("star|ボーナスチャンス|初球ストライク|heart|5%|魔球でストライク|heart|10%|パーフェクト|heart|30%",
            Game.ShownText(bonus));
        Assert.Equal("100", string.Concat(bonus.FindAll<BonusEventListItem>()
            .Select(row => row.Node.FindAll<Lamp>().Single().IsOn ? '1' : '0')));

        // The share of a feat that is done is written in pink, the others' in slate.
        Assert.Equal(["5% pink", "10% slate", "30% slate"], bonus.FindAll<BonusEventListItem>()
            .Select(row => Game.InkOf(row.Node)[^1]).Select(share => $"{share.Text} {Shades.NameOf(share.Colour)}"));

        string Stars() => string.Concat(stars.Select(star => star.IsOn ? '1' : '0'));
    }

    /// <summary>Each pitch of the skill has its toggle, with its picture, its name and its level.</summary>
    [Fact]
    public void The_pitches_are_offered_by_name_and_level_and_the_time_counts_down_once_it_is_short()
    {
        var controls = Game.The<PitcherPitchingControl>().Node;
        Hud.start_pitching_controller(1, Pitches[0], true, new RoundPlayInfo());
        Game.See("zone");
        Assert.StartsWith(
            "pitch_icon_5|ストレート|Lv.3|pitch_icon_3|カーブ|Lv.3|pitch_icon_7|スライダー|Lv.3|pitch_icon_905|弾丸魔球|Lv.3|",
            Game.ShownText(controls));
        Assert.DoesNotContain("9", Game.Shown(controls));

        Hud.show_pitching_limit_count(9);
        Assert.Contains("9", Game.Shown(controls));
        Hud.stop_pitching_controller();
        Assert.Empty(Game.UntilGone("zone").Shown(controls));
    }

    /// <summary>Any one buff of the match, of whichever kind, brings the button that lists them.</summary>
    [Theory]
    [InlineData(BuffKind.Item, "特大おにぎり")]
    [InlineData(BuffKind.Shop, "ビラくばり")]
    [InlineData(BuffKind.Community, null)]
    public void A_buff_of_any_kind_can_be_looked_at(BuffKind kind, string? name)
    {
        var mine = new ZKIngame.IngameInfo.PlayCharacterInfo { id = 1 };
        if (kind == BuffKind.Item)
            mine.buff_item_ids.Add(1);
        else if (kind == BuffKind.Shop)
            mine.shop_buff_item_ids.Add(11);
        else
            mine.vtuber_buff_list.Add(new() { buff_type = Buff_type.Charm, value = 0.1f });

        Hud.set_ui(new() { account_id = Me, character_info = mine }, new() { account_id = Rival, character_info = new() { id = 2 } });
        Ui.show_ingame_ui(true);
        Game.Tap("buffs").See("ok");
        Assert.True(name is null || Game.Texts().Contains(name));
        Game.Tap("ok").UntilGone("ok");
    }

    bool HitterBattingControlInterface.onBatting() => ++_swings > 1;

    public enum BuffKind
    {
        Item,
        Shop,
        Community,
    }
}
