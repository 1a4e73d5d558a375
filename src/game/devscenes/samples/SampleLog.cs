using System.Diagnostics;

namespace DugoutLive.Game;

/// <summary>A sample's page: its name, what it has to show, and each line that it writes to the debug log.</summary>
public sealed class SampleLog : Component
{
    private readonly Table _console = Column(10);
    private readonly List<string> _lines = [];

    /// <param name="exhibit">Fills the page above the log. Without one the page lets a camera show through.</param>
    public SampleLog(Tone tone, Painting icon, string name, string about, Component? exhibit = null) =>
        AttachTo(Page(ScreenLayer.Scene,
            exhibit is null ? Stack() : Backdrop(tone),
            Column(Gap,
                Banner(tone, icon, Line(name)),
                Column(Gap,
                    Stack(Body(about).TypeSize(24).Left()).OnCard(tone),
                    Stack(exhibit ?? Stack()).Grow(),
                    _console.Pad(24, Margin).On(new Rounded(Palette.Veil, 24)).Hidden()).Pad(Margin, 0).Grow())
                .Pad(top: 32, bottom: Margin)));

    public IReadOnlyList<string> Lines => _lines;

    /// <summary>An exhibit for a sample that has only its lines to show.</summary>
    public static Widget Emblem(Tone tone, Painting icon) =>
        Showcase(tone, EdgedIcon(icon, 260).At(Anchor.Centre).Idling(node => node.Bobbing()));

    public void Write(FormattableString message)
    {
        var line = FormattableString.Invariant(message);
        Trace.WriteLine(line);
        _lines.Add(line);
        _console.Holding(Body(line).TypeSize(23).In(Colour.White).Left()).IsShown = true;
    }
}
