/*
 * Runs the end of a match as a chain of coroutines. set_ui fills the sheets and outcome pictures,
 * then play_ui starts PlayAll, which plays the title, presents the subscriber and like sheets, and
 * ends in Browse on the summary. Each presentation waits twice on _finished, first for the
 * entrance animation and then for the count. After that the sheets' callbacks go through GoTo to
 * further Browse runs, until on_confirm adds the lobby scene.
 */
using ZKNet.IngameInfo;
using static GlobalDefine;

namespace ZKIngame.Ui;

/// <summary>
/// Closes a match: the outcome, then the subscribers and the likes item by item, then a summary from which the player
/// can look at either again, or return to the lobby.
/// </summary>
public sealed partial class ResultPanel : Component
{
    private const string PlayTitle = "play_title", PlaySubscriber = "play_subscriber";
    private const string PlayLikes = "play_likes", PlayResult = "play_result";
    private const float PauseSeconds = 1;

    private readonly Widget _panel;
    private readonly Button _btn_confirm;
    private readonly OutcomeStage _img_result_win, _img_result_lose, _img_result_draw;
    private readonly ResultInfoFinal _result_final = new();
    private readonly ResultInfoSubscriber _result_subscriber = new();
    private readonly ResultInfoLike _result_likes = new();
    private readonly Animator _animator;

    /// <summary>The triggers whose animation, or the count that follows it, has finished.</summary>
    private readonly HashSet<string> _finished = [];

    private int _selected_vtuber_id;
    private Action? _callback_game_over;
    /// <summary>
    /// _isBrowsing is true only between presentations, once the summary has first been counted.
    /// _isConfirmed is never set back, so a panel confirms once.
    /// </summary>
    private bool _isBrowsing, _isConfirmed;

    private ResultInfo[] Sheets => [_result_subscriber, _result_likes, _result_final];

    public void set_ui(
        int account_id, int selected_vtuber_id, IngameRewardInfo reward, IngamePlayInfo? match, Action? game_over)
    {
        (_selected_vtuber_id, _callback_game_over) = (selected_vtuber_id, game_over);
        _result_final.set_ui(on_go_subscriber_info, on_go_like_info, reward);
        _result_subscriber.set_ui(on_go_result, reward);
        _result_likes.set_ui(on_go_result, reward);
        _img_result_win.Show(reward.game_result == IngameResult.Win, selected_vtuber_id);
        _img_result_lose.Show(reward.game_result == IngameResult.Lose, selected_vtuber_id);
        _img_result_draw.Show(reward.game_result == IngameResult.Draw, selected_vtuber_id);
    }

    public void play_ui() => Run(PlayAll());

    /// <summary>
    /// Only the alpha changes, so a sequence under way isn't cancelled here.
    /// </summary>
    public void set_hide(bool hide) => _panel.Alpha = hide ? 0 : 1;

    public void on_title_action_finish() => _finished.Add(PlayTitle);

    public void on_subscriber_result_action_finish() => _finished.Add(PlaySubscriber);

    public void on_likes_result_action_finish() => _finished.Add(PlayLikes);

    public void on_final_result_action_finish() => _finished.Add(PlayResult);

    public void on_go_subscriber_info() => GoTo(_result_subscriber, PlaySubscriber);

    public void on_go_like_info() => GoTo(_result_likes, PlayLikes);

    public void on_go_result() => GoTo(_result_final, PlayResult);

    public void on_confirm()
    {
        if (_isConfirmed)
            return;

        // Set before the calls below, so a second tap can't add the lobby scene again.
        _isConfirmed = true;
        PlayEffect(EffectSoundClip.Btn_5);
        SceneMgr.instance.addSubScene(new GoLobbyLoadInfo(new(_selected_vtuber_id)));
        Once(ref _callback_game_over)?.Invoke();
    }

    private IEnumerator<Wait> PlayAll()
    {
        // No sheet equals null, so this hides all three while the title plays.
        ShowOnly(null);
        yield return Animate(PlayTitle);
        yield return Run(Present(_result_subscriber, PlaySubscriber));
        yield return Wait.Seconds(PauseSeconds);
        yield return Run(Present(_result_likes, PlayLikes));
        yield return Wait.Seconds(PauseSeconds);
        // Shown here, but Browse makes it unavailable at once and releases it when the summary's
        // count is done.
        _btn_confirm.IsShown = true;
        yield return Run(Browse(_result_final, PlayResult));
    }

    private void GoTo(ResultInfo sheet, string trigger)
    {
        // A tap during a presentation is dropped, not queued. Otherwise two Browse runs would
        // compete for the visible sheet and for _finished.
        if (_isBrowsing)
            Run(Browse(sheet, trigger));
    }

    /// <summary>Presents a sheet, and only then lets the player move on.</summary>
    private IEnumerator<Wait> Browse(ResultInfo sheet, string trigger)
    {
        _btn_confirm.SetAvailable(_isBrowsing = false);
        yield return Run(Present(sheet, trigger));
        _btn_confirm.SetAvailable(_isBrowsing = true);
    }

    private IEnumerator<Wait> Present(ResultInfo sheet, string trigger)
    {
        ShowOnly(sheet);
        sheet.Rewind();
        yield return Animate(trigger);
        // The entrance and the count report under the same trigger, so the entrance's mark has to
        // go before counting starts, or the wait below would pass at once.
        _finished.Remove(trigger);
        sheet.Count(() => _finished.Add(trigger));
        yield return Wait.Until(() => _finished.Contains(trigger));
    }

    private Wait Animate(string trigger)
    {
        // Clears the mark left by an earlier showing of the same sheet, which would otherwise end
        // the wait before the new animation had played.
        _finished.Remove(trigger);
        _animator.SetTrigger(trigger);
        return Wait.Until(() => _finished.Contains(trigger));
    }

    private void ShowOnly(ResultInfo? shown)
    {
        foreach (var sheet in Sheets)
            sheet.set_hide(sheet != shown);
    }
}
