/*
 * Builds the act that introduces the streamers, four bands to a screen. RollCall turns four
 * consecutive ids into bands through Introduction, and the constructor calls it for ids 1 to 4 and
 * again for 5 to 8. Rehearsal draws the same busts early, so both take them from BustOf.
 */
using DugoutLive.Art.Cast;
using Jex;
using static ZKGame.Cues;

namespace ZKGame;

// The second act: the cast rush in on slanted bands, four to a bar.
public sealed partial class Prologue
{
    private const float BandPitch = 300, BandTilt = 6;

    private static Widget RollCall(int first) => Stack([
        .. Enumerable.Range(0, 4).Select(row => Introduction(Streamers.Get(first + row), row)),
        Flash(),
    ]).On(new Wash(Tone.Night.Face, Tone.Night.Dark));

    // A streamer's first portrait builds her model. Hidden behind the slow opening, that does not jolt the quick cuts.
    private static Widget Rehearsal() =>
        Stack(Streamers.All.Select(streamer => Image(BustOf(streamer)).At(Anchor.Centre))).From(0, until: 2);

    /// <summary>
    /// Shared on purpose: a size or cutout changed here changes for the rehearsal and the bands
    /// alike.
    /// </summary>
    private static Portrait BustOf(Streamer streamer) =>
        Portrait.Bust(streamer.Id) with { Size = new(400, 310), Cutout = new(Edge: 5) };

    private static Widget Introduction(Streamer streamer, int row)
    {
        // Even rows enter from the left and odd ones from the right, half a beat apart: row 0 at
        // beat 0, row 3 at beat 1.5.
        var (side, beat) = (row % 2 == 0 ? -1 : 1, row * 0.5f);
        var name = ResourceManager.instance.get_character_info(streamer.Id)?.Name ?? 0;
        var face = new Sunburst(streamer.Tone, 0) { IsVivid = true, Focus = new(0.5f + (side * 0.2f), 0.6f) };
        // Bands lie 296 apart but are 300 high, so neighbours overlap by 4 and leave no gap. Row 0
        // is centred at y 420 and row 3 at -468.
        return Stack(
                Painted(face).At(Anchor.Cover, y: 6),
                Image(BustOf(streamer)).At(Anchor.Bottom, side * 160, 6)
                    .Playing(Lasting(4).MoveX(Clip.Self, (0, side * 26), (4 * Beat, side * -14, Ease.Linear))),
                Image(new Lettering(GameText(name), 74) { Tone = new(Colour.White, streamer.Tone.Dark) })
                    .At(Anchor.Centre, side * -180, -26).PopsIn(beat + 0.25f),
                Chip(Palette.Ink, Line(GameText(PrologueText.Calling(streamer.Id))).In(Colour.White)).High(44)
                    .At(Anchor.Centre, side * -180, 62).SlidesIn(beat + 0.4f, x: side * -120))
            .Sized(860, BandPitch).On(new Wash(Colour.White))
            .At(Anchor.Centre, y: ((1.5f - row) * (BandPitch - 4)) - 24).Tilted(BandTilt)
            .SlidesIn(beat, x: side * 860, y: side * 90);
    }
}
