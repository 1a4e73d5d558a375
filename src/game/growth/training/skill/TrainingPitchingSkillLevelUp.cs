using Jex;
using ZKTable;
using static ZKTable.ZKTableUtil;

namespace ZKUI.ZKLobby;

/// <summary>Asks for the celebration of a step-up.</summary>
public sealed class TrainingPitchingSkillLevelUpLoadInfo(TrainingPitchingSkillLevelUpLoadInfo.Param? param = null)
    : SceneMgr.SceneLoadRequestInfo(JexGlobal.SCENE_NAME_LOBBY_TRAINING_PITCHING_SKILL_LEVEL_UP, param)
{
    public sealed class Param(int vtuber = -1, int step = 0, Action? finished = null) : LevelUpParam(vtuber, finished)
    {
        /// <summary>The step just reached.</summary>
        public int pitching_skill_id { get; } = step;
    }
}

/// <summary>Celebrates a step-up: the pitch that it brought, above the two steps side by side.</summary>
public sealed partial class TrainingPitchingSkillLevelUp : LevelUpScene<TrainingPitchingSkillLevelUpLoadInfo.Param>
{
    /// <summary>A step that has more pitches features its first new one; any other, the first that rose.</summary>
    /// <returns>The pitch's id, or 0 for none.</returns>
    public static int Featured(PitchSkillBase? previous, PitchSkillBase? reached)
    {
        var pitches = Pitches.Of(reached);
        return pitches.Count > Pitches.Of(previous).Count
            ? pitches.Find(pitch => Pitches.LevelIn(previous, pitch) == 0)
            : pitches.Find(pitch => Pitches.LevelIn(previous, pitch) < get_level_to_id(pitch));
    }

    protected override void init(TrainingPitchingSkillLevelUpLoadInfo.Param param)
    {
        var (vtuber, level) = (param.selected_vtuber_id, get_level_to_id(param.pitching_skill_id));
        var (previous, reached) = (Pitches.Step(vtuber, level - 1), Pitches.Step(vtuber, level));
        _sprite_pitcher.Picture = Portrait.Figure(vtuber, Attitude.Cheering);
        _label_pre_step_level.Text = Pitches.StepText(level - 1);
        _label_current_step_level.Text = Pitches.StepText(level);
        _pre_step_pitches.Show(previous);
        _current_step_pitches.Show(reached, over: previous);

        var pitch = Featured(previous, reached);
        _featured.IsShown = pitch > 0;
        if (pitch <= 0)
            return;

        var isNew = Pitches.Of(reached).Count > Pitches.Of(previous).Count;
        _icon_pitch.ShowPitch(pitch);
        _label_pitch_name.Text = Pitches.NameOf(pitch);
        _special_pitch_frame.IsShown = ZKTableUtil.IsSpecialPitch(pitch);
        (_sprite_get.IsShown, _pitch_level_info.IsShown) = (isNew, !isNew);
        _label_pre_pitch_level.Text = GrowthItems.LevelText(Pitches.LevelIn(previous, pitch));
        _label_currnt_pitch_level.Text = GrowthItems.LevelText(get_level_to_id(pitch));
    }
}
