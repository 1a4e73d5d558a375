/*
 * Loads the stadium, then the characters, then fills the HUD and creates the contact effects,
 * waiting for each load before going on; End later takes this apart and finds the stadium through
 * the same StadiumOf.
 */
using static Jex.JexGlobal;

namespace ZKIngame.State;

/// <summary>Builds the match, once: the stadium, both characters, the HUD and the effects.</summary>
public sealed class GameInit : ClientIngameStateBehaviour
{
    protected override IEnumerator<Wait> Play()
    {
        var (stadium, bloom) = StadiumOf(Match);
        var loaded = false;
        SceneMgr.instance.addSubScene(stadium, onAfterLoadScene: () => loaded = true);
        yield return Wait.Until(() => loaded);
        cameraMgr.init_bloom_for_stage(bloom);

        objectMgr.catcher?.setHide(false);
        yield return Run(objectMgr.create_character());

        // If either player is missing, the HUD is left unfilled and the state still finishes.
        if (gameMgr.get_local_user_info() is { } local && gameMgr.get_enemy_user_info() is { } enemy)
            play_ui.set_ui(local.user_info, enemy.user_info);
        objectMgr.create_batted_ball_effect();
    }

    /// <summary>
    /// End removes the scene named here, so both calls must see the same stage_id. Ids other than 0
    /// and 1 give stage 2.
    /// </summary>
    internal static (SceneMgr.SceneLoadRequestInfo Request, Camera_Bloom_setting Bloom) StadiumOf(
        ClientIngameManager match) => match.stage_id switch
        {
            0 => (new Stage00LoadInfo(new(match.stage_variation_id)), BLOOM_SETTING_STAGE_00),
            1 => (new Stage01LoadInfo(), BLOOM_SETTING_STAGE_01),
            _ => (new Stage02LoadInfo(), BLOOM_SETTING_STAGE_02),
        };
}
