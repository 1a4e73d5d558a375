using ZKGame;
using ZKNet;
using ZKNet.VTuberData;
using ZKNet.ZKUserData;
using ZKTable;

namespace ZKUI.ZKLobby;

/// <summary>
/// One scrolling list of a growth tab. Only its <see cref="_container"/> is ever hidden, so a request that is out goes
/// on to its end when the player steps back.
/// </summary>
public abstract class GrowthPanel : Component
{
    private Lobby? _lobby;

    /// <param name="coversStream">Takes the whole page, and not only the sheet under the stream.</param>
    protected GrowthPanel(string name, bool coversStream = false)
    {
        _scrollview = Scrolling(_table = LobbyPage.Rows());
        _container = coversStream ? LobbyPage.Covering(_scrollview) : LobbyPage.UnderStream(_scrollview);
        AttachTo(Stack(_container.Named(name).Hidden()));
    }

    public Widget _container { get; }

    protected ScrollView _scrollview { get; }

    protected Table _table { get; }

    protected int _selected_vtuber_id { get; private set; } = -1;

    protected Lobby Lobby => _lobby ?? throw new InvalidOperationException($"{this} has not been set up.");

    protected Pager Pager => Lobby.get_horizontal_scroll_view();

    protected ZKTableForCharacterInterface Items => GrowthItems.Of(_selected_vtuber_id);

    /// <summary>Draws the panel afresh from the record; it runs each time the panel is shown.</summary>
    public abstract void update_panel();

    /// <summary>
    /// Draws what the panel shows from the record once more, without the music, the motions and the chat of
    /// <see cref="update_panel"/>: a shown panel does so when a login brings the record back.
    /// </summary>
    protected abstract void Redraw();

    protected static void StoreLikeAnswer(
        Request_Error error, int current_time, UserInfo_vtuber user_info, int next_update_time, int next_reset_time,
        List<VTuberInfo> vtuber_list)
    {
        ZKUserInfoManager.instance.StoreAnswer(current_time, user_info);
        VTuberInfoManager.instance.set_vtuber_list(vtuber_list, next_update_time, next_reset_time);
    }

    /// <summary>The first step of a panel's <c>init</c>.</summary>
    protected void Join(int vtuber, Lobby lobby)
    {
        (_selected_vtuber_id, _lobby) = (vtuber, lobby);
        ZKUserInfoManager.onReplaceUserInfo.Listen(this, RedrawIfShown);
    }

    protected void ScrollToTop() => _scrollview.Amount = 0;

    protected void Show(bool visible)
    {
        _container.IsShown = visible;
        if (visible)
            update_panel();
    }

    /// <summary>Stores an answer, and shows the toast of its error if that is one of those explained.</summary>
    protected void TakeAnswer(
        Request_Error error, int current_time, UserInfo_vtuber user_info, params ReadOnlySpan<Request_Error> explained)
    {
        ZKUserInfoManager.instance.StoreAnswer(current_time, user_info);
        if (explained.Contains(error))
            Lobby.Warn(GameText(ToastOf(error)));
    }

    private static int ToastOf(Request_Error error) => error switch
    {
        Request_Error.Not_enough_cash or Request_Error.Not_enough_gold => ZKTextId.TOAST_NOT_ENOUGH_MONEY,
        Request_Error.Does_not_have => ZKTextId.TOAST_DOSE_NOT_HAVE,
        Request_Error.Invalid_level => ZKTextId.TOAST_INVALID_LEVEL,
        Request_Error.Not_exist => ZKTextId.TOAST_NOT_EXIST,
        Request_Error.Is_playing_training => ZKTextId.TOAST_IS_PLAYING_TRAINING,
        Request_Error.Satisfy_have_not_the_condition => ZKTextId.TOAST_SATISFY_HAVE_NOT_THE_CONDITION,
        _ => throw new ArgumentOutOfRangeException(nameof(error), error, "No toast explains it."),
    };

    private void RedrawIfShown()
    {
        // A hidden panel draws afresh when it is shown.
        if (_container.IsShown)
            Redraw();
    }
}
