/*
 * Each modifier changes the label it is called on and hands back that same label, so calls can be
 * chained in one expression. Those that touch the style put a changed copy in its place, and the
 * other two set a flag on the label.
 */
namespace DugoutLive.Engine.Widgets;

/// <summary>Chainable settings for a label's text.</summary>
public static class LabelModifiers
{
    extension(Label label)
    {
        public Label Left() => label.Restyled(label.Style with { Align = Align.Start });

        public Label Right() => label.Restyled(label.Style with { Align = Align.End });

        public Label In(Colour colour) => label.Restyled(label.Style with { Colour = colour });

        public Label TypeSize(float size) => label.Restyled(label.Style with { Size = size });

        public Label Outlined(Colour outline) => label.Restyled(label.Style with { Outline = outline });

        public Label Wrapping()
        {
            label.Wraps = true;
            return label;
        }

        public Label WithMarkup()
        {
            label.HasMarkup = true;
            return label;
        }

        // Replaces the style instead of editing it, so another label that holds the old one keeps
        // its look.
        private Label Restyled(TextStyle style)
        {
            label.Style = style;
            return label;
        }
    }
}
