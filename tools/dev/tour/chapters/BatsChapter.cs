/*
 * Photographs the bats one by one in 3D and then their icons on one page. Each bat is spawned,
 * dressed with effects, given time to show them and destroyed before the next, all under one
 * camera.
 */
using DugoutLive.Art;
using DugoutLive.Art.Props;
using DugoutLive.Engine.Widgets;
using Jex;
using static DugoutLive.Art.Modelling.Shape;
using static DugoutLive.Engine.Widgets.Boxes;

namespace DugoutLive.Dev;

/// <summary>The twenty bats with their effects, and their icons.</summary>
internal sealed class BatsChapter : IChapter
{
    /// <summary>
    /// Indexed by the hundreds of a bat's number less one: 101 gives 0 and Grey, 501 gives 4 and
    /// Gold. Numbers outside 100 to 599 would be out of range.
    /// </summary>
    private static readonly Tone[] GradeTones = [Tone.Grey, Tone.Green, Tone.Blue, Tone.Violet, Tone.Gold];

    public void Play(Tour tour)
    {
        using var player = tour.Begin();
        var camera = new Camera { Background = Colour.Hex(0x8C8FD6), FieldOfView = 12, Bloom = new Bloom() };
        player.World.Spawn(camera.Placed(P(0.4, 0.5, 4.4), P(0, 0.3, 0)));
        using (var sheet = tour.Sheet("bats", columns: 10, Rect.Centred(new Vector2(520, 1280))))
        {
            foreach (var number in Bats.Numbers)
            {
                var bat = Bats.Build(number);
                player.World.Spawn(bat).Rotation = Bats.Upright;
                // The names of the bat's child nodes select the effect prefabs, so renaming a
                // child changes the path that is loaded.
                foreach (var point in bat.Children)
                    Rehearsal.Spawn<ParticleEffect>(JexGlobal.PREFAB_UNIQBAT_EFFECT_PATH + point.Name, point);
                sheet.Add(player.Pass(1.5f), $"{number}");
                bat.Destroy();
            }
        }

        var icons = Bats.Numbers
            .Select(number => Stack(Image(new BatIcon(number))).On(new Sunburst(GradeTones[(number / 100) - 1])));
        player.World.Spawn(Page(ScreenLayer.Scene, Cells(4, 14, icons).Wide(682).At(Anchor.Centre)));
        player.Step().Shot("icons");
    }
}
