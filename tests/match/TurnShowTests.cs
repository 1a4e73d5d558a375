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
    [InlineData(Attacker, Outcome.Ball, "BALL", "ball", 1, 4)]
    [InlineData(Attacker, Outcome.Strike, "STRIKE_for_hitter", "strike", 1, 4)]
    [InlineData(Attacker, Outcome.Swing, "STRIKE_for_hitter", "strike", 1, 0)]
    [InlineData(Attacker, Outcome.Foul, "FOUL", "foul", 2, 4)]
    [InlineData(Attacker, Outcome.Hit, "HIT", "Onebase", 2, 0)]
    [InlineData(Attacker, Outcome.Homerun, "HOMERUN", "Homerun", 4, 6)]
    [InlineData(Defender, Outcome.Ball, "BALL", "ball", 1, 4)]
    [InlineData(Defender, Outcome.Strike, "STRIKE_for_pitcher", "strike", 2, 6)]
    [InlineData(Defender, Outcome.Strike, "PERFECT", "perfect", 4, 6, true)]
    [InlineData(Defender, Outcome.Swing, "STRIKE_for_pitcher", "strike", 2, 0)]
    [InlineData(Defender, Outcome.Foul, "FOUL", "foul", 1, 4)]
    [InlineData(Defender, Outcome.Hit, "HIT", "Onebase", 1, 0)]
    [InlineData(Defender, Outcome.Homerun, "HOMERUN", "Homerun", 1, 4)]
    public void Each_result_has_its_call_and_only_a_ball_that_is_met_flies(
        IngameUserType role,
        Outcome result,
        string call,
        string voice,
        float seconds,
        int likes,
        bool isPerfect = false)
    {
        var seen = Watch(role, result, accuracy: 0.5f, isPerfect: isPerfect);

        Assert.Equal(["caption_" + call], seen.Captions);
        Assert.InRange(seen.Standing - seconds - 1 ?? -1, -0.01, 0.1);
        Assert.Equal(likes, seen.Cheer);
        if (likes > 0)
            Assert.InRange(seen.CheeredAfter - seconds, -0.01, 0.05);
        Assert.Equal((role == Attacker && result == Outcome.Homerun) || isPerfect, seen.Confetti);
        Assert.Equal(result == Outcome.Homerun, seen.Celebrated);
        Assert.Contains($"Voice_referee_{voice}_1", seen.Sounds);

        // Once the call has stood, the lamps show the round's count as the server has it.
        Assert.Equal(isPerfect ? "1100" : "1110", seen.Lamps);

        var isContact = result is Outcome.Foul or Outcome.Hit or Outcome.Homerun;
        Assert.Equal(isContact, seen.FarthestBall > 10);
        Assert.Equal(!isContact, seen.Sounds.Contains("Glove_1"));
        Assert.False(seen.IsBallShownAtCall);
        Assert.True(seen.IsBallHidden);
        Assert.Equal(result >= Outcome.Swing, seen.HasSwung);

        // The pitcher hears her ball fly off, and sees the whiff of a miss but hears only a swing that meets the ball.
        Assert.Equal(role == Defender, seen.Sounds.Contains("Fly_ball_1"));
        Assert.Equal(role == Attacker ? result >= Outcome.Swing : isContact, seen.Sounds.Contains("Bat_swing_1"));
        Assert.Equal(isContact, seen.Flashes.Contains("blow_ef_s"));

        // Only the pitcher's catcher takes the ball with a puff and shows it in the mitt.
        var isCaught = role == Defender && !isContact;
        Assert.Equal((isCaught, isCaught), (seen.Flashes.Contains("ef_catcher"), seen.BallInMitt));

        // The catcher closes the mitt on every pitch. The pitcher's catcher first tries the pose for her aim, and
        // crouches again until the ball is nearly there.
        Assert.Contains("CatchFinish", seen.Catcher);
        if (role == Defender)
        {
            Assert.Equal(["CatchReady", "ReadyAction", "Ready", "CatchReady"], seen.Catcher[..4]);
            Assert.InRange(seen.ReachedAt - (1 - (0.5f / seen.Flight)) ?? -1, 0, 0.1f);
        }

        // A batted ball is followed in close-up until it lands, and the player's own view is back before the call.
        var view = role == Attacker ? "hitter view" : "pitcher view";
        Assert.Equal(isContact ? [view, "close-up", view] : [view], seen.Views);
        Assert.Equal(seen.Views.Count, seen.ViewsAtCall);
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

        // She is judged at the mitt, and meanwhile the ball waits there over the plate.
        var plate = Assert.NotNull(seen.ShownAt);
        Assert.Equal(0, plate.Z, 0.001f);

        // The cut-in keeps the ball in its middle and gives way to the close-up, which is over by the call.
        List<string> cut = framesEarly == 0 ? ["cut-in"] : [];
        Assert.Equal(["hitter view", .. cut, "close-up", "hitter view"], seen.Views);
        Assert.Equal(seen.Views.Count, seen.ViewsAtCall);
        Assert.Equal(cut.Count > 0, seen.OffCentre.Count > 0);
        Assert.All(seen.OffCentre, offCentre => Assert.InRange(offCentre, 0, 0.1f));

        // The catcher takes the ball at the mitt, and again in each replay of the cut-in.
        Assert.Equal(cut.Count > 0 ? 3 : 1, seen.Catcher.Count(pose => pose == "CatchFinish"));

        // Every pass swings, meets the ball and follows through. The first is her own swing, late as it was, and the
        // replays swing from the start. Each pass but the last rests the ball against the bat for a moment; the last
        // sends it off at once.
        var hits = seen.Heard.Where(sound => sound.Sound.StartsWith("Bat_hit", StringComparison.Ordinal)).ToList();
        var throughs = seen.Heard.Where(sound => sound.Sound.Contains("Batting_followthrough")).ToList();
        var swings = seen.Heard.Where(sound => sound.Sound == "Bat_swing_1").ToList();
        Assert.Equal((hits.Count, hits.Count), (throughs.Count, swings.Count));
        foreach (var (index, (swing, hit)) in swings.Zip(hits).Index())
            Assert.Equal(index > 0, hit.Time - swing.Time > 0.15);
        foreach (var (index, (hit, through)) in hits.Zip(throughs).Index())
        {
            var isHeld = index < hits.Count - 1;
            Assert.InRange(through.Time - hit.Time - (isHeld ? 0.4 : 0), -0.01, World.StepSeconds + 0.01);
            if (isHeld)
                Assert.InRange(Vector3.Distance(hit.Ball, plate), 0.02f, 0.1f);
        }
    }

    /// <summary>
    /// The pitcher's game may hear of the swing while her ball is still on its way. She sees a miss begin as late in
    /// the flight as the batter swung, and a hit in time for the bat to meet the ball just before the plate.
    /// </summary>
    [Theory]
    [InlineData(Outcome.Swing, 0.3f)]
    [InlineData(Outcome.Swing, 0.1f)]
    [InlineData(Outcome.Hit, 0.5f)]
    public void The_pitchers_view_swings_as_the_ball_comes(Outcome result, float accuracy)
    {
        var seen = Watch(Defender, result, accuracy);

        if (result == Outcome.Swing)
            Assert.InRange(seen.SwungAt - (1 - accuracy) ?? -1, 0, 0.05f);
        else
            Assert.InRange(seen.MetAt ?? 0, 0.92f, 0.98f);
    }

    /// <summary>
    /// A turn judged only once the pitch is in the mitt: the ball waits over the plate, for the bat or for the catch,
    /// and the catcher then has the one ball.
    /// </summary>
    [Theory]
    [InlineData(Outcome.Ball)]
    [InlineData(Outcome.Hit)]
    public void The_pitchers_ball_waits_over_the_plate_for_a_late_judgement(Outcome result)
    {
        var seen = Watch(Defender, result, 0.5f, framesEarly: 0);

        Assert.Equal(0, Assert.NotNull(seen.ShownAt).Z, 0.001f);
        Assert.Equal(result == Outcome.Ball, seen.BallInMitt);
        Assert.False(seen.IsBallShownAtCall);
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
        var channels = SoundManager.instance.Node.FindAll<AudioChannel>().ToList();
        var cues = channels.ToDictionary(channel => channel, channel => channel.Cue);
        pitcher.onThrow(accuracy, isStrike: true, default, 0.5f, default);
        Assert.Equal(likes, effects.Count(effect => effect.IsPlaying));
        pitcher.onThrow(0, isStrike: true, default, 0.5f, default);
        Assert.Equal(likes, effects.Count(effect => effect.IsPlaying));

        var started = channels.Where(channel => channel.Cue != cues[channel] && channel.IsPlaying);
        Assert.Contains("Pitching_fx_1", started.Select(channel => channel.Clip?.Name.Split('/')[^1]));
    }

    /// <summary>Each strength of contact flashes where bat meets ball, with a flash of its own.</summary>
    [Theory]
    [InlineData(Attacker, 0.5f, "blow_ef_s")]
    [InlineData(Defender, 0.05f, "blow_ef_m")]
    [InlineData(Defender, 0.01f, "blow_ef_l")]
    public void Each_strength_of_contact_has_its_flash(IngameUserType role, float accuracy, string flash)
    {
        var seen = Watch(role, Outcome.Hit, accuracy);
        Assert.Equal([flash], seen.Flashes.Where(name => name.StartsWith("blow_ef", StringComparison.Ordinal)));
    }

    /// <summary>Records a turn from the pitch until the next turn begins.</summary>
    /// <param name="framesEarly">Whether the batter swings, and how early. The server then judges at the mitt.</param>
    /// <param name="isPerfect">Whether the round stands as a perfect defence once this turn is counted.</param>
    private static Seen Watch(
        IngameUserType role, Outcome result, float accuracy, int? framesEarly = null, bool isPerfect = false)
    {
        using var match = new StagedMatch(role);
        var game = match.Game;
        var (vtuber, pitch) = (role == Attacker ? 2 : 1, StagedMatch.PitchesOf(role == Attacker ? 2 : 1)[0]);
        match.Turn.pitching_info = StagedMatch.Pitch(pitch);
        match.Publish();

        var flight = ResourceManager.instance.get_zktable_for_character(vtuber)?.get_pitch_info(pitch)?.Pitching_Speed;
        var seen = new Seen { Flight = flight ?? 0 };
        var turn = Assert.IsAssignableFrom<TurnPlay>(role == Attacker ? game.Batting : game.Pitching);
        var captions = game.All<TextImage>().Single().Node.FindAll<Widget>()
            .Where(caption => caption.Node.Name.StartsWith("caption_", StringComparison.Ordinal)).ToList();
        var particles = game.All<IngameUiParticleEvent>().Single().Node.FindAll<ParticleEffect>().ToList();
        var (confetti, likes) = (particles[0], particles[1..]);
        var channels = SoundManager.instance.Node.FindAll<AudioChannel>();
        var ball = game.Match!.Node.Find<ForceBall>()!.Node;
        var cues = channels.ToDictionary(channel => channel, channel => channel.Cue);
        var batter = game.Match?.gameMgr.getUserPlayInfoWithAccountId(match.Round.get_user_account_id(Attacker))?.model;
        var park = game.All<ZKIngame.Stadium>().Single().Park;
        var lamps = game.All<BallCountUi>().Single().Node.FindAll<Lamp>().ToList();
        var mitt = game.All<ZKGame.ZKCatcher>().Single().Node.Find(ZKGame.ZKCatcher.PIVOT_BALL)!;
        var flashes = game.World.Scenes.Active.Root.FindAll<ParticleEffect>().Except(particles).ToList();
        var onScreen = new List<Camera>();
        var catcher = game.All<CatcherAni>().Single().Node.Find<DugoutLive.Engine.Animator>()!;
        game.Stepped += Look;
        if (framesEarly is { } early)
            game.Plays(early);

        game.Until(() => framesEarly is null ? turn._pitching_progress > 0.5f : turn._pitching_progress == 1);
        match.Turn.result = result;
        match.Turn.batting_info = new(accuracy, isBatting: result >= Outcome.Swing);
        match.Turn.batted_ball_info = new() { height = BattedBallHeight.Normal, target_position = new(5, 0, 40) };
        match.Round.out_count = isPerfect ? 1 : 0;
        (match.Round.strike_count, match.Round.ball_count) = (2, isPerfect ? 0 : 1);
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
            {
                (seen.CalledAt, seen.CallTime) = (turn._pitching_progress, game.World.Time);
                (seen.ViewsAtCall, seen.IsBallShownAtCall) = (seen.Views.Count, ball.Children[0].IsActive);
            }
            var cheering = likes.Count(like => like.IsPlaying);
            if (seen.CalledAt is null && seen.Cracks.Length > 0)
                seen.FlightCheer = Math.Max(seen.FlightCheer, cheering);
            if (seen.CalledAt is not null && cheering > seen.Cheer)
                (seen.Cheer, seen.CheeredAfter) = (cheering, game.World.Time - seen.CallTime);
            foreach (var channel in channels.Where(channel => channel.Cue != cues[channel]))
            {
                cues[channel] = channel.Cue;
                if (channel.IsPlaying)
                {
                    seen.Sounds.Add(channel.Clip?.Name.Split('/')[^1] ?? "");
                    seen.Heard.Add((seen.Sounds[^1], game.World.Time, ball.WorldPosition));
                }
            }

            seen.FarthestBall = Math.Max(seen.FarthestBall, ball.WorldPosition.Z);
            seen.HasSwung |= batter?.get_hitter_action_state() == ZKGame.HitterAni.ActionState.BattingStart;
            if (ball.Children[0].IsActive)
                seen.ShownAt ??= ball.WorldPosition;
            seen.Confetti |= confetti.IsPlaying;
            seen.Celebrated |= park.IsCelebrating;
            seen.Lamps = string.Concat(lamps.Select(lamp => lamp.IsOn ? '1' : '0'));
            seen.BallInMitt |= mitt.Children.ToArray().Any(node => node.IsActive);
            seen.Flashes.UnionWith(flashes.Where(flash => flash.IsPlaying).Select(flash => flash.Node.Name));
            if (seen.HasSwung)
                seen.SwungAt ??= turn._pitching_progress;
            if (seen.Cracks.Length > 0)
                seen.MetAt ??= turn._pitching_progress;
            var pose = catcher.StatePath.Split('.')[^1];
            if (seen.Catcher.Count == 0 || seen.Catcher[^1] != pose)
            {
                if (pose == "CatchReady" && seen.Catcher is [.., "Ready"])
                    seen.ReachedAt ??= turn._pitching_progress;
                seen.Catcher.Add(pose);
            }
            Camera.ListOnScreen(game.World, onScreen);
            var view = string.Join('+', onScreen.Select(camera => camera.Node.Name));
            if (view == "cut-in" && ball.Children[0].IsActive)
                seen.OffCentre.Add(onScreen[0].ToInterface(ball.WorldPosition)?.Length() ?? 99);
            if (seen.Views.Count == 0 || seen.Views[^1] != view)
                seen.Views.Add(view);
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

        public bool Celebrated { get; set; }

        /// <summary>The strike lamps, then the ball lamps, as they stand when the turn ends: 1 for a lit one.</summary>
        public string Lamps { get; set; } = "";

        public bool BallInMitt { get; set; }

        public HashSet<string> Flashes { get; } = [];

        /// <summary>How far the pitch had flown when the batter began to swing.</summary>
        public float? SwungAt { get; set; }

        /// <summary>Each sound as it starts, and where the batted ball is then.</summary>
        public List<(string Sound, double Time, Vector3 Ball)> Heard { get; } = [];

        /// <summary>How far from the middle of the cut-in the batted ball is, each frame that it is in view.</summary>
        public List<float> OffCentre { get; } = [];

        /// <summary>The catcher's poses, each time it changes.</summary>
        public List<string> Catcher { get; } = [];

        /// <summary>The seconds that the pitch takes from the hand to the mitt, by the tables.</summary>
        public float Flight { get; init; }

        /// <summary>How far the pitch had flown when the catcher put up the mitt from her crouch.</summary>
        public float? ReachedAt { get; set; }

        /// <summary>How many changes of camera there had been by the call.</summary>
        public int ViewsAtCall { get; set; }

        /// <summary>Whether the batted ball was in sight at the call.</summary>
        public bool IsBallShownAtCall { get; set; }

        /// <summary>How far the pitch had flown when the bat met it.</summary>
        public float? MetAt { get; set; }

        /// <summary>The cameras on screen, each time they change.</summary>
        public List<string> Views { get; } = [];
    }
}
