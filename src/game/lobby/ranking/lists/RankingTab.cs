using ZKGame;
using ZKNet;
using static GlobalDefine;

namespace ZKUI.ZKRanking;

/// <summary>What the two rankings share: a list that waits for its data, and the countdown to the reset.</summary>
public abstract partial class RankingTab : Component
{
    private NetworkRequestResult _result_request;

    public void on_reset_time_info() => Run(show_reset_info_tooltip());

    protected void init()
    {
        _rest_info_tooltip.Text = GameText(ZKTextId.RANKING_RESET_TIME_TOOLTIP);
        _btn_reset_info.Clicked += on_reset_time_info;
    }

    protected abstract void init_list_item();

    /// <summary>Asks for the data, and fills the list if <see cref="Answered"/> brings no error.</summary>
    protected IEnumerator<Wait> Fetch(Action ask)
    {
        _result_request = NetworkRequestResult.Wait;
        ask();
        while (_result_request == NetworkRequestResult.Wait)
            yield return Wait.Frame;
        if (_result_request == NetworkRequestResult.Success)
            init_list_item();
    }

    protected void Answered(Request_Error error) =>
        _result_request = error == Request_Error.None ? NetworkRequestResult.Success : NetworkRequestResult.Fail;

    /// <summary>Adds the unseen row that keeps the last one off the edge, and starts the countdown.</summary>
    protected void FinishList(int rows, int vtuber, int resetTime)
    {
        RankingListItem.create(rows, vtuber, rows, "", 0, null, null, _scrollview, _table.Node).set_visible(false);
        Run(update_reset_time(resetTime));
    }

    private IEnumerator<Wait> update_reset_time(int reset_time) => Countdown.Until(
        reset_time,
        left => _label_reset_time.Text = TimeManager.instance.get_disconnection_time(left),
        () => _label_reset_time.Text = reset_time > 0 ? "0s" : "");

    private IEnumerator<Wait> show_reset_info_tooltip() => Tooltips.Linger(_reset_info_frame);
}
