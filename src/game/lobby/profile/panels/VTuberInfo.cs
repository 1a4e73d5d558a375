/*
 * Shows a streamer's name, birthday, gender and description. The constructor only arranges empty
 * labels, because her id isn't known until the first frame; the base class then calls Fill, and
 * init reads her character row for the texts and her tone for the colours.
 */
using Jex;
using static GlobalDefine;

namespace ZKUI.Profile;

/// <summary>Who she is: her channel, her birthday and a few words about her.</summary>
public sealed class VTuberInfo : ProfilePanel
{
    private readonly Label _label_name_subject, _label_name, _label_gender_subject, _label_gender;
    private readonly Label _label_birth_subject, _label_birth, _label_desc;
    private readonly Widget _story;

    public VTuberInfo() : base(JexGlobal.SCENE_NAME_PROFILE_VTUBERINFO) => Frame(Column(12,
        Fact(Icons.Tv, _label_name_subject = Note(), _label_name = Heading().TypeSize(32)),
        Row(12,
            Fact(Icons.Star, _label_birth_subject = Note(), _label_birth = Heading()).Grow(),
            Fact(Icons.Heart, _label_gender_subject = Note(), _label_gender = Heading()).Grow()),
        _story = Stack(_label_desc = Body().TypeSize(27)).Pad(Gap, 8).Grow()));

    public void init()
    {
        _label_gender_subject.Text = GameText(ZKTextId.PROFILE_GENDER);
        // Character looks her row up by id and throws if there is none, so init must not run
        // before the id is set.
        _label_gender.Text = get_gender_string(Character.GENDER_TYPE);
        _label_name_subject.Text = GameText(ZKTextId.PROFILE_ALIAS);
        // Her colours are applied here and not in the constructor, as HerTone depends on the id
        // too.
        _label_name.In(HerTone.Dark).Text = GameText(Character.Ailas);
        _label_birth_subject.Text = GameText(ZKTextId.PROFILE_BIRTHDAY);
        _label_birth.Text = GameText(Character.Birth);
        _label_desc.Text = GameText(Character.Desc);
        _story.Background = new Rounded(HerTone.Pale, 24) { Border = HerTone.Light, BorderWidth = 3 };
    }

    public string get_gender_string(Gender_type gender) => LobbyText.Gender(gender);

    protected override void Fill() => init();

    /// <summary>
    /// Sets the subject's size and the value's alignment itself, so callers choose only the value's
    /// style.
    /// </summary>
    private static Table Fact(Painting icon, Label subject, Label value) =>
        Row(10, Icon(icon, 54), subject.TypeSize(22), value.Right().Grow())
            .Pad(14, 0, 24, CardFace.Lip).High(84).On(new CardFace());
}
