using ZKGame;
using ZKIngame.Ui;
using static GlobalDefine;

namespace DugoutLive.Tests;

/// <summary>How a match ends for the player: her streamer's pose, its music and call, then the result screen.</summary>
public sealed class MatchEndTests
{
    /// <summary>The pose comes at once; the result screen waits for the reward and then for 3 s of the pose.</summary>
    [Theory]
    [InlineData(IngameResult.Defence_Win, IngameResult.Attack_Win, "WIN", "win_bgm_1 Voice_referee_win_1", 6)]
    [InlineData(IngameResult.Defence_Lose, IngameResult.Attack_Lose, "LOSE", "lose_bgm_1 Voice_referee_Lose_1", 4)]
    [InlineData(IngameResult.Defence_Win, IngameResult.Attack_Lose, "DRAW", "Voice_referee_draw_1", 4)]
    public void The_streamer_takes_the_outcome_with_its_music_and_call(
        IngameResult first, IngameResult second, string outcome, string sounds, int likes)
    {
        using var match = new StagedMatch(IngameUserType.Defender,
            listed: [IngameState.GameInit, IngameState.TurnOver, IngameState.TurnReady]);
        var game = match.Game;
        var particles = game.The<IngameUiParticleEvent>().Node.FindAll<ParticleEffect>().ToList();
        game.Until(() => !particles.Exists(particle => particle.IsPlaying));
        match.Counts.game_result = [first, second];

        Assert.Contains(("ingame_bgm_1", true), Music(playing: true));
        var (confetti, cheer) = (false, 0);
        var model = game.Match!.gameMgr.get_local_user_info()!.model!;
        var heard = game.Hears(() =>
        {
            match.Publish(IngameState.TurnPlay, IngameState.TurnResult, IngameState.GameOver, IngameState.Result);
            game.UntilState(IngameState.Result);
            confetti = particles[0].IsPlaying;
            cheer = particles.Skip(1).Count(particle => particle.IsPlaying);
            game.Until(() => model.get_pitcher_action_state() is PitcherAni.ActionState.Victory_loop
                or PitcherAni.ActionState.Lose_loop);
        });

        Assert.Equal(sounds, string.Join(' ', heard.Where(sound => sound.Contains("bgm") || sound.Contains("referee"))));
        if (sounds.Split(' ')[0] is var jingle && jingle.Contains("bgm"))
        {
            // A jingle, not a tune: it plays once.
            Assert.Contains((jingle, false), Music(playing: false));
        }

        Assert.Equal((outcome == "WIN", likes), (confetti, cheer));
        Assert.Equal(outcome == "WIN" ? PitcherAni.ActionState.Victory_loop : PitcherAni.ActionState.Lose_loop,
            model.get_pitcher_action_state());
        var onScreen = new List<Camera>();
        Camera.ListOnScreen(game.World, onScreen);
        Assert.Equal("pitcher action", onScreen[^1].Node.Name);

        // The pose has ended, so the screen waits only for the reward and then 3 s.
        game.Pass(1);
        Assert.False(game.Sees($"outcome_{outcome}"));
        StagedMatch.Reward(new() { game_result = (IngameResult)(outcome switch { "WIN" => 2, "LOSE" => 0, _ => 1 }) });
        var rewarded = game.World.Time;
        game.See($"outcome_{outcome}");
        Assert.InRange(game.World.Time - rewarded, 3, 3.1);

        // The match has nothing left to catch up with, so a restored window shows the result as it was.
        Assert.False(game.Minimise(0.1f).Step().Sees("catching_up"));
        Assert.True(game.Sees($"outcome_{outcome}"));
    }

    /// <summary>
    /// A player who was away over the change of sides comes back to a match that is over: the panel and the HUD go,
    /// the viewers are back for the pose, and the result screen, whose reward is already there, waits for the pose.
    /// </summary>
    [Fact]
    public void A_match_caught_up_at_its_end_clears_the_field_for_the_pose_and_then_the_result()
    {
        using var match = new StagedMatch(IngameUserType.Defender,
            listed: [IngameState.GameInit, IngameState.TurnOver, IngameState.TurnReady]);
        var game = match.Game;
        var ui = game.The<ZKIngameUi>();
        bool Shows(Component part) => game.Shown(part.Node).Count > 0;
        var chat = game.The<ZKUI.ChattingManager>();
        ui.show_ingame_ui(true);
        match.Round.out_count = 1;
        match.Counts.game_result = [IngameResult.Defence_Win, IngameResult.Attack_Win];
        StagedMatch.Reward(new() { game_result = IngameResult.Win });
        match.Publish(IngameState.TurnResult);
        game.Until(() => game.Sees("turnover"));
        Assert.False(Shows(chat));

        match.Publish(IngameState.TurnOver, IngameState.TurnReady, IngameState.TurnPlay, IngameState.TurnResult,
            IngameState.GameOver, IngameState.Result);
        game.UntilState(IngameState.Result);
        var model = game.Match!.gameMgr.get_local_user_info()!.model!;
        game.Until(() => model.get_pitcher_action_state() is PitcherAni.ActionState.Victory_loop);
        var posed = game.World.Time;
        Assert.Equal((false, false, true), (game.Sees("turnover"), Shows(ui.play_ui), Shows(chat)));

        game.See("outcome_WIN");
        Assert.InRange(game.World.Time - posed, 2.99, 3.1);
        Assert.False(Shows(chat));
    }

    /// <summary>The music channels, as the name of their clip and whether it loops.</summary>
    private static IEnumerable<(string?, bool)> Music(bool playing) => Jex.SoundManager.instance.Node
        .FindAll<Engine.Audio.AudioChannel>().Where(channel => channel.IsPlaying || !playing)
        .Select(channel => (channel.Clip?.Name.Split('/')[^1], channel.Loops));
}
