/*
 * Fills the one-item stage with a bat's picture, grade tag, name and number of pieces. set_get
 * looks the bat up and loads the stage while it is hidden. The inherited show_get then plays the
 * reveal and calls Celebrate, which goes by the grade that set_get stored, so set_get has to come
 * first.
 */
using static GlobalDefine;

namespace ZKUI.ZKLobby;

/// <summary>Pieces of a bat, in the light of its grade.</summary>
public sealed class RewardGetBat : RewardItemPresenter
{
    private const int FirstCheeredGrade = 4;

    private readonly Sprite _sprite_bat_grade = Image(), _sprite_bat_icon = Image();
    private readonly Label _gradeName = Caption("", 28);
    private readonly Widget _gradeTag;
    private readonly ParticleView _confetti = RevealEffects.Confetti();
    private int _grade;

    public RewardGetBat() => Stage(
        Stack(_sprite_bat_grade, _sprite_bat_icon.Pad(30, 20, 30, 40)),
        _confetti,
        _gradeTag = Stack(_gradeName).Pad(36, 0).High(52).At(Anchor.Top, y: -32),
        _label_get_name.Pad(top: 8),
        Row(Gap, Heading(GameText(ShopText.Pieces)).In(Palette.Slate), _label_get_count).Packed(Align.Centre));

    public void set_get(int selected_vtuber_id, int bat_unique_id, int bat_count)
    {
        var bat = Goods.Bat(selected_vtuber_id, bat_unique_id);
        // A bat that isn't found counts as grade 0, with an empty name and no pictures, but its
        // count is still shown.
        _grade = bat?.Grade ?? 0;
        var tone = GradeFrame.ToneOf(_grade);
        Prepare(tone, bat is null ? "" : GameText(bat.Name), bat_count);
        _gradeName.Outlined(tone.Dark).Text = Goods.GradeName(_grade);
        _gradeTag.Background = new Rounded(tone.Dark) { Border = Colour.White, BorderWidth = 4 };
        // Cleared first, or a bat that isn't found would appear under the pictures of the one
        // before it.
        _sprite_bat_grade.Picture = _sprite_bat_icon.Picture = null;
        if (bat is not null)
            Goods.ShowBat(_sprite_bat_icon, _sprite_bat_grade, bat);
    }

    protected override void Celebrate()
    {
        base.Celebrate();
        // Grades 0 to 3 stop here with the base sound.
        if (_grade < FirstCheeredGrade)
            return;

        // On the second channel of effects, so that the cheer goes over the purchase's sound instead of cutting it off.
        _confetti.Effect.Play();
        PlayEffect(EffectSoundClip.Scream_small_1, high_priority: true);
    }
}
