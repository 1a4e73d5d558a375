/*
 * Lays out the introduction for one role: a title sash at the top, a nameplate, and a column of
 * record rows at the lower right. The role settles the word, the colour and two of the row icons
 * for good, so each instance serves one role. Building the rows also fills the two label lists
 * that set_ui later writes through. The clips address the widgets by name and are played by the
 * fade whose Animator is attached at the end.
 */
using DugoutLive.Art.Hud;
using static GlobalDefine;

namespace ZKIngame.Ui;

public sealed partial class ZKIngameIntroduceUi
{
    /// <summary>
    /// Has to equal the number of icons and of Record values, since Entrance animates record_0 up
    /// to record_3 by this count.
    /// </summary>
    private const int RecordRows = 4;
    private const float Tilt = 4;

    /// <summary>Leaves the middle of the screen to the player's model, and the lower left corner to the chat.</summary>
    public ZKIngameIntroduceUi(IngameUserType role)
    {
        // The feat and opener icons belong to the rows that set_ui fills with home runs and first
        // hits for an attacker, or perfects and first strikes for a defender.
        var (word, tone, feat, opener) = role == IngameUserType.Attacker
            ? ("BATTER", Tone.Pink, Icons.Power, Icons.Contact)
            : ("PITCHER", Tone.Blue, Icons.Fireball, Icons.Control);
        // The order must follow Record, because a row's index is cast to it.
        Painting[] icons = [Icons.Heart, feat, opener, Icons.Cup];

        var top = Stack(
                Painted(new Sash(tone)).At(Anchor.Cover),
                Row(8, _icon_role = Icon(140), Image(new Lettering(word, 96))).At(Anchor.Centre, y: 4).Named("role"),
                Chip(Palette.Ink, _label_title = Caption(size: 30)).Sized(150, 48).At(Anchor.Bottom, 220, -42))
            .Sized(800, 124).At(Anchor.Top, y: 56).Tilted(Tilt).Named("top");
        // The spacer keeps the name off the face. Padding 64 plus 150 puts the text at 214 or
        // further, and the face, 156 wide from 56, ends at 212.
        var nameplate = Row(Gap,
                Spacer(150).High(1),
                Column(4,
                    _label_name = Caption(size: 42).Outlined(tone.Dark).Left(),
                    Row(Chip(Palette.Veil, Icon(Icons.Subscribers, 34), _label_subscriber = Line().In(Colour.White))))
                    .Grow(),
                _icon_tier = Icon(112))
            .Pad(64, 0).Sized(800, 128).On(new Sash(tone))
            .Holding(Stack(_icon_character = Icon(156), _icon_character_frame = Icon(156)).At(Anchor.Left, 56, 8))
            .At(Anchor.Bottom, y: 262).Tilted(Tilt).Named("nameplate");
        // RecordRow adds to the label lists as it runs, so this query must be enumerated once and
        // in order.
        var records = Column(6, icons.Select((icon, row) => RecordRow(icon, tone, (Record)row).Named($"record_{row}")))
            .Wide(344).At(Anchor.BottomRight, Margin, Margin);

        AttachTo(Stack(Stack(top, nameplate, records).Named("panels"))
            .Named($"introduce_{role}").With(_fade.Animator));
    }

    private static Clip Away() => new Clip(World.StepSeconds).Alpha("panels", (0, 0));

    /// <summary>
    /// Each row starts 0.07 s after the one above. The last, row 3, moves from 0.41 s to 0.69 s,
    /// just inside the clip's 0.7 s; another row or a longer delay needs a longer clip.
    /// </summary>
    private static Clip Entrance() => Enumerable.Range(0, RecordRows).Aggregate(
        new Clip(0.7f)
            .MoveX("top", (0, -800), (0.22f, 0, Ease.Out))
            .Scale("role", (0.1f, 2.2f), (0.3f, 0.92f, Ease.Out), (0.42f, 1))
            .Alpha("role", (0.1f, 0), (0.18f, 1))
            .MoveX("nameplate", (0.06f, 800), (0.3f, 0, Ease.Out)),
        (clip, row) =>
            clip.MoveX($"record_{row}", (0.2f + (0.07f * row), 400), (0.48f + (0.07f * row), 0, Ease.OutBack)));

    private Table RecordRow(Painting icon, Tone tone, Record row)
    {
        var (subject, value) = (Note().In(tone.Dark).Left(), Heading().TypeSize(27).Right());
        _record_subjects.Add(subject);
        _record_values.Add(value);
        var line = Row(6, Icon(icon, 40), subject, value.Grow()).Pad(8, 0, 16, 0).High(50)
            .On(new Rounded(Colour.White, 16) { Border = tone.Light });
        // The percent sign is a separate note, so the value of this row is set as bare digits.
        return row == Record.Odds ? line.Holding(Note("%")) : line;
    }
}
