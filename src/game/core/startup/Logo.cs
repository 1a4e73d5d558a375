using ZKGame;
using ZKNet.ZKUserData;

public sealed partial class Logo : Component
{
    private const float ShowSeconds = 1;

    public void goTitle() => SceneMgr.instance.nextScene(new Title.TitleLoadInfo());

    public void goPrologue() =>
        SceneMgr.instance.nextScene(new PrologueLoadInfo { data = new PrologueLoadInfo.Param(false, null) });

    protected override void OnFirstFrame() => Run(waitOneSecondToTitle());

    private IEnumerator<Wait> waitOneSecondToTitle()
    {
        yield return Wait.Seconds(ShowSeconds);

        // The first login stores the platform id, so whoever has one has seen the prologue.
        if (string.IsNullOrEmpty(ConfigInfo_S.ReadStored()?.platform_id))
            goPrologue();
        else
            goTitle();
    }
}
