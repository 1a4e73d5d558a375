/*
 * Shows a one-time tip in a bubble and keeps the record of which tips were seen. A caller names a
 * step; Record checks it against the player's data, marks it and sends the new state to the lobby
 * server, and only a newly marked step goes on to ShowBubble. The server's answer comes back
 * through onTutorialUpdateAck, which refreshes the clock and the player's data.
 */
using Jex;
using ZKGame;
using ZKNet.ZKUserData;
using ZKNet;
using static GlobalDefine;

namespace ZKIngame.Ui;

/// <summary>Gives a tip the first time a player meets a situation, and has the server remember that it did.</summary>
public sealed class IngameTutorial : SingleInstance<IngameTutorial>
{
    private const float BubbleSeconds = 5;
    private const int NoVTuber = -1;

    private static readonly Clip Pop = Springing(from: 0.7f, seconds: 0.25f);

    private readonly ClipPlayer _pop = new(Pop);
    private readonly Widget _frame;
    private readonly Label _comment;
    private Routine? _bubble;

    public IngameTutorial() => AttachTo(Stack(
        _frame = Row(12, Icon(Icons.Megaphone, 68).Idling(node => node.Swaying(7, 1)),
                _comment = Body().Left().TypeSize(24).Grow())
            .OnCard(Tone.Gold).At(Anchor.TopEdge, Margin, 222).Faded(0).Named("tip").With(_pop)));

    protected override bool ReplacesEarlier => true;

    /// <summary>False for a step that the player has already seen.</summary>
    public bool show_tutorial(Ingame_tutorial_type step)
    {
        // The step is recorded before its bubble runs, so a tip that is cut short still counts as
        // seen.
        if (!Record(step))
            return false;

        // An earlier bubble left running would hide the new tip too soon: with tips at 0 and 3
        // seconds, the first would clear the frame at 5, after only 2 seconds of the second.
        _bubble?.Stop();
        // A stopped routine never reaches its own last line, so the frame is cleared here in case
        // the new step has no text to show.
        _frame.Alpha = 0;
        _bubble = Run(ShowBubble(step));
        return true;
    }

    public void just_set_tutorial_id(Ingame_tutorial_type step) => Record(step);

    protected override void OnRegistered() =>
        ZKLobbySocketDelivery.onTutorialUpdateAck.Listen(this, onTutorialUpdateAck);

    // Nothing waits for the answer: at worst a tip is shown again another day.
    private static bool Record(Ingame_tutorial_type step)
    {
        var player = ZKUserInfoManager.instance;
        if (player.is_complete_ingame_tutorial((int)step))
            return false;

        // Marked before sending, because the request carries the state read back from the player's
        // data.
        player.set_ingame_tutorial((int)step);
        ZKNetManager.instance.lobbyDataDelivery.send_tutorial_update_req(
            NoVTuber, player.get_lobby_tutorial_state(), player.get_ingame_tutorial());
        return true;
    }

    private static void onTutorialUpdateAck(Request_Error error, int current_time, UserInfo_vtuber user_info)
    {
        // The time is taken from a failed answer too, but the player's data only from a successful
        // one.
        TimeManager.instance.update_current_time(current_time);
        if (error == Request_Error.None)
            ZKUserInfoManager.instance.set_user_info(user_info);
    }

    private IEnumerator<Wait> ShowBubble(Ingame_tutorial_type step)
    {
        // A step without data shows nothing, though it is already recorded and show_tutorial has
        // returned true.
        if (ResourceManager.instance.get_tutorial_ingame_data(step) is not { } tip)
            yield break;

        _comment.Text = GameText(tip.Text);
        _frame.Alpha = 1;
        _pop.Play();
        yield return Wait.Seconds(BubbleSeconds);
        _frame.Alpha = 0;
    }
}
