/*
 * Sets up the stage on which a newly obtained bat is presented, and fills it with picture, name
 * and bonuses from the item id that init receives.
 */
using Jex;
using ZKTable;
using static GlobalDefine;

namespace ZKUI.ZKLobby;

/// <summary>Presents a bat that has just been put together from its pieces.</summary>
public sealed class BatGet : LevelUpScene<BatGetLoadInfo.Param>
{
    private readonly FramedBat _prize = new(440);
    private readonly Label _label_bat_name = Heading();
    private readonly BonusTable _bonuses = BonusTable.Across(BonusTable.BatStats, 52);

    public BatGet() : base(JexGlobal.SCENE_NAME_LOBBY_BAT_CACHE_BAT_GET, "get", EffectSoundClip.Buy_effect_2) =>
        Stage(Tone.Violet, "NEW BAT!", _prize, _label_bat_name, _bonuses.Aligned(Align.Centre));

    protected override void init(BatGetLoadInfo.Param param)
    {
        var bat = Bat.Of(param.bat_id);
        // The level is read from the item id and not from the player's record, so the row does not
        // depend on whether the record has changed since the request. Without a row the stage
        // stays unfilled.
        if (bat.At(ZKTableUtil.get_level_to_id(param.bat_id)) is not { } row)
            return;

        _prize.Show(bat);
        _label_bat_name.Text = GameText(row.Name);
        _bonuses.Show(row);
    }
}
