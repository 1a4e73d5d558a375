/*
 * Spawns props from the asset catalog and checks the node trees that come out. The constructor
 * registers the props first, because Make fails a test whose path has no template. One test walks
 * the bats in the design tables, the other plays single effects.
 */
using DugoutLive.Art.Cast;
using DugoutLive.Game;
using ZKTable;
using static Jex.JexGlobal;

namespace DugoutLive.Tests;

public sealed class PropTests : EngineTest
{
    public PropTests() => Catalog.AddProps();

    [Fact]
    public void Every_bat_of_the_tables_has_a_model_that_reaches_the_ball_with_its_effects_and_an_icon()
    {
        // Rows that share a prefab path are cut to the first, so each model is checked once, with
        // that row's grade and icon.
        var rows = DesignTables.Shared.get_zktable_for_character(1)?.get_bat_info().DistinctBy(row => row.Prefab_Path);
        Assert.NotNull(rows);
        foreach (var row in rows)
        {
            var bat = Make(row.Prefab_Path);
            var bounds = Assert.Single(bat.FindAll<MeshRenderer>()).WorldBounds;
            // The far end is the centre plus half the depth: a bat centred at 0.3 and 0.8 long
            // would reach 0.7.
            Assert.InRange(bounds.Centre.Z + (bounds.Size.Z / 2), Rig.SweetSpotReach + 0.1f, 0.75f);
            Assert.Equal(row.Grade >= 4 ? 1 : 0, bat.Children.Length);
            // A child carries the name of its effect's template, so spawning prefix plus name
            // proves that the effect exists.
            foreach (var point in bat.Children)
                Make(PREFAB_UNIQBAT_EFFECT_PATH + point.Name);
            Assert.NotNull(Catalog.Find<Atlas>(ATLAS_BAT_ICON)?.Find($"bat_icon_{ZKTableUtil.get_unique_id(row.Id)}"));
        }
    }

    [Theory]
    [InlineData(PREFAB_INGAME_CATCHEFFECT)]
    [InlineData(PREFAB_INGAME_HITEFFECT_L)]
    [InlineData(PREFAB_PITCHER_SSKIL_MAGIC_EFFECT)]
    public void An_effect_waits_to_be_played_and_then_clears_by_itself(string path)
    {
        var effect = Assert.IsType<ParticleEffect>(Make(path).Get<ParticleEffect>());
        Assert.False(effect.IsPlaying);

        effect.Node.IsActive = true;
        effect.Play();
        Game.Step(3);
        Assert.False(effect.WorldBounds.IsEmpty);
        Game.Until(() => !effect.IsPlaying, within: 6);
    }

    private Node Make(string path) => Assert.IsType<Template>(Catalog.Find<Template>(path)).Spawn();
}
