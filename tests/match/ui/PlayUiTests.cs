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

    [Fact]
    public void The_swing_acts_on_the_press_until_one_is_accepted()
    {
        Hud.set_hitter_batting_control_interface(this);
        Hud.stop_batting_controller();
        Hud.show_batting_controller();
        Hud.start_batting_controller(0, new RoundPlayInfo());
        Game.See("zone").Press("swing");
        Assert.Equal(1, _swings);

        Game.Release().Tap("swing").TapAt(Game.Find<Button>("swing").ScreenBox.Centre);
        Assert.Equal(2, _swings);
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

    bool HitterBattingControlInterface.onBatting() => ++_swings > 1;
}
