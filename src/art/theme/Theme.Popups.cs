namespace DugoutLive.Art;

public static partial class Theme
{
    public const float PopupWidth = 632;

    /// <summary>A sheet under a ribbon, over a dimmed screen. Its content stands in a column.</summary>
    /// <param name="onClosed">Called once, when the closing has played.</param>
    public static PopupFrame Popup(Action onClosed, Label title, params IEnumerable<Component> content) =>
        Popup(onClosed, Sheet(Tone.Violet, title, content));

    /// <summary>Any panel, popping up in the middle of a dimmed screen.</summary>
    public static PopupFrame Popup(Action onClosed, Widget panel, ScreenLayer layer = ScreenLayer.Popup)
    {
        var frame = new PopupFrame(panel.At(Anchor.Centre), layer).On(new Wash(Palette.Ink.WithAlpha(0.66f)));
        frame.Closed += onClosed;
        return frame;
    }

    /// <summary>Large paper with a title on a ribbon across its top.</summary>
    public static Table Sheet(Tone tone, Label title, params IEnumerable<Component> content) =>
        Column(24, content).Pad(32, 76, 32, 38).Wide(PopupWidth).On(new SheetFace(tone))
            .Holding(Ribbon(tone, title).At(Anchor.Top, y: -26));

    /// <summary>Buttons side by side in equal widths; a single one keeps to the middle.</summary>
    public static Table ButtonBar(params IReadOnlyList<Component> buttons) =>
        Row(Margin, buttons.Select(button => button.Grow())).Pad(buttons.Count == 1 ? 120 : 0, 0);

    /// <summary>The cross on a sheet's top right corner.</summary>
    public static Button CloseButton() =>
        RoundButton(Tone.Pink, Sign.Close, 60).Rimmed().At(Anchor.TopRight, -12, -20).Named("close");
}
