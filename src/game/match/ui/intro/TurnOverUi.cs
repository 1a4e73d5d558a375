/*
 * Picks the VTuber for the panel once, when the component is created, and afterwards only shows or
 * hides it. A change in the ranking after that moment isn't picked up.
 */
using Jex;
using ZKGame;
using static Jex.JexGlobal;

namespace ZKIngame.Ui;

/// <summary>Covers the field while the players change sides, with the VTuber who leads the ranking.</summary>
public sealed partial class TurnOverUi : Component
{
    private const int FirstPlace = 1;

    private readonly Widget _turnover;
    private readonly Sprite _illustration, _illustration_shadow;
    private readonly Label _label_name;

    public void show(bool show) => _turnover.IsShown = show;

    protected override void OnCreate()
    {
        var leader = VTuberInfoManager.instance.get_ranking_vtuber_info(FirstPlace).id;
        var match = SceneMgr.Existing?.get_current_scene_info()?.data as IngameLoadInfo.Param;
        // With no leader (id 0 or less) the match's selected VTuber is used, and 0 when there is
        // no match data. If the id has no character info, the name and pictures stay unset.
        var id = leader > 0 ? leader : match?.selected_vtuber_id ?? 0;
        if (ResourceManager.instance.get_character_info(id) is not { } vtuber)
            return;

        _label_name.Text = GameText(vtuber.Name);
        _illustration.Show(ATLAS_CHARACTER_ILLUSTRATION, $"{id}");
        _illustration_shadow.Show(ATLAS_CHARACTER_ILLUSTRATION_SHADOW, $"{id}");
    }
}
