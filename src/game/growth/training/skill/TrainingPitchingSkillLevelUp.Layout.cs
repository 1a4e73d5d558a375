/*
 * Builds the widgets of the step-up celebration: the pitcher beside the featured pitch, and below
 * them the old and the new step next to each other. The constructor assigns each field while it
 * composes the tree for Stage, and init in the other half of the class fills them with texts,
 * pictures and pitches.
 */
using Jex;

namespace ZKUI.ZKLobby;

public sealed partial class TrainingPitchingSkillLevelUp
{
    private readonly Sprite _sprite_pitcher, _icon_pitch, _sprite_get;
    /// <summary>
    /// init hides _featured as a whole when no pitch is new or has risen. Otherwise
    /// _pitch_level_info and _sprite_get take turns: the levels for a pitch that rose, "GET!" when
    /// the step has more pitches than the one before.
    /// </summary>
    private readonly Widget _featured, _special_pitch_frame, _pitch_level_info;
    private readonly Label _label_pitch_name, _label_pre_pitch_level, _label_currnt_pitch_level;
    private readonly Label _label_pre_step_level, _label_current_step_level;
    /// <summary>
    /// Only the current step is shown against the previous one, so gains are marked on that side
    /// alone.
    /// </summary>
    private readonly PitchCells _pre_step_pitches, _current_step_pitches;

    public TrainingPitchingSkillLevelUp()
        : base(JexGlobal.SCENE_NAME_LOBBY_TRAINING_PITCHING_SKILL_LEVEL_UP, trigger: "step_up") => Stage(
        Tone.Violet, "STEP UP!",
        Row(-30,
            _sprite_pitcher = Image().High(450),
            _featured = Column(
                Stack(
                    _icon_pitch = Icon(250).Idling(node => node.Swaying(5, 1.6f)),
                    _special_pitch_frame = Stamp(Tone.Pink, Line(GameText(ZKTextId.PITCHING_SKILL_SPECIAL)))
                        .At(Anchor.TopLeft, -10, 0).Named("special")).Aligned(Align.Centre),
                _label_pitch_name = Caption(size: 44),
                _sprite_get = Image(new Lettering("GET!", 76)).Aligned(Align.Centre).Named("get")
                    .Idling(node => node.Pulsing(0.08f, 0.7f)),
                _pitch_level_info = Chip(Colour.White,
                        _label_pre_pitch_level = Heading().In(Palette.Slate),
                        Becomes(),
                        _label_currnt_pitch_level = Figure().In(Tone.Pink.Face))
                    .Pad(24, 0).High(68).Aligned(Align.Centre).Shifted(0, -8).Named("pitch_levels")).Wide(340)),
        Heading(GameText(ZKTextId.PITCHING_SKILL_TRAINING)),
        Row(4,
            Column(8, _label_pre_step_level = Heading().In(Palette.Slate).High(44), _pre_step_pitches = new(columns: 1))
                .Grow(),
            Becomes(),
            Column(8,
                _label_current_step_level = Heading().TypeSize(36).In(Tone.Pink.Face).High(44),
                _current_step_pitches = new(columns: 1)).Grow()));

    // There is more to read here than in the other celebrations.
    protected override float Seconds => 4;
}
