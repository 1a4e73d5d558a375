/*
 * Shows one mission with its progress and a claim button that is available only once done reaches
 * goal; a tap swaps the button for a stamp and records nothing.
 */
namespace DugoutLive.Game;

/// <summary>A list row as a mission would have it.</summary>
internal sealed class SampleRow : Component
{
    private readonly ProgressBar _progress;
    private readonly Button _claim;
    private readonly Widget _stamp;

    public SampleRow(int goal, int done)
    {
        AttachTo(Row(Gap,
            Showcase(Tone.Gold, EdgedIcon(Icons.Cup, 84)).Sized(96),
            Column(10,
                Line($"試合に{goal}回勝とう").Left(),
                _progress = Gauge(Tone.Green, 32).Holding(Caption($"{Math.Min(done, goal)} / {goal}", 20))).Grow(),
            _claim = SmallButton(Tone.Pink, Caption("受け取る", 24)).Wide(150).OnTap(Claim).Named("claim"),
            _stamp = Stamp(Tone.Green, Line("達成！")).At(Anchor.Right, 24).Hidden())
            .OnCard(Tone.Gold, 12).Named($"mission_{goal}"));

        // The cast avoids whole-number division: 3 of 5 gives 0.6 and not 0. The caption caps the
        // count, so 3 wins toward a goal of 1 read "1 / 1".
        _progress.Value = done / (float)goal;
        _claim.SetAvailable(done >= goal);
    }

    private void Claim()
    {
        _claim.Alpha = 0;
        _stamp.IsShown = true;
    }
}
