using ZKTable;

namespace ZKUI.ZKLobby;

/// <summary>One of the four places in a skill step: a pitch with its level, or an empty socket.</summary>
public sealed class PitchCell : Component
{
    private const float Height = 72, Radius = 18;

    private readonly Button _btn_pitch_info;
    private readonly Widget _pitch_frame, _gain;
    private readonly Sprite _icon_pitch = Icon(64);
    private readonly Label _label_name = Line().TypeSize(22).Left(), _label_level = Line().TypeSize(21).Left();
    private int _pitch_id;

    /// <param name="isForSpecial">The last place, which is marked even while it is empty.</param>
    /// <param name="chosen">Gets the pitch id of a tap. Without it the cell takes no input.</param>
    public PitchCell(bool isForSpecial, Action<int>? chosen)
    {
        var special = GameText(ZKTextId.PITCHING_SKILL_SPECIAL);
        var (vacancy, tag) = (Line(special).In(Tone.Grey.Face), TypeCard.Tag(Tone.Gold, Line(special)).High(27));
        vacancy.IsShown = tag.IsShown = isForSpecial;

        var socket = Row(6, Icon(isForSpecial ? Icons.MagicBall : Icons.Ball, 44).Faded(0.3f), vacancy)
            .Packed(Align.Centre).On(new Rounded(Palette.Mist, Radius));
        _pitch_frame = Row(2, _icon_pitch, Column(_label_name, Row(6, _label_level, tag)).Grow()).Pad(3, 0, 9, 0)
            .Holding(_gain = EdgedIcon(Icons.ArrowUp, 38).At(Anchor.BottomRight, 4, 2).Named("gain"));
        _btn_pitch_info = Pressable(_pitch_frame).Blocking(chosen is not null).OnTap(() => chosen?.Invoke(_pitch_id));
        AttachTo(Stack(socket, _btn_pitch_info).High(Height));
    }

    /// <param name="pitchId">0 for none.</param>
    /// <param name="isGain">Marks a pitch that is new in this step, or has risen.</param>
    public void Show(int pitchId, bool isGain)
    {
        (_pitch_id, _btn_pitch_info.IsShown) = (pitchId, pitchId > 0);
        if (pitchId <= 0)
            return;

        var tone = isGain ? Tone.Green : ZKTableUtil.IsSpecialPitch(pitchId) ? Tone.Gold : Tone.Violet;
        _pitch_frame.On(new Rounded(isGain ? tone.Pale : Colour.White, Radius)
        {
            Border = isGain ? tone.Face : tone.Face.Lighter(0.6f),
        });
        _icon_pitch.ShowPitch(pitchId);
        _label_name.Text = Pitches.NameOf(pitchId);
        _label_level.In(tone.Dark).Text = GrowthItems.LevelText(ZKTableUtil.get_level_to_id(pitchId));
        _gain.IsShown = isGain;
    }
}
