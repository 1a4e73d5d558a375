using DugoutLive.Art;
using DugoutLive.Engine.Widgets;
using ZKUI;
using ZKUI.ZKLobby;
using static DugoutLive.Game.Shorthand;
using static GlobalDefine;

namespace DugoutLive.Tests;

/// <summary>
/// What the pitching skill shows, as the record and the tables fill it. Asahi throws right-handed and overhand: a
/// four-seam (F), a curve (C), a slider (S) and the Bullet (B) in the special place. Step 1 has F1 C1; step 2 adds S1
/// for 200 gold; step 3 adds B1 for 600 once her darts reach Lv.2; step 4 raises F to 2 for 1,500; step 5 raises C for
/// 4,000 once her game training reaches Lv.4; step 10, with all four at Lv.3, is the last.
/// </summary>
public sealed class PitchingSkillScreenTests : LobbyTest
{
    private const string Title = "右投げ - オーバースロー|ball|球種をタップして試し投げ";

    [Theory]
    [InlineData(1, "|ステップアップ|gold|200", "ステップ 1|F1|C1|-|-", "ステップ 2|F1|C1|S1+|-")]
    [InlineData(2, "|lock|条件へ移動", "ステップ 2|F1|C1|S1|-",
        "ステップ 3|F1|C1|S1|B1+|lock|ステップ 3 の解放条件|「ダーツ特訓」をLv.2にする")]
    [InlineData(3, "|ステップアップ|gold|1500", "ステップ 3|F1|C1|S1|B1", "ステップ 4|F2+|C1|S1|B1")]
    [InlineData(4, "|lock|条件へ移動", "ステップ 4|F2|C1|S1|B1",
        "ステップ 5|F2|C2+|S1|B1|lock|ステップ 5 の解放条件|「ゲーム実況」をLv.4にする")]
    [InlineData(10, "", "ステップ 10|F3|C3|S3|B3", null)]
    public void A_step_shows_her_pitches_and_the_next_step_with_its_gains_and_its_price_or_its_lock(
        int level, string offer, string own, string? next)
    {
        var game = InSkill(level);
        var rows = game.RowsOf(game.ListIn("pitching_skill"));

        Assert.Equal([Title + offer, "streamer_1|" + Cells(own), .. next is null ? [] : new[] { "streamer_1|" + Cells(next) }],
            rows);
        Assert.Equal(Tone.Pink, game.CardTone($"pitching_skill/1_{level}"));
        Assert.Equal(next is not null, game.Sees("arrow"));
        if (next is not null)
            Assert.Equal(next.Contains("lock", StringComparison.Ordinal) ? Tone.Grey : Tone.Blue,
                game.CardTone($"pitching_skill/2_{level + 1}"));
    }

    [Fact]
    public void A_left_handed_underhand_streamer_is_titled_so()
    {
        var game = Sandbox.InLobby(vtuber: 5).OpenTab(LobbyBottomTabId.Training).Tap("2_Pitching_skill");
        Assert.StartsWith("左投げ - アンダースロー|", game.RowsOf(game.ListIn("pitching_skill"))[0]);
    }

    /// <summary>Step 2 costs 200 gold: a purse of 199 is turned away before anything is asked of the server.</summary>
    [Theory]
    [InlineData(199, 1)]
    [InlineData(200, 2)]
    public void The_step_up_shows_what_it_brings_and_takes_a_purse_that_holds_the_price(int gold, int reached)
    {
        var game = InSkill(1, gold).Tap("step_up").See("ok");
        Assert.Equal("arrow_up|" + Cells("ステップ 2|F1|C1|S1+|-") + "|投球スキルをステップアップしますか？|gold|200|キャンセル|ステップアップ|購入の確認",
            game.ShownText(game.All<PopupBase>()[0].Node));

        game.Tap("ok").UntilGone("ok");
        if (reached == 1)
            Assert.False(game.See(GameText(ZKTextId.TOAST_NOT_ENOUGH_MONEY)).Pass(0.5f).Sees("level_up"));
        else
            game.See("level_up").UntilGone("level_up");

        Assert.Equal((reached, gold - (reached == 2 ? 200 : 0)),
            (Sandbox.Saved(game.World.Host.DeviceId).Record.characters[0].pitching_skill.level,
                (int)Sandbox.Saved(game.World.Host.DeviceId).Record.gold));
        Assert.Equal("streamer_1|" + Cells(reached == 2 ? "ステップ 2|F1|C1|S1|-" : "ステップ 1|F1|C1|-|-"),
            game.RowsOf(game.ListIn("pitching_skill"))[1]);
    }

    /// <summary>
    /// The celebration features what the step brought: a new pitch with "GET!", the special one on its mark, or a
    /// pitch that rose with its two levels. Both steps stand below it, and the same button then offers the step after.
    /// </summary>
    [Theory]
    [InlineData(1, "pitch_icon_7|スライダー", "get", "ステップ 1|F1|C1|-|-", "ステップ 2|F1|C1|S1+|-", 600)]
    [InlineData(2, "pitch_icon_905|魔球|弾丸魔球", "get special", "ステップ 2|F1|C1|S1|-", "ステップ 3|F1|C1|S1|B1+",
        1500)]
    [InlineData(3, "pitch_icon_5|ストレート|Lv.1|Lv.2", "pitch_levels", "ステップ 3|F1|C1|S1|B1",
        "ステップ 4|F2+|C1|S1|B1", 4000)]
    public void A_step_up_celebrates_the_pitch_it_brought_over_both_steps(
        int from, string featured, string marks, string before, string after, int price)
    {
        var game = InSkill(from, trained: true).Tap("step_up").Tap("ok").See("level_up").Pass(1.5f);
        var scene = game.Find<Widget>("level_up").Node;

        Assert.EndsWith($"|streamer_1|{featured}|{Cells(before)}|{Cells(after)}|投球スキル", game.ShownText(scene));
        string[] all = ["get", "special", "pitch_levels"];
        Assert.Equal(marks.Split(' '), all.Where(mark => game.Sees($"level_up/{mark}")));

        game.UntilGone("level_up");
        Assert.Equal([$"{Title}|ステップアップ|gold|{price}", "streamer_1|" + Cells(after.Replace("+", "", StringComparison.Ordinal))],
            game.RowsOf(game.ListIn("pitching_skill"))[..2]);

        // Asked again, it offers the step after.
        var asked = game.Tap("step_up").See("ok").ShownText(game.The<PItchingSkillStepUpPopup>().Node);
        Assert.StartsWith($"arrow_up|ステップ {from + 2}|", asked);
        Assert.Contains($"|gold|{price}|", asked);
    }

    /// <summary>
    /// A second request while the first is out, or while its celebration loads, asks nothing: one step for 200 gold.
    /// </summary>
    [Fact]
    public void A_step_up_asked_for_twice_is_bought_once()
    {
        var game = InSkill(1, gold: 1000, trained: true).Tap("step_up").Tap("ok");
        var panel = game.The<TrainingPitchingSkill>();
        panel.on_reqeuest(PitchingSkillStepTitleListItem.TitleRequest.Step_up);
        game.See("level_up");
        panel.on_reqeuest(PitchingSkillStepTitleListItem.TitleRequest.Step_up);

        Assert.Empty(game.All<PopupBase>());
        game.UntilGone("level_up");
        Assert.Equal((2, 800), (Pitches.OwnLevel(1), User.get_user_gold()));
    }

    /// <summary>Her darts finish at Lv.2 through the lock\'s shortcut, and step 3 is then for sale.</summary>
    [Fact]
    public void A_step_opened_by_a_training_is_offered_on_coming_back()
    {
        var game = Sandbox.InLobby(account =>
        {
            var her = account.Record.characters[0];
            (her.pitching_skill.level, her.training[2].finish_time) = (2, Now - 1);
        }).OpenTab(LobbyBottomTabId.Training).Tap("2_Pitching_skill").See("pitching_skill/lock");

        game.Tap("shortcut").Tap("complete").See("level_up").UntilGone("level_up");
        game.Pass(1).Back().See("1_Batting_power").Back().Tap("2_Pitching_skill");
        Assert.Equal([$"{Title}|ステップアップ|gold|600", "streamer_1|" + Cells("ステップ 2|F1|C1|S1|-"),
            "streamer_1|" + Cells("ステップ 3|F1|C1|S1|B1+")], game.RowsOf(game.ListIn("pitching_skill")));
    }

    /// <summary>Meanwhile she reached step 3 elsewhere and began a training, so the server refuses, with her record.</summary>
    [Fact]
    public void A_refused_step_up_shows_the_step_that_the_server_holds()
    {
        var game = InSkill(1, trained: true).Tap("step_up").See("ok");
        Sandbox.Edit(game.World.Host.DeviceId, account =>
            (account.Record.characters[0].pitching_skill.level, account.Record.characters[0].training[1].finish_time)
            = (3, Now + 600));
        game.Tap("ok").See(GameText(ZKTextId.TOAST_IS_PLAYING_TRAINING));

        Assert.Equal([$"{Title}|ステップアップ|gold|1500", "streamer_1|" + Cells("ステップ 3|F1|C1|S1|B1"),
            "streamer_1|" + Cells("ステップ 4|F2+|C1|S1|B1")], game.RowsOf(game.ListIn("pitching_skill")));
    }

    /// <summary>
    /// From step 2, with or without a step-up from step 1, her Bullet flies 1.35 s × 0.6, some 24 frames. A pitch
    /// that the stream had not made ready would fly as her first, the four-seam, in 1.01 s.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void The_pitches_of_the_next_step_can_be_previewed_also_after_a_step_up(int level, bool stepsUp)
    {
        var game = InSkill(level, trained: true);
        if (stepsUp)
            game.Tap("step_up").Tap("ok").See("level_up").UntilGone("level_up");
        game.Tap($"2_{level + 1}/pitch_3").See("pitching_info").Until(() => game.All<Ball>() is [_]);

        var frames = 0;
        var patience = Patience.Of(game, 5, "the previewed ball to reach the mitt");
        for (; game.All<Ball>() is [_] && patience.Lasts(); frames++)
            game.Step();
        Assert.InRange(frames, 22, 26);
    }

    public enum Press { StepUp, Shortcut, Pitch, Ok, Cancel }

    [Theory]
    [InlineData(Press.StepUp, "Btn_3")]
    [InlineData(Press.Shortcut, "Btn_1")]
    [InlineData(Press.Pitch, "Btn_1")]
    [InlineData(Press.Ok, "Btn_5", "Enhance_effect_1")]
    [InlineData(Press.Cancel, "Btn_5")]
    public void Every_tap_of_the_pitching_skill_sounds_as_it_should(Press tap, params string[] heard)
    {
        var game = InSkill(tap == Press.Shortcut ? 2 : 1);
        if (tap is Press.Ok or Press.Cancel)
            game.Tap("step_up").See("ok");
        game.Pass(0.5f);

        var button = tap switch
        {
            Press.StepUp => "step_up",
            Press.Pitch => "1_1/pitch_0",
            _ => tap.ToString().ToLowerInvariant(),
        };
        Assert.Equal(heard, game.HearsEffects(() => game.Tap(button).Pass(0.5f)));
    }

    /// <summary>An empty place has nothing to preview, and a locked step's Bullet lies under its lock.</summary>
    [Theory]
    [InlineData(1, "1_1/pitch_2")]
    [InlineData(2, "2_3/pitch_3")]
    public void An_empty_place_or_a_locked_step_takes_no_tap(int level, string place)
    {
        var game = InSkill(level);
        var centre = game.Find<Widget>(place).VisibleBox.Centre;

        Assert.Empty(game.HearsEffects(() => game.TapAt(centre).Pass(0.5f)));
        Assert.False(game.Sees("pitching_info"));
    }

    /// <summary>At step 3 her Bullet is gold as the special pitch; the next step's four-seam is green as a gain.</summary>
    [Fact]
    public void A_gain_is_green_and_the_special_pitch_gold()
    {
        var game = InSkill(3);
        Assert.Equal([Tone.Violet, Tone.Violet, Tone.Violet, Tone.Gold], LevelTones(game, "1_3"));
        Assert.Equal([Tone.Green, Tone.Violet, Tone.Violet, Tone.Gold], LevelTones(game, "2_4"));

        static Tone[] LevelTones(Player game, string row) =>
        [
            .. game.Find<Widget>($"pitching_skill/{row}").Node.FindAll<Label>()
                .Where(label => label.Node.IsActiveInWorld && label.Text.StartsWith("Lv.", StringComparison.Ordinal))
                .Select(label => new[] { Tone.Violet, Tone.Gold, Tone.Green }.Single(tone => tone.Dark == label.Colour)),
        ];
    }

    /// <summary>Words a row's cells: "F2+" is her four-seam at Lv.2 marked as a gain, "-" an empty place.</summary>
    private static string Cells(string row)
    {
        var parts = row.Split('|');
        var cells = parts[1..5].Select((cell, place) => cell == "-"
            ? place == 3 ? "~magic_ball|魔球" : "~ball"
            : (place == 3 ? "~magic_ball|魔球|" : "~ball|") + cell[0] switch
            {
                'F' => "pitch_icon_5|ストレート",
                'C' => "pitch_icon_3|カーブ",
                'S' => "pitch_icon_7|スライダー",
                _ => "pitch_icon_905|弾丸魔球",
            } + $"|Lv.{cell[1]}" + (place == 3 ? "|魔球" : "") + (cell.EndsWith('+') ? "|arrow_up" : ""));
        return string.Join('|', [parts[0], .. cells, .. parts[5..]]);
    }

    /// <param name="trained">Her trainings at a level that opens every step.</param>
    private Player InSkill(int level, int gold = 100_000, bool trained = false) => Sandbox.InLobby(account =>
    {
        var her = account.Record.characters[0];
        (account.Record.gold, her.pitching_skill.level) = (gold, (short)level);
        foreach (var training in her.training.Where(_ => trained))
            training.level = 9;
    }).OpenTab(LobbyBottomTabId.Training).Tap("2_Pitching_skill");
}
