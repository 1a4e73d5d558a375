/*
 * Fills the level-up scene from a single item id, which names both the bat and the level it
 * reached. init splits that id, looks up the level and the one below it, and shows them in two
 * columns along with the bat's picture and name.
 */
using Jex;
using ZKTable;

namespace ZKUI.ZKLobby;

/// <summary>Celebrates a bat's new level beside the old one.</summary>
public sealed class BatLevelUp : LevelUpScene<BatLevelUpLoadInfo.Param>
{
    private readonly FramedBat _prize = new(380);
    private readonly Label _label_bat_name = Heading();
    private readonly LevelColumn _previous_item = new(Tone.Grey, BonusTable.BatStats);
    private readonly LevelColumn _current_item = new(Tone.Pink, BonusTable.BatStats);

    public BatLevelUp() : base(JexGlobal.SCENE_NAME_LOBBY_BAT_CACHE_BAT_LEVEL_UP) => Stage(
        Tone.Blue, "LEVEL UP!", _prize, _label_bat_name, LevelColumn.Pair(_previous_item, _current_item, Becomes()));

    protected override void init(BatLevelUpLoadInfo.Param param)
    {
        var (bat, level) = (Bat.Of(param.bat_id), ZKTableUtil.get_level_to_id(param.bat_id));
        // Both rows are needed before anything is drawn. An id of level 1 asks for level 0 as
        // well, and if the table has no such row the scene is left unfilled.
        if (bat.At(level - 1) is not { } previous || bat.At(level) is not { } current)
            return;

        _prize.Show(bat);
        _label_bat_name.Text = GameText(current.Name);
        bat.ShowOn(_previous_item.Thumbnail);
        bat.ShowOn(_current_item.Thumbnail);
        _previous_item.Show(previous);
        _current_item.Show(current, previous);
    }
}
