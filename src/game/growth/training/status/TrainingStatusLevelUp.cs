/*
 * Celebrates a training that has just been completed. The load request carries the character, the
 * training id and a callback to the scene registered under the same name. init takes both the stat
 * and the level reached out of the id, then shows the level below as the state before and the
 * level itself as the state after.
 */
using Jex;
using ZKTable;
using static GlobalDefine;

namespace ZKUI.ZKLobby;

/// <summary>Asks for the celebration of a completed training.</summary>
public sealed class TrainingStatusLevelUpLoadInfo(TrainingStatusLevelUpLoadInfo.Param? param = null)
    : SceneMgr.SceneLoadRequestInfo(JexGlobal.SCENE_NAME_LOBBY_TRAINING_STATUS_LEVEL_UP, param)
{
    public sealed class Param(int vtuber = -1, int training = 0, Action? finished = null)
        : LevelUpParam(vtuber, finished)
    {
        /// <summary>The level just reached.</summary>
        public int training_id { get; } = training;
    }
}

/// <summary>Celebrates a completed training: the stat counts up, and one more star lights.</summary>
public sealed partial class TrainingStatusLevelUp : LevelUpScene<TrainingStatusLevelUpLoadInfo.Param>
{
    protected override void init(TrainingStatusLevelUpLoadInfo.Param param)
    {
        var (vtuber, level) = (param.selected_vtuber_id, ZKTableUtil.get_level_to_id(param.training_id));
        // The cast relies on the id's unique part using the same numbers as Status_type.
        var stat = (Status_type)ZKTableUtil.get_unique_id(param.training_id);
        // The param names the level already reached, so the value before is that of one level
        // less: for level 5, the number goes from the value of level 4 to that of level 5.
        var before = Drill.get_status_value_with_level(vtuber, stat, level - 1);

        _sprite_thumbnail.ShowThumbnail(vtuber, Drill.ThumbnailOf(stat));
        _rays.On(new Sunburst(Drill.ToneOf(stat), PhotoRadius) { IsVivid = true });
        _sprite_stat.Picture = GrowthItems.StatIcon(stat);
        _sprite_badge.Picture = new Sticker(GrowthItems.StatIcon(stat), 6);
        _label_training_name.Text = Drill.NameOf(stat);
        _label_status_name.Text = GrowthItems.StatName(stat);
        _label_pre_status_level.Text = GrowthItems.LevelText(level - 1);
        _label_current_status_level.Text = GrowthItems.LevelText(level);
        _label_pre_status_value.Text = $"{before}";
        _label_current_status_value.Show(before, Drill.get_status_value_with_level(vtuber, stat, level));
        // Show returns the star to animate, or null when there is none, and then nothing pulses.
        _stars.Show(vtuber, stat, level)?.Node.Pulsing(0.3f, 0.6f);
    }
}
