/*
 * Lays out the source rows, their total and a back button, and lets a subclass supply the numbers
 * through Fill. The total's label serves as the Counter that the base class counts up.
 */
namespace ZKIngame.Ui;

/// <summary>A sheet that lists where one kind of reward came from, above its total.</summary>
public abstract class ResultBreakdown : ResultInfo
{
    private readonly ResultItem[] _items;
    private readonly ResultTotal _sum;
    private Action? _callback_go_result;

    private protected ResultBreakdown(string name, Painting icon, Tone tone, int subject, params ResultItem[] items)
        : base(name)
    {
        _items = items;
        // The button looks up the callback when tapped, so it follows the latest Fill and does
        // nothing while that is null.
        Card(tone, GameText(subject),
            Column(12, Cells(2, 8, items.Select(Staggered)), Staggered(_sum = new ResultTotal(icon, tone, subject))),
            RoundButton(Tone.Violet, Sign.Back, 68).Rimmed().At(Anchor.TopLeft, 14, -30).Named("back")
                .OnTap(() => _callback_go_result?.Invoke()));
    }

    protected override Label Counter => _sum.Value;

    /// <param name="amounts">In the order of the rows.</param>
    protected void Fill(Action? go_result, int total, long added, params int[] amounts)
    {
        _callback_go_result = go_result;
        // Zip stops at the shorter list: a row without an amount isn't updated.
        foreach (var (item, amount) in _items.Zip(amounts))
            item.Show(amount);
        _sum.Added.Show(added);
        // The total already includes the gain, so 500 with 120 added starts the count at 380.
        CountsTo(total, added);
    }
}
