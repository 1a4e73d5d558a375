/*
 * Runs the scene of a rank change from its load request to its own removal. OnFirstFrame reads the
 * old rank and likes, and init looks up both VTubers, builds an old and a new row for each and
 * starts the coroutine play_ranking_up_ani. That coroutine triggers the animator states in turn,
 * while a second one, check_play_ani, watches the swap and calls back when it begins and ends. The
 * flag _ani_check carries the end of the swap back to the first coroutine.
 */
using ZKGame;
using ZKNet.VTuberData;
using static GlobalDefine;

namespace ZKUI.ZKRanking;

/// <summary>
/// The few seconds in which the selected VTuber and another trade places, over the lobby. It removes itself.
/// </summary>
public abstract partial class RankChange(string sceneName, EffectSoundClip sound, bool isClimb) : Component
{
    /// <summary>
    /// The wait before the swap outlasts the opening clip of 0.7 s. SecondsAfter is also the length
    /// of the finish clip, so the scene is removed as its fade ends.
    /// </summary>
    private const float SecondsBefore = 1, SecondsAfter = 2;

    /// <summary>
    /// The filter drops the markers None and Count, which have no state in the controller.
    /// </summary>
    private static readonly IReadOnlyDictionary<ActionState, string> STATE_NAME = Enum.GetValues<ActionState>()
        .Where(state => state is > ActionState.None and < ActionState.Count)
        .ToDictionary(state => state, state => AnimatorController.PathPrefix + state);

    private readonly Animator _animator = new(Controller);

    // The first holds the rows of whoever climbs, the second those of whoever falls.
    private readonly Widget _current_panel = Stack().Named("climbing"), _previous_panel = Stack().Named("falling");

    // Each is the row of the old place and then that of the new.
    private List<RankingListItem> _my_rank_list_item = [], _another_rank_list_item = [];
    private int _selected_vtuber_id, _previous_rank, _previous_likes;
    private bool _ani_check;

    /// <summary>
    /// Real states must stay between None and Count, or STATE_NAME will lack them and
    /// check_play_ani will fail on the lookup.
    /// </summary>
    public enum ActionState { None = -1, idle, ranking_up_start, ranking_up_finish, ranking_up, Count }

    public enum AniParameters { set_idle, play_start, play_finish, play_ranking_up }

    /// <summary>
    /// The watcher may start before the trigger is set, since it first waits for the state to be
    /// entered.
    /// </summary>
    public void play_ranking_up(Action? callback_start, Action? callback_finish)
    {
        Run(check_play_ani(ActionState.ranking_up, callback_start, callback_finish));
        _animator.SetTrigger(nameof(AniParameters.play_ranking_up));
    }

    protected sealed override void OnFirstFrame()
    {
        if (SceneMgr.instance.get_subscene_load_info(sceneName)?.data is not RankChangeParam asked)
            return;

        (_selected_vtuber_id, _previous_rank) = (asked.selected_vtuber_id, asked.previous_rank);
        _previous_likes = asked.previous_likes;
        init();
    }

    protected sealed override void OnDestroy() => HardKeyManager.Existing?.release_callback_escape_key(SwallowBackKey);

    /// <summary>
    /// Two rows share one panel because the rank picks the template: a step from 4 to 3 turns a
    /// plain card into a medal card. The new row stays hidden until the swap.
    /// </summary>
    private static List<RankingListItem> Rows(Widget panel, VTuberInfo now, int oldRank, int oldLikes)
    {
        List<RankingListItem> rows = [Row(oldRank, oldLikes), Row(now.ranking, now.likes)];
        rows[1].set_visible(false);
        return rows;

        RankingListItem Row(int rank, int likes) =>
            RankingListItem.create(0, now.id, rank, RankingText.NameOf(now.id), likes, null, null, null, panel.Node);
    }

    /// <summary>
    /// Both VTubers must be found before anything is shown or the back key is taken; otherwise the
    /// sub-scene removes itself at once.
    /// </summary>
    private void init()
    {
        var mine = VTuberInfoManager.instance.get_vtuber_info(_selected_vtuber_id);
        var another = VTuberInfoManager.instance.get_ranking_vtuber_info(_previous_rank);
        if (mine.id <= 0 || another.id <= 0)
        {
            SceneMgr.instance.removeSubScene(sceneName);
            return;
        }

        HardKeyManager.instance.set_callback_escape_key(SwallowBackKey);
        set_my_rank_list(mine);
        set_another_rank_list(another);
        Feature(mine.id);
        Run(play_ranking_up_ani());
        PlayEffect(sound);
    }

    private void set_my_rank_list(VTuberInfo mine) =>
        _my_rank_list_item = Rows(isClimb ? _current_panel : _previous_panel, mine, _previous_rank, _previous_likes);

    /// <summary>
    /// The other VTuber is the one who now holds the selected one's old rank. After a climb from 4
    /// to 3 she stands at 4 and her old row shows 3; after a fall from 3 to 4 she stands at 3 and
    /// her old row shows 4. Both her rows show her present likes.
    /// </summary>
    private void set_another_rank_list(VTuberInfo another) => _another_rank_list_item =
        Rows(isClimb ? _previous_panel : _current_panel, another, _previous_rank + (isClimb ? -1 : 1), another.likes);

    private IEnumerator<Wait> play_ranking_up_ani()
    {
        _animator.SetTrigger(nameof(AniParameters.play_start));
        yield return Wait.Seconds(SecondsBefore);
        // Cleared before the swap starts, so that only the end of this swap can release the wait
        // below.
        _ani_check = false;
        play_ranking_up(on_play_start_finish, on_play_finish_finish);
        yield return Wait.Until(() => _ani_check);
        _animator.SetTrigger(nameof(AniParameters.play_finish));
        yield return Wait.Seconds(SecondsAfter);
        SceneMgr.instance.removeSubScene(sceneName);
    }

    /// <summary>
    /// Waits for the state, then for its clip to reach its end. The start callback comes one frame
    /// into the clip, and passing it through Once keeps the later frames of the loop from repeating
    /// it.
    /// </summary>
    private IEnumerator<Wait> check_play_ani(ActionState check_state, Action? callback_start, Action? callback_finish)
    {
        yield return Wait.Until(() => _animator.IsIn(STATE_NAME[check_state]));
        while (_animator.NormalisedTime < 1)
        {
            yield return Wait.Frame;
            Once(ref callback_start)?.Invoke();
        }

        callback_finish?.Invoke();
    }

    /// <summary>
    /// Changes old rows for new ones while the panels are already moving, so ranks and likes change
    /// in mid-swap.
    /// </summary>
    private void on_play_start_finish()
    {
        foreach (var rows in new[] { _my_rank_list_item, _another_rank_list_item })
        {
            rows[0].set_visible(false);
            rows[1].set_visible(true);
        }
    }

    private void on_play_finish_finish() => _ani_check = true;

    private void SwallowBackKey()
    {
        // Otherwise the key would act on the lobby, which lies unseen beneath.
    }
}
