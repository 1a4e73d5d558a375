using static GlobalDefine;
using static ZKGame.Cues;

namespace ZKGame;

// A stream goes live, the cast take their bows, a bat cracks and the ball comes down as the logo.
public sealed partial class Prologue
{
    // The beats of the music on which the acts begin: the band comes in on 8, and the last chord is on 20.
    private const float RollCallBeat = 8, DuelBeat = 16, CrackBeat = 18, FinaleBeat = 20, LastBeat = 26;

    private const string Crack = "crack", End = "end";

    private bool _hasEnded;

    public Prologue()
    {
        var timeline = Lasting(LastBeat).Event(CrackBeat * Beat, Crack).EventAtEnd(End);
        var skip = SmallButton(Tone.Night, Caption(GameText(ServiceText.Skip), 24), Icon(Sign.Next, 24)).Rimmed();
        AttachTo(Page(ScreenLayer.SubScene,
                Rehearsal(),
                GoingLive().From(0, until: RollCallBeat),
                RollCall(first: 1).From(RollCallBeat, until: RollCallBeat + 4),
                RollCall(first: 5).From(RollCallBeat + 4, until: DuelBeat),
                Duel().From(DuelBeat, until: CrackBeat),
                Homer().From(CrackBeat, until: FinaleBeat),
                Finale().From(FinaleBeat),
                Painted(new Wash(Colour.White)).At(Anchor.Cover).FadesIn(LastBeat - 0.6f, beats: 0.6f),
                skip.At(Anchor.TopRight, Margin, Margin).Named("skip").OnTap(Finish))
            .On(new Wash(Palette.Ink)).Clipped().Blocking()
            .With(ClipPlayer.Playing(timeline).On(Crack, () => PlayEffect(EffectSoundClip.Bat_hit_6)).On(End, Finish)));
    }

    // The film runs on while the next scene loads, and the button can still be tapped.
    private void Finish()
    {
        if (_hasEnded)
            return;

        _hasEnded = true;
        on_animation_finish();
    }
}
