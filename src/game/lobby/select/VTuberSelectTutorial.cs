/*
 * Shows the welcome lines one at a time and reports when they are through. The first frame calls
 * update_ui, which shows the line at _comment_count; a tap raises the count and calls it again.
 * Past the last line it sends the completion request instead, and the server's answer replaces the
 * stored user. OnCreate has to run before this, since it hides the frame and connects the tap and
 * the answer.
 */
using ZKGame;
using ZKNet;
using ZKNet.ZKUserData;
using static GlobalDefine;

namespace ZKUI.VTuberSelect;

/// <summary>Welcomes a new player with a few words, and then tells the server that they have been read.</summary>
public sealed partial class VTuberSelectTutorial : Component
{
    /// <summary>
    /// Progress must be above this id for the welcome to be skipped; 30000 itself still shows it.
    /// </summary>
    public const int VTUBER_SELECT_TUTORIAL_ID = 30000;

    private const int NoVTuber = -1;

    private static readonly IReadOnlyList<int> _list_comment_id = [1031, 1032];

    private readonly LobbyRequest _result_request_complete_tutorial = new();
    private readonly Widget _obj_frame;
    private readonly Button _btn_frame;
    private readonly Label _label_comment;
    private int _comment_count;

    public void init()
    {
        _comment_count = 0;
        _btn_frame.Clicked += on_next;
        _obj_frame.IsShown = false;
    }

    /// <summary>
    /// A count of 0 shows text 1031 and 1 shows 1032; 2 equals the list's length, so the request
    /// goes out.
    /// </summary>
    public void update_ui()
    {
        if (ZKUserInfoManager.instance.get_lobby_tutorial_id() > VTUBER_SELECT_TUTORIAL_ID)
            return;

        if (_comment_count < _list_comment_id.Count)
        {
            _obj_frame.IsShown = true;
            _label_comment.Text = GameText(_list_comment_id[_comment_count]);
            return;
        }

        // A further tap would raise the count and send the request again.
        _btn_frame.IsEnabled = false;
        Run(send_tutorial_complete_req());
    }

    public void on_next()
    {
        PlayEffect(EffectSoundClip.Btn_2);
        _comment_count++;
        update_ui();
    }

    protected override void OnCreate()
    {
        ZKLobbySocketDelivery.onTutorialCompleteAck.Listen(this, ZKLobbySocketDelivery_onTutorialCompleteAck);
        init();
    }

    protected override void OnFirstFrame() => update_ui();

    private IEnumerator<Wait> send_tutorial_complete_req()
    {
        yield return _result_request_complete_tutorial.Send(this, lobby => lobby.send_tutorial_complete_req(NoVTuber));
        Node.IsActive = false;
    }

    private void ZKLobbySocketDelivery_onTutorialCompleteAck(
        Request_Error error, int current_time, UserInfo_vtuber user_info)
    {
        TimeManager.instance.update_current_time(current_time);
        if (error != Request_Error.None)
            return;

        // The user is stored first because update_ui reads the progress from it; with the old
        // progress, the used-up count would send the request once more.
        ZKUserInfoManager.instance.set_user_info(user_info);
        update_ui();
    }
}
