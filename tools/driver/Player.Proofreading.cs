using DugoutLive.Engine.Widgets;

namespace DugoutLive.Driver;

// What a picture's texts are checked for.
public sealed partial class Player
{
    /// <summary>Text squeezed below this cannot be read in a small window.</summary>
    private const float SmallestReadableSize = 16;

    /// <summary>Letters do not fill their boxes, so two boxes may share this much.</summary>
    private const float Slack = 2;

    private void CheckTexts()
    {
        foreach (var label in LabelsInSight())
        {
            if (label.Block is { LacksGlyphs: true })
                World.Problems.Record($"No font has every character of '{label.Text}'.");
            if (label.Block?.Style.Size is < SmallestReadableSize and var size)
                World.Problems.Record($"'{label.Text}' is squeezed to a size of {size:0} in '{label.Node.Path}'.");
        }

        // A text that slides in or flies past is somewhere else a frame later.
        if (Misplacements().ToList() is [_, ..] suspects)
        {
            foreach (var (fault, _) in Step().Misplacements().Intersect(suspects).ToList())
                World.Problems.Record(fault);
        }
    }

    private IEnumerable<(string Fault, Rect Where)> Misplacements()
    {
        var lines = World.Running<Screen>().ToList().SelectMany(screen => screen.Node.FindAll<Label>()).Distinct()
            .Where(label => !string.IsNullOrWhiteSpace(label.Text) && IsInSight(label))
            .SelectMany(label => label.LinesOnScreen.Select(box => (Label: label, Box: box))).ToList();
        foreach (var (index, (label, box)) in lines.Index())
        {
            if (IsCutOff(label, box))
                yield return ($"'{label.Text}' is cut off in '{label.Node.Path}'.", box);

            foreach (var (front, frontBox) in lines.Skip(index + 1))
            {
                var shared = box.Intersect(label.VisibleBox).Intersect(frontBox).Intersect(front.VisibleBox);
                if (front != label && front.Screen == label.Screen && shared is { Width: > Slack, Height: > Slack }
                    && !HasPaperBetween(front, label, shared.Centre))
                {
                    yield return ($"'{front.Text}' lies on '{label.Text}' in '{label.Node.Path}'.", shared);
                }
            }
        }
    }

    private static bool IsCutOff(Label label, Rect line)
    {
        foreach (var panel in Outwards(label).Skip(1).Where(widget => widget.Clips))
        {
            var window = panel.ScreenBox;
            if (panel is ScrollView view)
            {
                // What lies beyond its ends can be scrolled to.
                line = line.Intersect(view.Axis == Axis.Vertical
                    ? window with { Left = line.Left, Width = line.Width }
                    : window with { Bottom = line.Bottom, Height = line.Height });
            }

            if (SticksOutOf(window))
                return true;
        }

        return SticksOutOf(UserInterface.Bounds);

        bool SticksOutOf(Rect window) =>
            !line.IsEmpty && (line.Size - line.Intersect(window).Size) is { X: > Slack } or { Y: > Slack };
    }

    /// <summary>A menu, a tooltip or a stamp brings its own ground, and is meant to hide what is under it.</summary>
    private static bool HasPaperBetween(Label front, Label back, Vector2 point) => Outwards(front)
        .Except(Outwards(back)).Any(widget => widget.Background is not null && widget.ScreenBox.Contains(point));

    /// <summary>A widget and all that hold it, up to its screen.</summary>
    private static IEnumerable<Widget> Outwards(Widget widget) =>
        widget is not Screen && widget.Node.Parent?.Get<Widget>() is { } up ? [widget, .. Outwards(up)] : [widget];
}
