/*
 * Shows two right-aligned readings, one for the pitch and one for the swing, which callers push in
 * as they arise and blank with init_label_accuracy. The constructor decides once, from the build
 * type, whether they are seen; the setters write the text either way.
 */
using Jex;
using static System.FormattableString;

namespace ZKIngame.Ui;

/// <summary>The accuracy of the latest pitch and swing, which only a develop build shows.</summary>
public sealed class IngameTestPanel : SingleInstance<IngameTestPanel>
{
    private readonly Label _label_pitching_accuracy = Caption(size: 20).Right();
    private readonly Label _label_batting_accuracy = Caption(size: 20).Right();

    public IngameTestPanel()
    {
        var labels = Column(_label_pitching_accuracy, _label_batting_accuracy);
        AttachTo(Stack(labels).At(Anchor.Right, Margin, 200));
        labels.IsShown = JexGlobal.buildVerType == GlobalDefine.BuildVersionType.Develop;
    }

    protected override bool ReplacesEarlier => true;

    public void init_label_accuracy() => _label_pitching_accuracy.Text = _label_batting_accuracy.Text = "";

    /// <summary>
    /// Three decimals in the invariant culture, so 0.25 reads "P 0.250" whatever the device's
    /// locale.
    /// </summary>
    public void set_pitching_accuracy(float accuracy) => _label_pitching_accuracy.Text = Invariant($"P {accuracy:F3}");

    public void set_batting_accuracy(float accuracy) => _label_batting_accuracy.Text = Invariant($"B {accuracy:F3}");
}
