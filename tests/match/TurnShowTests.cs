using DugoutLive.Engine.Audio;
using DugoutLive.Engine.Widgets;
using Jex;
using ZKIngame.State;
using ZKIngame.Ui;
using static GlobalDefine;
using static GlobalDefine.IngameUserType;
using Outcome = GlobalDefine.TurnResult;

namespace DugoutLive.Tests;

/// <summary>What either player sees and hears of a turn that the server judges while the pitch is in the air.</summary>
public sealed class TurnShowTests
{
    /// <summary>The caption stands for its time, the viewers cheer, and a second later the next turn begins.</summary>
    [Theory]
    [InlineData(Attacker, Outcome.Ball, "BALL", 1, 4)]
    [InlineData(Attacker, Outcome.Strike, "STRIKE_for_hitter", 1, 4)]
    [InlineData(Attacker, Outcome.Swing, "STRIKE_for_hitter", 1, 0)]
    [InlineData(Attacker, Outcome.Foul, "FOUL", 2, 4)]
    [InlineData(Attacker, Outcome.Hit, "HIT", 2, 0)]
    [InlineData(Attacker, Outcome.Homerun, "HOMERUN", 4, 6)]
    [InlineData(Defender, Outcome.Ball, "BALL", 1, 4)]
    [InlineData(Defender, Outcome.Strike, "STRIKE_for_pitcher", 2, 6)]
    [InlineData(Defender, Outcome.Strike, "PERFECT", 4, 6, true)]
    [InlineData(Defender, Outcome.Swing, "STRIKE_for_pitcher", 2, 0)]
    [InlineData(Defender, Outcome.Foul, "FOUL", 1, 4)]
    [InlineData(Defender, Outcome.Hit, "HIT", 1, 0)]
    [InlineData(Defender, Outcome.Homerun, "HOMERUN", 1, 4)]
    public void Each_result_has_its_call_and_only_a_ball_that_is_met_flies(
        IngameUserType role, Outcome result, string call, float seconds, int likes, bool isPerfect = false)
    {
        var seen = Watch(role, result, accuracy: 0.5f, isPerfect: isPerfect);

        Assert.Equal(["caption_" + call], seen.Captions);
        Assert.InRange(seen.Standing - seconds - 1 ?? -1, -0.01, 0.1);
        Assert.Equal(likes, seen.Cheer);
        if (likes > 0)
            Assert.InRange(seen.CheeredAfter - seconds, -0.01, 0.05);
        Assert.Equal((role == Attacker && result == Outcome.Homerun) || isPerfect, seen.Confetti);

        var isContact = result is Outcome.Foul or Outcome.Hit or Outcome.Homerun;
        Assert.Equal(isContact, seen.FarthestBall > 10);
        Assert.Equal(!isContact, seen.Sounds.Contains("Glove_1"));
        Assert.True(seen.IsBallHidden);
        Assert.Equal(result >= Outcome.Swing, seen.HasSwung);
        if (isContact)
            Assert.InRange(Vector3.Distance(seen.ShownAt ?? default, new(0, 1, 0)), 0, 1);

        // A pitch that nobody swings at is called once it is in the mitt, and not before.
        if (result is Outcome.Ball or Outcome.Strike)
            Assert.Equal(1, seen.CalledAt);
    }

    /// <summary>
    /// The server's timing decides how cleanly the ball is met, for whoever watches. The batter's viewers cheer a
    /// good hit most, while it flies.
    /// </summary>
    [Theory]
    [InlineData(Defender, -0.3f, "Bat_hit_6", 0)]
    [InlineData(Defender, 0.02f, "Bat_hit_6", 0)]
    [InlineData(Defender, 0.021f, "Bat_hit_4", 0)]
    [InlineData(Defender, 0.1f, "Bat_hit_4", 0)]
    [InlineData(Defender, 0.11f, "Bat_hit_1", 0)]
    [InlineData(Attacker, 0.01f, "Bat_hit_6", 4)]
    [InlineData(Attacker, 0.05f, "Bat_hit_4", 6)]
    [InlineData(Attacker, 0.5f, "Bat_hit_1", 0)]
    public void The_crack_of_the_bat_follows_the_timing(IngameUserType role, float accuracy, string crack, int likes)
    {
        var seen = Watch(role, Outcome.Hit, accuracy);

        Assert.Equal((crack, likes), (seen.Cracks, seen.FlightCheer));
    }

    /// <summary>The batter's own timing decides whether her swing is shown three times over.</summary>
    [Theory]
    [InlineData(0, 0.01f, "Bat_hit_6 Bat_hit_6 Bat_hit_6")]
    [InlineData(3, 0.05f, "Bat_hit_4")]
    public void A_swing_in_the_last_frame_is_shown_three_times(int framesEarly, float accuracy, string cracks)
    {
        var seen = Watch(Attacker, Outcome.Homerun, accuracy, framesEarly);

        Assert.Equal(cracks, seen.Cracks);
        Assert.DoesNotContain("Glove_1", seen.Sounds);
    }

    /// <summary>The viewers cheer a well-timed release, and only the first release of a turn counts.</summary>
    [Theory]
    [InlineData(0.04f, 6)]
    [InlineData(0.05f, 6)]
    [InlineData(0.2f, 4)]
    [InlineData(0.3f, 4)]
    [InlineData(0.5f, 0)]
    public void A_release_is_cheered_by_its_timing(float accuracy, int likes)
    {
        using var match = new StagedMatch(Defender);
        var game = match.Game;
        var effects = game.All<IngameUiParticleEvent>().Single().Node.FindAll<ParticleEffect>().ToList();
        game.Until(() => game.Pitching?._state == TurnPlayDefender.DefenderState.Pitcher_pitching_control
            && !effects.Exists(effect => effect.IsPlaying));

        var pitcher = Assert.IsType<TurnPlayDefender>(game.Pitching);
        pitcher.onThrow(accuracy, isStrike: true, default, 0.5f, default);
        Assert.Equal(likes, effects.Count(effect => effect.IsPlaying));
        pitcher.onThrow(0, isStrike: true, default, 0.5f, default);
        Assert.Equal(likes, effects.Count(effect => effect.IsPlaying));
    }

    /// <summary>Records a turn from the pitch until the next turn begins.</summary>
    /// <param name="framesEarly">Whether the batter swings, and how early. The server then judges at the mitt.</param>
    /// <param name="isPerfect">Whether the round stands as a perfect defence once this turn is counted.</param>
    private static Seen Watch(
        IngameUserType role, Outcome result, float accuracy, int? framesEarly = null, bool isPerfect = false)
    {
        using var match = new StagedMatch(role);
        var game = match.Game;
        match.Turn.pitching_info = StagedMatch.Pitch(StagedMatch.PitchesOf(role == Attacker ? 2 : 1)[0]);
        match.Publish();

        var seen = new Seen();
        var turn = Assert.IsAssignableFrom<TurnPlay>(role == Attacker ? game.Batting : game.Pitching);
        var captions = game.All<TextImage>().Single().Node.FindAll<Widget>()
            .Where(caption => caption.Node.Name.StartsWith("caption_", StringComparison.Ordinal)).ToList();
        var particles = game.All<IngameUiParticleEvent>().Single().Node.FindAll<ParticleEffect>().ToList();
        var (confetti, likes) = (particles[0], particles[1..]);
        var channels = SoundManager.instance.Node.FindAll<AudioChannel>();
        var ball = game.Match!.Node.Find<ForceBall>()!.Node;
        var cues = channels.ToDictionary(channel => channel, channel => channel.Cue);
        var batter = game.Match?.gameMgr.getUserPlayInfoWithAccountId(match.Round.get_user_account_id(Attacker))?.model;
        game.Stepped += Look;
        if (framesEarly is { } early)
            game.Plays(early);

        game.Until(() => framesEarly is null ? turn._pitching_progress > 0.5f : turn._pitching_progress == 1);
        match.Turn.result = result;
        match.Turn.batting_info = new(accuracy, isBatting: result >= Outcome.Swing);
        match.Turn.batted_ball_info = new() { height = BattedBallHeight.Normal, target_position = new(5, 0, 40) };
        match.Round.out_count = isPerfect ? 1 : 0;
        match.Publish(IngameState.TurnResult, IngameState.TurnReady);
        game.Until(() => game.MatchState == IngameState.TurnReady);
        game.Stepped -= Look;
        seen.IsBallHidden = !ball.Children[0].IsActive;
        return seen;

        void Look()
        {
            if (game.MatchState != IngameState.TurnPlay)
            {
                seen.Standing ??= game.World.Time - seen.CallTime;
                return;
            }

            seen.Captions.UnionWith(captions.Where(caption => caption.IsShown).Select(caption => caption.Node.Name));
            if (seen.Captions.Count > 0 && seen.CalledAt is null)
                (seen.CalledAt, seen.CallTime) = (turn._pitching_progress, game.World.Time);
            var cheering = likes.Count(like => like.IsPlaying);
            if (seen.CalledAt is null && seen.Cracks.Length > 0)
                seen.FlightCheer = Math.Max(seen.FlightCheer, cheering);
            if (seen.CalledAt is not null && cheering > seen.Cheer)
                (seen.Cheer, seen.CheeredAfter) = (cheering, game.World.Time - seen.CallTime);
            foreach (var channel in channels.Where(channel => channel.Cue != cues[channel]))
            {
                cues[channel] = channel.Cue;
                if (channel.IsPlaying)
                    seen.Sounds.Add(channel.Clip?.Name.Split('/')[^1] ?? "");
            }

            seen.FarthestBall = Math.Max(seen.FarthestBall, ball.WorldPosition.Z);
            seen.HasSwung |= batter?.get_hitter_action_state() == ZKGame.HitterAni.ActionState.BattingStart;
            if (ball.Children[0].IsActive)
                seen.ShownAt ??= ball.WorldPosition;
            seen.Confetti |= confetti.IsPlaying;
        }
    }

    private sealed class Seen
    {
        public HashSet<string> Captions { get; } = [];

        /// <summary>In the order in which they start.</summary>
        public List<string> Sounds { get; } = [];

        /// <summary>The sounds of bat on ball.</summary>
        public string Cracks =>
            string.Join(' ', Sounds.Where(sound => sound.StartsWith("Bat_hit", StringComparison.Ordinal)));

        /// <summary>How far the pitch had flown when the first caption came.</summary>
        public float? CalledAt { get; set; }

        public double CallTime { get; set; }

        /// <summary>From the first caption until the next turn is ready.</summary>
        public double? Standing { get; set; }

        /// <summary>How many of the likes burst up after the call at most, and how long after it.</summary>
        public int Cheer { get; set; }

        public double CheeredAfter { get; set; }

        /// <summary>How many of the likes burst up at most while the batted ball flew, before the call.</summary>
        public int FlightCheer { get; set; }

        public float FarthestBall { get; set; }

        /// <summary>Where the batted ball first came into sight.</summary>
        public Vector3? ShownAt { get; set; }

        public bool IsBallHidden { get; set; }

        public bool HasSwung { get; set; }

        public bool Confetti { get; set; }
    }
}
