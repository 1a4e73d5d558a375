using Jex;

namespace ZKIngame.State;

/// <summary>Takes the match apart. Its pass does the same for a match that is broken off.</summary>
public sealed class End : ClientIngameStateBehaviour
{
    protected override IEnumerator<Wait> Play()
    {
        inGameStop();
        yield break;
    }

    protected override void Pass() => inGameStop();

    private static void destroy_ingame_ui() => SceneMgr.instance.removeSubScene(JexGlobal.SCENE_NAME_INGAME_UI);

    private void inGameStop()
    {
        objectMgr.catcher?.setHide(false);
        destroyStadium();
        destroy_ingame_ui();
        objectMgr.destroy_batted_ball_effect();
    }

    private void destroyStadium() => SceneMgr.instance.removeSubScene(GameInit.StadiumOf(Match).Request.scene_name);
}
