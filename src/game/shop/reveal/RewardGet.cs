/*
 * Reveals a received reward through a chain of coroutines. Reveal waits for its turn, takes the
 * request from the scene's load info and starts one of three branches: a marketing item, a box
 * followed by its contents, or the items directly. Present runs one presenter at a time, while
 * on_click lets a tap cut it short. The branches finish in on_scene_close, which runs the callback
 * and removes the scene, so that a waiting reveal can start.
 */
using ZKNet.ZKRewardData;
using static System.FormattableString;
using static GlobalDefine;
using static Jex.JexGlobal;

namespace ZKUI.ZKLobby;

/// <summary>Shows what was just received, item by item, and then removes itself. A tap skips an item.</summary>
public sealed partial class RewardGet : Component
{
    private readonly Widget _page, _counter;
    private readonly Button _btn;
    private readonly RewardGetBox _get_box;
    private readonly RewardGetCash _get_cash;
    private readonly RewardGetGold _get_gold;
    private readonly RewardGetBat _get_bat;
    private readonly RewardGetMarketingItem _get_marketing_item;
    private readonly Label _label_reward_count;
    private readonly ParticleView _burst;
    private int _selected_vtuber_id;
    private RewardInfo _reward_info = new();
    private Action? _callback_finish;
    /// <summary>
    /// The first flag says whether something is on show that a tap may skip, the second whether it
    /// has been skipped already.
    /// </summary>
    private bool _is_avalable_btn, _is_clicked;

    private RewardPresenter[] Presenters => [_get_box, _get_bat, _get_gold, _get_cash, _get_marketing_item];

    public void on_click()
    {
        // Needs a focused presenter as well as the flags, so a tap between two items does nothing.
        if (!_is_avalable_btn || _is_clicked || Array.Find(Presenters, it => it.is_focused()) is not { } focused)
            return;

        focused.force_finish();
        _is_clicked = true;
    }

    protected override void OnFirstFrame() => Run(Reveal());

    protected override void OnDestroy() => _reward_info.Dispose();

    private IEnumerator<Wait> Reveal()
    {
        // Requests are found by the scene's name, oldest first, so a second reveal must let the first one finish.
        _page.IsShown = IsOldest();
        yield return Wait.Until(IsOldest);
        _page.IsShown = true;

        if (SceneMgr.instance.get_subscene_load_info(SCENE_NAME_LOBBY_REWARD_GET)?.data
            is RewardGetLoadInfo.Param { reward_info: { } reward } request)
        {
            (_selected_vtuber_id, _callback_finish) = (request.selected_vtuber_id, request.callback_finish);
            // A separate instance that belongs to this component: OnDestroy disposes it and not
            // the one in the request.
            _reward_info = new RewardInfo(reward);
        }

        // Subscribed after the wait, so a reveal still in the queue does not react to taps.
        _btn.Clicked += on_click;
        // Without a request the empty reward info is used; if that leads to the default branch,
        // there is nothing to list and the scene closes.
        Run(_reward_info.reward_type switch
        {
            Reward_type.Marketing => show_get_marketing_item(),
            Reward_type.Box => show_get_box(),
            _ => show_get_reward_info(),
        });
    }

    private bool IsOldest() => World.Scenes.Find(SCENE_NAME_LOBBY_REWARD_GET)?.Root == Node.Parent;

    private IEnumerator<Wait> show_get_box()
    {
        _get_box.set_get(_selected_vtuber_id, _reward_info.item_id);
        // Bats that were exchanged for gold count too, since they also came out of the box. Grades
        // 2 and 4 give 4, unknown bats are passed over, and with no known bat the result is 0. It
        // is set before show_get so that the opening can use it.
        _get_box.BestGrade = _reward_info.bat_list.Concat(_reward_info.replace_bat_list)
            .Max(bat => Goods.Bat(_selected_vtuber_id, bat.id)?.Grade) ?? 0;
        AcceptTaps(true);
        yield return Run(_get_box.show_get(() =>
        {
            AcceptTaps(false);
            _burst.Effect.Play();
            // The contents run as a routine of their own, started by the box's callback. They
            // close the scene at the end, which is why this method does not.
            Run(show_get_reward_info());
        }));
    }

    private IEnumerator<Wait> show_get_marketing_item()
    {
        _get_marketing_item.set_get(_selected_vtuber_id, _reward_info.item_id);
        yield return Present(_get_marketing_item);
        AcceptTaps(false);
        on_scene_close();
    }

    private IEnumerator<Wait> show_get_reward_info()
    {
        var reward = _reward_info;
        // A bat exchanged for gold is counted once, through its gold: 2 bats, 1 exchange and 1
        // cash entry make 4.
        var total = reward.bat_list.Count + reward.replace_gold_list.Count + reward.gold_list.Count
            + reward.cash_list.Count;
        _counter.IsShown = true;
        // Preparation and display must alternate, because items of a kind share one presenter.
        // Turning the sequence into a list first would leave _get_bat set to the last bat for all
        // its turns.
        foreach (var (shown, presenter) in PrepareEachItem().Index())
        {
            _label_reward_count.Text = Invariant($"{shown + 1}/{total}");
            yield return Present(presenter);
            AcceptTaps(false);
        }

        on_scene_close();
    }

    /// <summary>Sets up each item's presenter only as its turn comes.</summary>
    private IEnumerable<RewardItemPresenter> PrepareEachItem()
    {
        foreach (var bat in _reward_info.bat_list)
        {
            _get_bat.set_get(_selected_vtuber_id, bat.id, bat.count);
            yield return _get_bat;
        }

        foreach (var (i, gold) in _reward_info.replace_gold_list.Index())
        {
            // The two lists match by index, so gold i replaces bat i. If the bat is missing, -1
            // and 0 are passed, the same as for plain gold below.
            var bat = _reward_info.replace_bat_list.ElementAtOrDefault(i);
            _get_gold.set_get(_selected_vtuber_id, gold, bat?.id ?? -1, bat?.count ?? 0);
            yield return _get_gold;
        }

        foreach (var gold in _reward_info.gold_list)
        {
            _get_gold.set_get(_selected_vtuber_id, gold, -1, 0);
            yield return _get_gold;
        }

        foreach (var cash in _reward_info.cash_list)
        {
            _get_cash.set_get(_reward_info.item_id, cash);
            yield return _get_cash;
        }
    }

    private Routine Present(RewardItemPresenter presenter)
    {
        // Clears the page of the previous item before the next one starts.
        Array.ForEach(Presenters, other => other.set_hide(true));
        AcceptTaps(true);
        return Run(presenter.show_get());
    }

    /// <summary>
    /// Resets the click in both cases, so a tap spent on one item does not block skipping the next.
    /// </summary>
    private void AcceptTaps(bool accepts) => (_is_avalable_btn, _is_clicked) = (accepts, false);

    private void on_scene_close()
    {
        try
        {
            Once(ref _callback_finish)?.Invoke();
        }
        finally
        {
            // In finally, so the scene goes even if the callback throws. Left in place, it would
            // remain the oldest and keep later reveals waiting.
            SceneMgr.instance.removeSubScene(SCENE_NAME_LOBBY_REWARD_GET);
        }
    }
}
