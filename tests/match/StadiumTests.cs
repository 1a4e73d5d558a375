/*
 * Checks the stadium scenes in two ways. StadiumTests loads them as sub-scenes of a game it boots
 * itself, through Open, and reads the Ballpark at their root; its glow test and
 * FeaturedStreamerTests stage a whole match instead and look at the cameras or boards that come
 * with it. Both go through SceneMgr.instance, so a game must be booted before a scene is
 * requested.
 */
using DugoutLive.Art.Places;
using Jex;
using ZKIngame;
using ZKR;

namespace DugoutLive.Tests;

public sealed class StadiumTests : IDisposable
{
    private readonly Player _game = Booted.Game();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(6, 2)]
    [InlineData(1, 8)]
    [InlineData(99, 1)]
    public void The_boards_feature_the_streamer_of_the_variation(int variation, int streamer) => Assert.All(
        Open(new Stage00LoadInfo(new(variation))).Boards,
        board => Assert.Equal(new BoardPortrait(streamer), board.Material.Texture));

    [Fact]
    public void Every_stadium_stops_a_ball_and_calms_down_after_a_home_run()
    {
        SceneMgr.SceneLoadRequestInfo[] all = [new Stage00LoadInfo(), new Stage01LoadInfo(), new Stage02LoadInfo()];
        foreach (var request in all)
        {
            var park = Open(request);
            var (ball, landedOn) = (new Body { Velocity = new(0, 5, 30) }, "");
            // Keeps only the latest tag, so the wait below ends when the newest collision is with
            // the target, whatever the ball touched before.
            ball.Collided += other => landedOn = other.Tag;
            _game.World.Spawn(new Node("ball", ball));
            _game.Until(() => landedOn == JexGlobal.INGAME_BALL_COLLISION_TARGET_TAG);

            Stadium.Celebrate();
            _game.Pass(4);
            Stadium.Celebrate();
            _game.Pass(4);
            // The second call came halfway, so the park must outlast 8 from the first call, and
            // the wait below shows that it still ends.
            Assert.True(park.IsCelebrating);
            _game.Until(() => !park.IsCelebrating);
            SceneMgr.instance.removeSubScene(request.scene_name);
        }
    }

    /// <summary>Each stadium has its own glow, which every match camera draws with.</summary>
    [Theory]
    [InlineData(0, 0.5f, 0.25f)]
    [InlineData(1, 0.45f, 0.2f)]
    [InlineData(2, 0.4f, 0.2f)]
    public void Every_camera_of_a_match_glows_as_its_stadium_does(int stage, float threshold, float intensity)
    {
        using var match = new StagedMatch(GlobalDefine.IngameUserType.Attacker, stage: stage);
        var blooms = match.Game.The<ZKIngame.Ui.ZKIngameUi>().camera_manager.Node.FindAll<MobileBloom>().ToList();

        // Assert.All passes on an empty list, so this keeps a match without blooms from passing.
        Assert.NotEmpty(blooms);
        Assert.All(blooms, bloom => Assert.Equal((threshold, intensity, 3f, 1),
            (bloom.m_Threshold, bloom.m_Intensity, bloom.m_BlurSize, bloom.m_BlurIterations)));
    }

    private Ballpark Open(SceneMgr.SceneLoadRequestInfo request)
    {
        SceneMgr.instance.addSubScene(request);
        // The request is only looked up after two steps; a scene still absent then fails here.
        return _game.Step(2).World.Scenes.Find(request.scene_name)!.Root.Find<Ballpark>()!;
    }
}

public sealed class FeaturedStreamerTests
{
    /// <summary>The boards feature the streamer with more subscribers, then more likes, and of equals the rival's.</summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 2)]
    [InlineData(0, 9, 1, 0, 1)]
    [InlineData(5, 1, 5, 2, 1)]
    [InlineData(5, 3, 5, 2, 2)]
    public void The_boards_feature_the_more_popular_streamer(
        int rivalsSubscribers, int rivalsLikes, int subscribers, int likes, int featured)
    {
        // The rival's streamer is 2 by default and the local one is 1, so a 5 to 5 tie with likes
        // 1 against 2 features 1.
        using var match = new StagedMatch(GlobalDefine.IngameUserType.Attacker, stage: 0,
            listed: [GlobalDefine.IngameState.GameInit, GlobalDefine.IngameState.TurnOver],
            fame: [(rivalsSubscribers, rivalsLikes), (subscribers, likes)]);
        Assert.All(match.Game.The<Ballpark>().Boards,
            board => Assert.Equal(new BoardPortrait(featured), board.Material.Texture));
    }
}
