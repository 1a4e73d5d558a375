/*
 * Checks what a streamer's model carries: which act shows the bat or the ball, how a new bat takes
 * the place of the old, and what remains after disposal. The tests change the act or the bat and
 * then look at the nodes in the scene.
 */
using ZKGame;
using ZKIngame.IngameInfo;
using static GlobalDefine;

namespace DugoutLive.Tests;

public sealed class RigTests : CharacterTest
{
    [Theory]
    [InlineData(PlayerType.Hitter, true, false, 0)]
    [InlineData(PlayerType.Pitcher, false, true, 180)]
    [InlineData(PlayerType.None, false, false, 0)]
    public void An_act_decides_what_she_holds_and_where_she_faces(PlayerType act, bool bat, bool ball, float yaw)
    {
        using var model = Streamer(PlayerType.Lobby);
        var rig = model.Model!.Get<Character>()!;
        // The act replaces the yaw of 102 degrees with its own but keeps the roll of 5.
        model.setRotation(new Vector3(0, 102, 5));

        model.act = act;

        Assert.Equal((bat, ball), (rig.getActiveBat(), rig.getActiveBall()));
        Assert.Equal(Turn.Degrees(yaw: yaw, roll: 5), model.Model.WorldRotation);
    }

    [Fact]
    public void Every_bat_replaces_the_last_with_its_shadow_and_effects()
    {
        using var model = Streamer(PlayerType.Hitter);
        model.layer = 14;
        var grip = Part(model, "Lhand_obj_bat");
        // Takes one row per prefab, in reverse because she already holds the first row's bat and
        // the first change should bring a different one.
        foreach (var row in TablesOf(1).get_bat_info().DistinctBy(row => row.Prefab_Path).Reverse())
        {
            model.equipBat(row.Id);
            Game.Step();

            // Fails if the last bat is still in the hand. The new one must also have taken on the
            // layer that was set before it existed.
            var bat = Assert.Single(grip.Children.ToArray(), child => child.Tag == "bat");
            Assert.All(bat.Subtree(), node => Assert.Equal(14, node.Layer));
            Assert.All(bat.Find("shadow")!.FindAll<Renderer>(), part =>
                Assert.Equal(Shading.Shadow, part.Material.Shading));
            Assert.All(bat.Children.ToArray().Where(child => child.Name.Contains("ef_")), slot =>
                Assert.NotNull(slot.Find<ParticleEffect>()));
            // Seen from the bat, the hit point must lie along its z axis; 0.01 allows about 8
            // degrees.
            Assert.Equal(1, bat.ToLocal(Part(model, "LHitPosition").WorldPosition).Unit().Z, tolerance: 0.01);
        }
    }

    [Fact]
    public void A_record_without_items_still_shows_her_and_disposing_leaves_nothing_behind()
    {
        var before = Game.World.Scenes.Active.Root.Subtree().Count();
        var model = ModelManager.create(new PlayCharacterInfo { id = 3, bat_id = 1 });
        model.act = PlayerType.Hitter;
        // The entrance is still waiting to call back when the model is disposed of, and must then
        // stay silent.
        model.play_open(() => Assert.Fail("She is gone."));
        Game.Step();

        model.Dispose();
        Game.Pass(5);

        Assert.Equal((false, PlayerType.None), (model.isInitReady(), model.act));
        Assert.Equal(before, Game.World.Scenes.Active.Root.Subtree().Count());
    }
}
