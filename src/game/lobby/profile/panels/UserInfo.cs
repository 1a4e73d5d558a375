/*
 * Shows the player's results with one streamer: subscribers and likes as two tallies, and seven
 * match counts beside icons. The constructor draws the icons and their stripes, while set_ui later
 * writes the numbers from the player's record of her. The seven counts are one multi-line label
 * laid over the stripes, so the layout and set_vtuber_record must agree on order, number and line
 * height.
 */
using Jex;
using ZKGame;
using ZKNet.ZKUserData;

namespace ZKUI.Profile;

/// <summary>What the player has achieved with her.</summary>
public sealed class UserInfo : ProfilePanel
{
    private const float RecordSize = 26, LineHeight = 46;

    /// <summary>
    /// One icon per line of set_vtuber_record, in the same order. The length also sets the label's
    /// height, 7 * 46 = 322, so a new line needs an icon here too.
    /// </summary>
    private static readonly Painting[] RecordIcons =
        [Icons.Ball, Icons.Cup, Icons.Heart, Icons.Power, Icons.Contact, Icons.Control, Icons.Crown];

    private readonly Label _lable_subscriber, _lable_like, _label_user_record;

    public UserInfo() : base(JexGlobal.SCENE_NAME_PROFILE_USERINFO)
    {
        // Spacing is a ratio to the type size: 46 / 26, about 1.77, makes each text line as tall
        // as a stripe. Deriving it keeps the two in step when either constant changes.
        var lines = new TextStyle(RecordSize, Palette.Ink) { LineSpacing = LineHeight / RecordSize };
        Frame(Row(12,
            Column(12,
                Tally(Tone.Blue, Icons.Subscribers, ProfileText.Subscribers, _lable_subscriber = Figure()),
                Tally(Tone.Pink, Icons.Heart, ProfileText.Likes, _lable_like = Figure()))
                .Wide(280).Aligned(Align.Stretch),
            Stack(
                Column(RecordIcons.Select(Stripe)).Pad(12, 16, 12, 0),
                _label_user_record = new Label(lines).Left().Named("record").High(RecordIcons.Length * LineHeight)
                    .At(Anchor.TopLeft, 72, 16))
                .Grow().Aligned(Align.Stretch).On(new CardFace())));
    }

    public void set_ui()
    {
        // Without a record of her, the tallies and the list stay as they were built.
        if (ZKUserInfoManager.instance.get_user_character_info(_selected_vtuber_id) is not { } character)
            return;

        _lable_like.Text = Grouped(character.likes);
        _lable_subscriber.Text = Grouped(character.subscriber);
        set_vtuber_record(character);
    }

    public void set_vtuber_record(CharacterInfo character)
    {
        var record = character.record;
        (int Caption, int Count)[] lines =
        [
            (ZKTextId.PROFILE_USER_INFO_MATCH_COUNT, record.match),
            (ZKTextId.PROFILE_USER_INFO_WIN_COUNT, record.win),
            (ZKTextId.PROFILE_USER_INFO_TOP_LIKES, record.top_likes),
            (ZKTextId.PROFILE_USER_INFO_HOMERUN_COUNT, record.homerun),
            (ZKTextId.PROFILE_USER_INFO_FIRST_HIT_COUNT, record.first_hit),
            (ZKTextId.PROFILE_USER_INFO_FIRST_STRIKE_COUNT, record.first_strike),
            (ZKTextId.PROFILE_USER_INFO_PERFECT_COUNT, record.perfect),
        ];
        // Each entry ends its own line, so entry n falls on stripe n. A line break inside a
        // caption would push the later ones off their icons.
        _label_user_record.Text = string.Concat(lines.Select(line => $"{GameText(line.Caption)} : {line.Count}\n"));
    }

    protected override void Fill() => set_ui();

    private static Table Tally(Tone tone, Painting icon, int name, Label count) =>
        Column(4, Row(8, Icon(icon, 60), Line(GameText(name)).In(tone.Dark)).Packed(Align.Centre), count)
            .Packed(Align.Centre).Grow().OnCard(tone);

    /// <summary>
    /// Stripes 0, 2, 4 and 6 are misty and 1, 3 and 5 white. The height has to stay LineHeight, for
    /// the text above is spaced by it.
    /// </summary>
    private static Table Stripe(Painting icon, int index) => Row(Icon(icon, 40)).Pad(10, 0).High(LineHeight)
        .On(new Rounded(index % 2 == 0 ? Palette.Mist : Colour.White, 14));
}
