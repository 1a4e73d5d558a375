/*
 * Draws one card of a pitch row: icon, name, level and a tag for special pitches. The constructor
 * builds the widgets once, and Show then fills them for a pitch or hides them for null, so one
 * card can be shown again with another pitch.
 */
using Jex;
using ZKTable;

namespace ZKUI.Profile;

/// <summary>
/// One pitch of a repertoire on a small card. An empty slot leaves a faint place for a pitch to come.
/// </summary>
internal sealed class PitchSlot : Component
{
    private readonly Widget _pitch_frame, _specialTag;
    private readonly Sprite _icon_pitch;
    private readonly Label _label_pitch_name, _label_pitch_level, _label_special_pitch_deco;

    public PitchSlot(bool showsLevel)
    {
        _label_pitch_level = Caption(size: 20).At(Anchor.TopRight, 8, 62);
        // Fixed for the card's life: Show writes the level text in either case, but it is seen
        // only on cards built with showsLevel.
        _label_pitch_level.IsShown = showsLevel;
        _specialTag = Chip(Tone.Pink.Face, _label_special_pitch_deco = Note().In(Colour.White))
            .Pad(10, 0).High(30).At(Anchor.TopLeft, -4, -6).Tilted(6);
        _pitch_frame = Stack(
            _icon_pitch = Icon(86).At(Anchor.Top, y: 6),
            Stack(_label_pitch_name = Line().TypeSize(21)).Pad(4, 0).High(34).At(Anchor.BottomEdge, y: 10),
            _label_pitch_level,
            _specialTag);
        AttachTo(Stack(_pitch_frame).High(136).On(new Rounded(Palette.Lilac.WithAlpha(0.55f), 20)));
    }

    public void Show(PitchBase? pitch)
    {
        // Only the inner frame is hidden, so the pale backing stays as the empty place.
        _pitch_frame.IsShown = pitch is not null;
        if (pitch is null)
            return;

        var kind = ZKTableUtil.get_unique_id(pitch.Id);
        _icon_pitch.Show(JexGlobal.ATLAS_PITCH_ICON, JexGlobal.ATLAS_PITCH_ICON_PREFIX + kind);
        _label_pitch_name.Text = GameText(pitch.Name);
        _label_pitch_level.Text = GameText(ZKTextId.ITEM_LEVEL_PREFIX) + ZKTableUtil.get_level_to_id(pitch.Id);
        _label_special_pitch_deco.Text = GameText(ZKTextId.PITCHING_SKILL_SPECIAL);
        _specialTag.IsShown = ZKTableUtil.IsSpecialPitch(pitch.Id);
        // Reads back the tag set just above, so the pink face and the tag can't disagree. Keep
        // this order.
        _pitch_frame.Background = new CardFace(_specialTag.IsShown ? Tone.Pink : null, 20);
    }
}
