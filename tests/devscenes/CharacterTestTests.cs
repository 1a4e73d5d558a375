/*
 * Plays two development scenes through a simulated player: the screen for choosing and swapping
 * the pitcher and hitter, and the automatic batting test. The constructor points the static debug
 * output at a writer of this test's own, and Swings splits that text into lines, so the count of
 * log lines tells how many swings have begun. The tests wait on that count or on a caption, then
 * look up live components with The and LeftToRight. Game and writer belong to the test instance
 * and go with it in Dispose.
 */
using DugoutLive.Game;
using Jex;
using ZKGame;
using ZKIngame;
using ZKSameple;
using static GlobalDefine;

namespace DugoutLive.Tests;

public sealed class CharacterTestTests : IDisposable
{
    private readonly Player _game = new(new World(GameAssets.Catalog, seed: 1));
    private readonly StringWriter _log = new();

    public CharacterTestTests() => JexDebug.Output = _log;

    private static (int Pitcher, int Hitter) Choice =>
        (ZKCharacterTest.instance.pitcher_character_id, ZKCharacterTest.instance.hitter_character_id);

    /// <summary>
    /// Counts whatever reaches the debug output, so one more log line per swing in these scenes
    /// would upset the waits and indexes below.
    /// </summary>
    private string[] Swings => _log.ToString().Split(_log.NewLine, StringSplitOptions.RemoveEmptyEntries);

    public void Dispose()
    {
        _game.Dispose();
        _log.Dispose();
    }

    [Fact]
    public void A_swap_outlasts_the_swing_test_which_leaves_nothing_behind()
    {
        _game.World.Scenes.Load(ZKCharacterTestUi.SceneName);
        _game.See("PITCHER");
        // The pitcher stands at the lower X. Id 3 appears as character_3 but id 0 as character_1,
        // so a swap must turn round both this pair and the order on screen.
        Assert.Equal((3, 0), Choice);
        Assert.Equal(["character_3", "character_1"], LeftToRight());

        _game.Tap("swap").Tap("start").See("caption_HIT").Tap("exit").See("PITCHER");

        Assert.Single(Swings);
        Assert.Equal((0, 3), Choice);
        Assert.Equal(["character_1", "character_3"], LeftToRight());
        // Coming back must leave the chooser as the sole loaded scene and nothing drawable in the
        // permanent one, where leftovers would outlive a scene change.
        Assert.Equal(ZKCharacterTestUi.SceneName, Assert.Single(_game.World.Scenes.Loaded).Name);
        Assert.Empty(_game.World.Scenes.Permanent.Root.FindAll<Renderer>());
    }

    [Fact]
    public void The_swings_go_round_every_zone_and_height_and_the_good_ones_win()
    {
        _game.World.Scenes.Load(PireloTset.SceneName);
        List<int> wins = [];
        // Sixteen swings make a full round, and the seventeenth shows that it starts again with
        // the same log line.
        for (var swing = 1; swing <= 17; swing++)
        {
            _game.Until(() => Swings.Length == swing).See("caption_HIT").Pass(5);
            var ball = The<ForceBall>().Node.WorldPosition;
            // The round begins at the second target: swing 1 gives 2, swing 15 gives 16, swing 16
            // gives 1 and swing 17 gives 2 again.
            var zone = ResourceManager.instance.get_batting_ball_target((BattedBallTarget)((swing % 16) + 1));
            // Compares the direction on the ground, within 0.25 radians, and not the distance. A
            // target without a zone counts as straight ahead along Z.
            Assert.Equal(Math.Atan2(zone?.Center_X ?? 0, zone?.Center_Z ?? 0), Math.Atan2(ball.X, ball.Z), 0.25);
            if (The<HitterAni>().get_current_action_state() == HitterAni.ActionState.Victory_loop)
                wins.Add(swing);
        }

        Assert.Equal([9, 11, 12, 14, 15], wins);
        Assert.Equal("PireloTest.playBattingFollowThrough() height : Low, target : FoulL_M", Swings[0]);
        Assert.EndsWith("LineDrive, target : FoulL_F", Swings[15]);
        Assert.Equal(Swings[0], Swings[16]);
    }

    [Fact]
    public void The_view_flips_once_a_press_and_the_close_up_follows_the_batted_ball()
    {
        _game.World.Scenes.Load(PireloTset.SceneName);
        _game.See("exit").Press("view_stick");
        // The stick stays pressed through the four moves. A flip per move would show another view
        // on the second pass.
        for (var move = 0; move < 4; move++)
        {
            _game.Move(new Vector2(20, 0), frames: 1);
            Assert.Equal("pitcher view", The<IngameCameraManager>()._availableCamera?.Name);
        }

        _game.Release().Tap("view_stick");
        Assert.Equal("hitter view", The<IngameCameraManager>()._availableCamera?.Name);

        _game.Until(() => Swings.Length == 1).Pass(1);
        // Measures how far the ball is from the middle of the close-up. Without a camera the value
        // is null, the comparison is false and the test fails.
        var seen = The<CameraController>().Node.Get<Camera>()?.ToInterface(The<ForceBall>().Node.WorldPosition);
        Assert.True(seen?.Length() < 5, $"The ball is at {seen}.");
    }

    /// <summary>
    /// Fails when the loaded scenes hold none or several, so a duplicated component is noticed too.
    /// </summary>
    private T The<T>() where T : Component =>
        Assert.Single(_game.World.Scenes.Loaded.SelectMany(scene => scene.Root.FindAll<T>()));

    private IEnumerable<string> LeftToRight() => _game.All<ZKCharacter>()
        .OrderBy(rig => rig.Node.WorldPosition.X).Select(rig => rig.Node.Name);
}
