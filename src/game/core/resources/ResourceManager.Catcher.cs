using ZKGame;

namespace Jex;

public sealed partial class ResourceManager
{
    private CatcherManager? _catcher;

    /// <summary>The one catcher of the run. It waits hidden until the lobby or a match shows it.</summary>
    public CatcherManager? catcher => _catcher;

    private IEnumerator<Wait> create_catcher()
    {
        // The first frame shows nothing of it, and would wait for it: the model costs as much as all the rest of that
        // frame. A step later it is built while the logo loads, which waits no longer for it than before.
        yield return Wait.Frame;
        var built = _catcher = CatcherManager.create(ZKCatcher.Catcher_type.Normal);
        yield return Wait.Until(built.isInitReady);

        built.layerName = "catcher";
        built.setPosition(JexGlobal.CATCHER_LOBBY_POSITION);
        built.act = CatcherManager.Act.Play;
        built.tag = "catcher";
        built.playReady();
        built.setHide(true);
    }

    private void destory_catcher()
    {
        _catcher?.destoryCatcher();
        _catcher = null;
    }
}
