using System.Globalization;
using static GlobalDefine;

namespace ZKIngame.Ui;

/// <summary>A sheet of the result screen: a card whose rows come in one by one, with a number that counts.</summary>
public abstract class ResultInfo(string name) : Component
{
    public const int STEP_VALUE_FRAME = 10;

    private const float CardSeconds = 0.3f, RowSeconds = 0.2f, AllRowsSeconds = 0.4f;

    private int _rowCount;
    private long _total, _added;
    private Routine? _counting;

    protected abstract Label Counter { get; }

    public void set_hide(bool hide) => this.Faded(hide ? 0 : 1);

    internal static string Plain(long number) => number.ToString(CultureInfo.InvariantCulture);

    internal void Rewind() => Counter.Text = Plain(_total - _added);

    internal void Count(Action completion)
    {
        _counting?.Stop();
        _counting = Run(Counting(completion));
    }

    internal Clip Entrance()
    {
        var clip = new Clip(CardSeconds + AllRowsSeconds)
            .MoveY($"{name}_card", (0, -90), (CardSeconds, 0, Ease.OutBack))
            .Alpha($"{name}_card", (0, 0.3f), (0.1f, 1));
        for (var row = 0; row < _rowCount; row++)
        {
            var start = 0.1f + (AllRowsSeconds * row / _rowCount);
            clip = clip.Alpha($"{name}_{row}", (start, 0), (start + 0.1f, 1))
                .Scale($"{name}_{row}", (start, 0.8f), (start + RowSeconds, 1, Ease.OutBack));
        }

        return clip;
    }

    protected void CountsTo(long total, long added)
    {
        (_total, _added) = (total, added);
        Rewind();
    }

    /// <summary>How many steps a count takes. Most only rise, and have nothing to show without a gain.</summary>
    protected virtual int StepsFor(long added) => added > 0 ? STEP_VALUE_FRAME : 0;

    /// <summary>Enrols a row in the entrance.</summary>
    protected T Staggered<T>(T row) where T : Component => row.Named($"{name}_{_rowCount++}");

    protected void Card(Tone tone, string title, Widget content, params Widget[] extras) => AttachTo(Stack(
            Stack([content, Ribbon(tone, Heading(title)).Wide(440).At(Anchor.Top, y: -32), .. extras])
                .Pad(Gap, 54, Gap, Gap + CardFace.Lip).On(new CardFace(Radius: 32))
                .At(Anchor.BottomEdge, Margin, 136).Named($"{name}_card"))
        .Named(name).Faded(0));

    private IEnumerator<Wait> Counting(Action completion)
    {
        // Whole numbers throughout: a float stops growing once the step is small beside the total.
        var steps = StepsFor(_added);
        for (var left = steps - 1; left >= 0; left--)
        {
            Counter.Text = Plain(((_total * steps) - (_added * left)) / steps);
            PlayEffect(EffectSoundClip.Number_counting_1);
            yield return Wait.Frame;
            yield return Wait.Frame;
        }

        Counter.Text = Plain(_total);
        completion();
    }
}
