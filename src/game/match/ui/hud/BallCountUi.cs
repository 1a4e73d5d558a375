/*
 * Shows the count as two rows of lamps, set as a whole from the totals passed to set_ui. It keeps
 * no count of its own, so a caller passes both numbers each time, and a reset is simply a count of
 * zero for both.
 */
namespace ZKIngame.Ui;

/// <summary>The strike and ball lamps. There are two of each, since a third ends the round.</summary>
public sealed class BallCountUi : Component
{
    private readonly Lamp[] _strike_marks = [Lamp.Bulb(Tone.Gold), Lamp.Bulb(Tone.Gold)];
    private readonly Lamp[] _ball_marks = [Lamp.Bulb(Tone.Green), Lamp.Bulb(Tone.Green)];

    public BallCountUi() => AttachTo(
        Row(18,
                Count("S", Tone.Gold, _strike_marks).Named("strikes"),
                Count("B", Tone.Green, _ball_marks).Named("balls"))
            .Pad(18, 0).High(48).On(new Rounded(Palette.Ink) { Border = Colour.White }));

    public void init_control() => reset_ui();

    public void reset_ui() => set_ui(0, 0);

    public void set_ui(int strike_count, int ball_count)
    {
        Light(_strike_marks, strike_count);
        Light(_ball_marks, ball_count);
    }

    private static Table Count(string letter, Tone tone, Lamp[] lamps) =>
        Row(6, [Line(letter).TypeSize(28).In(tone.Face), .. lamps]);

    /// <summary>
    /// Lights the first lamps and puts out the rest: a count of 1 gives on, off. A count of 3
    /// lights both and does not run past the end.
    /// </summary>
    private static void Light(Lamp[] lamps, int count)
    {
        foreach (var (index, lamp) in lamps.Index())
            lamp.IsOn = index < count;
    }
}
