/*
 * Lays out the settings: volume sliders, account and channel rows, and a back button. One
 * expression in the constructor builds the tree and fills the readonly fields, which init then
 * gives values and handlers. Volume, Entry and Action make the repeated rows and buttons, so a
 * change to one of them reaches all that it builds.
 */
namespace ZKUI;

public sealed partial class ConfigPopup
{
    /// <summary>
    /// The account id's box and the action buttons share this width, so the right-hand ends of the
    /// rows line up.
    /// </summary>
    private const float ActionWidth = 224;

    /// <summary>
    /// Both link buttons sit in the same row, and set_account_link_btn leaves one of them shown.
    /// </summary>
    public ConfigPopup() => Frame(_label_title = Heading(),
        Vignette(Tone.Violet,
            Presenter(Portrait.Bust(8, Attitude.Singing)).At(Anchor.Bottom, -120),
            Row(4, EdgedIcon(Icons.Megaphone, 76), _label_sound_title = Caption(size: 38)).At(Anchor.Centre, 130)),
        Column(10,
            Volume(Icons.Music, _label_bgm = Line(), _slider_bgm = SlidingGauge(Tone.Pink).Named("music")),
            Volume(Icons.Speaker, _label_effect = Line(), _slider_effect = SlidingGauge(Tone.Blue).Named("effects")),
            Volume(Icons.Microphone, _label_voice = Line(), _slider_voice = SlidingGauge(Tone.Gold).Named("voices")))
            .OnCard(),
        Column(12,
            Entry(Icons.Profile, _label_id_title = Line(),
                Stack(_label_account_id = Heading().Named("account_id")).Sized(ActionWidth, 54)
                    .On(new Rounded(Palette.Mist))),
            Entry(Icons.ShieldGold, _label_link_title = Line(),
                _btn_apple_link = Action(Tone.Pink, _label_btn_apple_link = Caption(size: 24)),
                _btn_aos_link = Action(Tone.Pink, _label_btn_aos_link = Caption(size: 24)).Named("link")),
            Entry(Icons.Video, _label_youtube_title = Line(),
                _btn_youtube = Action(Tone.Blue, _label_btn_youtube = Caption(size: 24), EdgedIcon(Icons.Play, 34))
                    .Named("channel"))),
        ButtonBar(_btn_back = QuietButton(_label_btn_back = Caption(size: 32)).Named("back")));

    /// <summary>
    /// The fixed width of the name lets the three sliders start at the same place, whatever the
    /// word's length.
    /// </summary>
    private static Table Volume(Painting icon, Label name, Slider slider) =>
        Row(8, Icon(icon, 44), name.Left().Wide(96), slider.Grow());

    /// <summary>
    /// The name takes the spare width and so pushes the ends to the right.
    /// </summary>
    private static Table Entry(Painting icon, Label name, params IEnumerable<Component> ends) =>
        Row(10, [Icon(icon, 56), name.Left().Grow(), .. ends]).OnCard(Tone.Blue, 12);

    /// <summary>
    /// Icons come before the label; with none given, the label stands alone.
    /// </summary>
    private static Button Action(Tone tone, Label label, params IEnumerable<Component> icon) =>
        SmallButton(tone, [.. icon, label]).Sized(ActionWidth, 60);
}
