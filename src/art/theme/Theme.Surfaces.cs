namespace DugoutLive.Art;

public static partial class Theme
{
    /// <summary>The patterned ground of a page.</summary>
    public static Widget Backdrop(Tone? tone = null) => Painted(new PageFace(tone ?? Tone.Violet)).At(Anchor.Cover);

    public static Table TopBar(params IEnumerable<Component> content) =>
        Row(12, content).Pad(Gap, 0, Gap, 4).High(92).On(new TopBarFace(Tone.Night));

    /// <summary>Puts a widget on white paper, with dots of a tone if it has one.</summary>
    public static T OnCard<T>(this T content, Tone? tone = null, float padding = Gap) where T : Component =>
        content.Pad(padding, padding, padding, padding + CardFace.Lip).On(new CardFace(tone));

    /// <summary>A tinted strip inside a card or a popup.</summary>
    public static T OnStrip<T>(this T content, Tone tone) where T : Component =>
        content.Pad(Gap, 12).On(new Rounded(tone.Pale, 20));

    /// <summary>Goods on their rays.</summary>
    public static Widget Showcase(Tone tone, params IEnumerable<Component> content) =>
        Stack(content).On(new Sunburst(tone));

    /// <summary>A pill with an icon and an amount, or a short tag.</summary>
    public static Table Chip(Colour colour, params IEnumerable<Component> content) =>
        Row(6, content).Packed(Align.Centre).Pad(14, 0).High(38).On(new Rounded(colour));

    /// <summary>A balance in the top bar: an icon on the end of a dark pill.</summary>
    public static Widget Counter(Painting icon, Label amount) =>
        Stack(amount.In(Colour.White).TypeSize(28).Right(), Icon(icon, 62).At(Anchor.Left, -16))
            .Pad(left: 48, right: 18).High(48).On(new Rounded(Palette.Ink.WithAlpha(0.8f)));

    /// <summary>The red count on the corner of a button.</summary>
    public static Widget Badge(Label count) =>
        Row(Spacer(0).High(34), count.In(Colour.White).TypeSize(20)).Packed(Align.Centre).Pad(10, 0)
            .On(new Rounded(Tone.Orange.Face) { Border = Colour.White }).At(Anchor.TopRight, -8, -10);

    /// <summary>The heading of a section, across the whole page, with room for extras at its right end.</summary>
    public static Widget Banner(Tone tone, Painting icon, Label title, params IEnumerable<Component> extras) =>
        Row(10, [title.In(Colour.White).TypeSize(30).Outlined(tone.Dark).Left().Wide(256), Spacer(), .. extras])
            .Pad(92, 2, Margin, 2).High(56).On(new BannerFace(tone))
            .Holding(EdgedIcon(icon, 68).At(Anchor.BottomLeft, 18, 0));

    public static Widget Ribbon(Tone tone, Label title) =>
        Stack(title.In(Colour.White).TypeSize(32).Outlined(tone.Dark))
            .Pad(RibbonFace.Tail + 20, 0).Sized(480, 66).On(new RibbonFace(tone));

    /// <summary>A rubber stamp across goods: sold out, done.</summary>
    public static Widget Stamp(Tone tone, Label text) =>
        Stack(text.In(tone.Face).TypeSize(28)).Pad(16, 9)
            .On(new Rounded(Colour.White, 10) { Border = tone.Face, BorderWidth = 4 }).At(Anchor.Centre).Tilted(10);

    /// <summary>A dark bubble, for a tooltip or a chat line.</summary>
    public static Widget Bubble(params IEnumerable<Component> content) =>
        Row(8, content).Pad(Gap, 8).On(new Rounded(Palette.Veil, 20));

    /// <summary>A dark note with a white rim that explains a button, and hides what lies under it.</summary>
    public static Widget Tooltip(params IEnumerable<Component> content) =>
        Row(8, content).Pad(Gap, 8).On(new Rounded(Palette.Ink, 20) { Border = Colour.White });

    public static Widget Rule() => Painted(new Rounded(Palette.Lilac)).High(3);
}
