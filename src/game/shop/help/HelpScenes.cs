/*
 * Builds the help illustrations out of portraits, icons and painted shapes. The methods keep no
 * state and return new widgets at each call, most of them coloured by the tone passed in.
 * HelpPopup gives its scene holder the Height set here, so the fixed sizes in these scenes have to
 * suit it.
 */
namespace ZKUI.ZKLobby;

/// <summary>The illustrations at the heads of the help's pages.</summary>
public static class HelpScenes
{
    public const float Height = 280;

    /// <summary>A streamer who presents a board.</summary>
    public static Widget Hosted(Tone tone, int host, Attitude attitude, Widget board) => Showcase(tone,
        Bust(host, attitude).At(Anchor.BottomLeft, -24),
        Stack(board).Pad(12).Sized(376, 224).On(new Rounded(tone.Dark, 24) { Border = Colour.White })
            .At(Anchor.Right, 14)).Clipped();

    public static Widget Duel(Tone tone) => Showcase(tone,
        Bust(1, Attitude.Batting).At(Anchor.BottomLeft, -10),
        Bust(4, Attitude.Pitching).At(Anchor.BottomRight, -10),
        Image(new Lettering("VS", 104)).At(Anchor.Centre).Idling(node => node.Pulsing())).Clipped();

    /// <summary>
    /// Shows figure 3 in dresses 1, 2 and 3; the last one sings while the others wave.
    /// </summary>
    public static Widget Wardrobe(Tone tone) => Showcase(tone, Row(Enumerable.Range(1, 3).Select(dress =>
        Image(Portrait.Figure(3, dress == 3 ? Attitude.Singing : Attitude.Waving) with { Dress = dress }).High(264)))
        .Packed(Align.Centre));

    /// <summary>One thing leads to the next.</summary>
    public static Widget Steps(params Picture[] steps) => Row(steps
        .SelectMany(step => new[] { Icon(Sign.Next, 28), Icon(Edged(step), 96) }).Skip(1)).Packed(Align.Centre);

    /// <summary>
    /// Goods fill rows in order and the last row may be short: seven goods in three columns give
    /// rows of 3, 3 and 1. More than three columns use the smaller icon.
    /// </summary>
    public static Widget Shelf(int columns, params Picture[] goods) =>
        Column(4, goods.Chunk(columns).Select(line =>
            Row(4, line.Select(item => Icon(Edged(item), columns > 3 ? 84 : 96))).Packed(Align.Centre)))
        .Packed(Align.Centre);

    /// <summary>What a swing becomes, from too early to just right.</summary>
    public static Widget SwingTiming()
    {
        // The order of the tones sets the rest: bar heights rise 24, 56, 88, 120, and captions
        // come from four consecutive text ids starting at Swings, so those ids must stay together.
        Tone[] tones = [Tone.Grey, Tone.Gold, Tone.Green, Tone.Pink];
        var bars = tones.Select((tone, index) => Column(4,
            Painted(new Rounded(tone.Face, 10)).High(24 + (index * 32)),
            Note(GameText(MissionText.Swings + index)).In(Colour.White))
            .Aligned(Align.End).Wide(index == 3 ? 102 : 80));
        return Column(4,
            Row(2, bars).Grow().Holding(EdgedIcon(Icons.Ball, 64).At(Anchor.TopRight, 19, 40)),
            Row(Note(GameText(MissionText.TooEarly)).In(Palette.Lilac), Spacer(),
                Note(GameText(MissionText.JustRight)).In(Tone.Gold.Face)));
    }

    private static Sprite Bust(int id, Attitude attitude) => Image(Portrait.Bust(id, attitude)).High(256);

    /// <summary>
    /// Only vector drawings get a sticker edge; other pictures pass through unchanged.
    /// </summary>
    private static Picture Edged(Picture picture) => picture is SvgPicture drawing ? new Sticker(drawing) : picture;
}
