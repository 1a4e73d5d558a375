/*
 * Runs the title scene from the entrance of the cast to the choice of a streamer. The first frame
 * hides the cast and starts show_title_vtuber_group, which launches connect_to_server beside the
 * entrance and zk_login after it. The two meet in _connectedToServer: zk_login holds while it is
 * Wait, stops on Fail, and on Success logs in, asks for a name if there is none, and moves on.
 * Server and popup callbacks only set fields, which the coroutines poll.
 */
using Jex;
using ZKGame;
using ZKNet;
using ZKUI;
using ZKUI.VTuberSelect;
using static GlobalDefine;

public sealed partial class Title : Component
{
    private const float EntranceSeconds = 0.2f;
    private const float PoseSeconds = 1;
    /// <summary>
    /// Seconds that a server may stay silent before AwaitServer shows the wait popup. It is not a
    /// timeout.
    /// </summary>
    private const float PatienceSeconds = 2;
    private const float LostLinkNoticeSeconds = 2;

    private readonly Label _label_version;
    private readonly Widget _vtuber_group;
    private readonly List<Sprite> _group_vtuber;
    private ConnectResult _connect_result;
    /// <summary>
    /// Wait while the connection is undecided, then Success or Fail. Written by connect_to_server
    /// and read by zk_login.
    /// </summary>
    private NetworkRequestResult _connectedToServer;
    private bool _make_user_name;
    private InputNamePopup? _inputNamePopup;

    /// <summary>Whether the session has reported the end of its login steps.</summary>
    public bool _login_result { get; private set; }

    public void go_vtuber_select() => SceneMgr.instance.nextScene(new VTuberSelectLoadInfo());

    public void callback_connected(ConnectResult result) => _connect_result = result;

    public void callback_login() => _login_result = true;

    /// <summary>
    /// A failed attempt leaves the flag false, so make_user_name goes on waiting for another.
    /// </summary>
    public void callback_create_name(bool success, string name) => _make_user_name = success;

    protected override void OnCreate() => PlayMusic(JexGlobal.SOUND_BGM_TITLE_1);

    protected override void OnFirstFrame()
    {
        _label_version.Text = ResourceManager.instance.get_version_string();
        _vtuber_group.IsShown = false;
        // Each picture is hidden as well as the group, because the group is shown at once and the
        // pictures then appear one by one.
        _group_vtuber.ForEach(picture => picture.IsShown = false);
        Run(show_title_vtuber_group());
    }

    // A refused login unloads the title at any point, and popups would outlive it.
    protected override void OnDestroy()
    {
        destroy_wait_popup();
        Discard(ref _inputNamePopup);
        Discard(ref _force_update_popup);
        Discard(ref _induce_update_popup);
        Discard(ref _refusal_popup);
    }

    private IEnumerator<Wait> show_title_vtuber_group()
    {
        // Not yielded, so connecting overlaps the entrance. Eight figures at 0.2 s and the 1 s
        // pose take about 2.6 s, and a quick server is ready by then.
        Run(connect_to_server());
        _vtuber_group.IsShown = true;
        foreach (var picture in _group_vtuber)
        {
            yield return Wait.Seconds(EntranceSeconds);
            picture.IsShown = true;
        }

        yield return Wait.Seconds(PoseSeconds);
        Run(zk_login());
    }

    private IEnumerator<Wait> connect_to_server()
    {
        (_connect_result, _connectedToServer) = (ConnectResult.None, NetworkRequestResult.Wait);
        // The results are reset before this call; a reset after it could wipe out an answer that
        // had already come.
        ZKNetManager.instance.connectToLobbyServer(callback_connected);
        yield return Run(AwaitServer(() => _connect_result != ConnectResult.None));

        var goesOn = _connect_result == ConnectResult.SUCCESS;
        if (_connect_result == ConnectResult.SUCCESS_AND_A_NEW_VERSION_HAS_BEEN)
        {
            _induce_popup_result = NetworkRequestResult.Wait;
            show_induce_update_popup();
            yield return Wait.Until(() => _induce_popup_result != NetworkRequestResult.Wait);
            // Declining the update is what lets the game go on. Until the player answers,
            // _connectedToServer stays Wait and holds back zk_login.
            goesOn = _induce_popup_result == NetworkRequestResult.Fail;
        }
        else if (_connect_result == ConnectResult.FAIL)
        {
            // The game does not vanish without a word.
            _connectedToServer = NetworkRequestResult.Fail;
            var isConfirmed = false;
            show_refusal_popup(() => isConfirmed = true);
            yield return Wait.Until(() => isConfirmed);
        }
        else if (_connect_result == ConnectResult.FAIL_FORCE_UPDATE)
        {
            (_connectedToServer, _force_popup_result) = (NetworkRequestResult.Fail, false);
            show_force_update_popup();
            yield return Wait.Until(() => _force_popup_result);
        }

        // Any result that did not set goesOn ends as Fail here, and the game then quits.
        _connectedToServer = goesOn ? NetworkRequestResult.Success : NetworkRequestResult.Fail;
        if (!goesOn)
            JexUtil.instance.application_quit();
    }

    private IEnumerator<Wait> zk_login()
    {
        yield return Wait.Until(() => _connectedToServer != NetworkRequestResult.Wait);
        if (_connectedToServer == NetworkRequestResult.Fail)
            yield break;

        yield return Run(login_to_lobby());
        // An empty name marks a player who has not chosen one yet, so the name popup must be
        // answered before the scene changes.
        if (ZKUserInfoManager.instance.get_user_name().Length == 0)
            yield return Run(make_user_name());
        go_vtuber_select();
    }

    private IEnumerator<Wait> login_to_lobby()
    {
        var session = ZKNetManager.instance;
        _login_result = false;
        // False means that the login could not be started. The notice then stays up for 2 s, the
        // link is dropped and the game returns to the logo, which leads to a new attempt.
        if (session.loginToLobbyServer(callback_login))
        {
            yield return Run(AwaitServer(() => session.login_state == NetworkRequestResult.Success));
            yield break;
        }

        show_wait_popup(LinkLostStep);
        yield return Wait.Seconds(LostLinkNoticeSeconds);
        destroy_wait_popup();
        session.disconnectToLobbyServer();
        SceneMgr.instance.nextScene(new Logo.LogoLoadInfo());

        // The caller ends here too: neither a name nor the choice of a streamer follows.
        StopRoutines();
    }

    private IEnumerator<Wait> make_user_name()
    {
        _make_user_name = false;
        _inputNamePopup = InputNamePopup.create(callback_create_name);
        yield return Wait.Until(() => _make_user_name);
    }

    /// <summary>Waits without a limit, and says so once it takes long.</summary>
    private IEnumerator<Wait> AwaitServer(Func<bool> hasAnswered)
    {
        // Fixed once, when the wait begins. A reply after 1.5 s shows no popup; one after 5 s has
        // the popup up from about 2 s until it arrives.
        var tooLong = World.Time + PatienceSeconds;
        yield return Wait.Until(() => hasAnswered() || World.Time > tooLong);
        // The first wait can end by reply or by time, so the reply is checked again before the
        // popup is shown.
        if (!hasAnswered())
            show_wait_popup(ConnectingStep);
        yield return Wait.Until(hasAnswered);
        destroy_wait_popup();
    }
}
