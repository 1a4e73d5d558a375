namespace DugoutLive.Art;

public static partial class Theme
{
    /// <summary>A progress bar, which may hold a label.</summary>
    public static ProgressBar Gauge(Tone tone, float height = 28) =>
        new ProgressBar { Fill = new GaugeFill(tone) }.Pad(3).High(height).On(new Rounded(Palette.Lilac));

    public static Slider SlidingGauge(Tone tone) =>
        new Slider { Fill = new GaugeFill(tone), Thumb = Knob(tone, 42) }
            .Holding(Painted(new Rounded(Palette.Ink.WithAlpha(0.1f)))).Pad(20, 17).High(52);

    /// <summary>An on-off switch.</summary>
    public static Toggle Switch()
    {
        const float travel = 20;
        var knob = Knob(Tone.Grey, 38).At(Anchor.Centre).Shifted(-travel, 0);
        var toggle = new Toggle().Holding(knob).Sized(92, 52).On(new Rounded(Tone.Grey.Face));
        toggle.Switched += isOn =>
        {
            var tone = isOn ? Tone.Green : Tone.Grey;
            toggle.Background = new Rounded(tone.Face);
            knob.On(KnobFace(tone)).Node.MoveTo(new Vector3(isOn ? travel : -travel, 0, 0), 0.12f);
        };
        return toggle;
    }

    /// <summary>
    /// One of a few choices side by side, grey until it is chosen. Group them with <see cref="Toggle.Group"/>.
    /// </summary>
    public static Toggle Choice(Tone tone, params IEnumerable<Component> content)
    {
        var toggle = Dressed(new Toggle(), new ButtonFace(Tone.Grey), ButtonRow(14, content)).High(SmallButtonHeight);
        toggle.Switched += isOn => toggle.Toned(isOn ? tone : Tone.Grey);
        return toggle;
    }

    public static TextInput Field(string hint = "") =>
        new TextInput(
                Heading().TypeSize(32),
                Line(hint).In(Tone.Grey.Face),
                Painted(new Rounded(Tone.Pink.Face)).Sized(4, 40))
            .Pad(24, 0).High(80).On(new Rounded(Colour.White, 22) { Border = Tone.Violet.Light, BorderWidth = 4 });

    /// <summary>A list that scrolls up and down and takes the room that is left.</summary>
    public static ScrollView Scrolling(Widget content) =>
        new ScrollView(Axis.Vertical, content) { Bar = new Rounded(Tone.Violet.Face.WithAlpha(0.4f)) }.Grow();

    /// <summary>The dock of tabs along the bottom of a page.</summary>
    public static Table Dock(params IEnumerable<Component> tabs) => Row(tabs).Pad(4, 0).High(116).On(new DockFace());

    /// <summary>A tab of the dock. The pressed look shows it open.</summary>
    public static Button Tab(Painting icon, Label name)
    {
        var picture = Icon(icon, 68);
        var edged = new Sticker(icon);
        var content = Column(picture, name.TypeSize(21).In(Palette.Slate)).Packed(Align.Centre).Pad(8, 0);
        var tab = Tappable(content).Grow().Aligned(Align.Stretch);
        tab.LookChanged += look =>
        {
            var isOpen = look == ButtonLook.Pressed;
            tab.Background = isOpen ? new OpenTabFace(Tone.Pink) : null;
            picture.Sized(isOpen ? 82 : 68).Picture = isOpen ? edged : icon;
            content.Shifted(0, isOpen ? OpenTabFace.Rise / 2 : look == ButtonLook.Hover ? 3 : 0);
            name.Style = name.Style with
            {
                Colour = isOpen ? Colour.White : Palette.Slate,
                Outline = isOpen ? Tone.Pink.Dark : null,
            };
        };
        return tab;
    }

    private static Widget Knob(Tone tone, float size) => Painted(KnobFace(tone)).Sized(size);

    private static Rounded KnobFace(Tone tone) => new(Colour.White) { Border = tone.Dark, BorderWidth = 4 };
}
