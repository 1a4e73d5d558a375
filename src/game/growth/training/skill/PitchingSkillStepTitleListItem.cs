/*
 * Heads the pitching skill panel with the way the vtuber throws and with one of two buttons for
 * the next step. update_title looks the step up, prices it and picks the state that decides which
 * button is shown. The step-up button only reports to the callback, and the panel does the buying;
 * the shortcut goes to the lock by itself.
 */
using Jex;
using ZKGame;
using ZKTable;
using static GlobalDefine;

namespace ZKUI.ZKLobby;

/// <summary>How she throws, and the button that buys the next step or leads to what opens it.</summary>
public sealed class PitchingSkillStepTitleListItem : TitleRow
{
    private readonly Button _btn_step_up, _btn_shortcut;
    private readonly PriceTag _price;
    private Lobby? _lobby;
    private Action<TitleRequest>? _callback_request;

    /// <summary>
    /// The lambda reads the lobby and the next step when it is tapped, so it can be built here
    /// before create has set the lobby.
    /// </summary>
    public PitchingSkillStepTitleListItem() => Frame(
        [Chip(Tone.Blue.Pale, Icon(Icons.Ball, 32), Note(GameText(TrainingText.TapToPreview)).In(Tone.Blue.Dark))],
        _btn_step_up = PricedButton(Caption(GameText(ZKTextId.PITCHING_SKILL_STEP_UP)), out _price)
            .Wide(220).Named("step_up").OnTap(on_btn_step_up),
        _btn_shortcut = ShortcutButton().OnTap(() => GoToLock(_lobby, NextStep, EffectSoundClip.Btn_1)));

    public enum TitleRequest { None, Step_up, Shortcut }

    public enum EnableState { None, Step_up, Shortcut }

    public EnableState _state { get; private set; }

    /// <summary>
    /// Looked up afresh at each reading, so it follows the player's record. With step 4 reached it
    /// is step 5, and after the last step it is null.
    /// </summary>
    private PitchSkillBase? NextStep => Pitches.Step(_selected_vtuber_id, Pitches.OwnLevel(_selected_vtuber_id) + 1);

    public static PitchingSkillStepTitleListItem create(
        int list_num, int selected_vtuber_id, ScrollView horizontal_scrollView, ScrollView vertical_scrollView,
        Node parent, Action<TitleRequest>? callback, Lobby lobby)
    {
        var row = Create<PitchingSkillStepTitleListItem>(
            JexGlobal.PREFAB_LISTITEM_TRAINING_PITCHING_SKILL_STEP_TITLE, $"{list_num}_pitching_skill_step_title",
            selected_vtuber_id, horizontal_scrollView, vertical_scrollView, parent);
        (row._callback_request, row._lobby) = (callback, lobby);
        row.update_title();
        return row;
    }

    public void update_title()
    {
        var character = ResourceManager.instance.get_character_info(_selected_vtuber_id);
        _label_title.Text = $"{WordFor(character?.HANDEDNESS)} - {WordFor(character?.PITCHING_STYLE)}";

        var next = NextStep;
        // Without a next step the old price stays in the button, which the state None then hides.
        if (next is not null)
            _price.set_price(next);
        _state = next is null ? EnableState.None
            : LockRules.IsLocked(ZKUserInfoManager.instance.user_info, next) ? EnableState.Shortcut
            : EnableState.Step_up;
        _btn_step_up.IsShown = _state == EnableState.Step_up;
        _btn_shortcut.IsShown = _state == EnableState.Shortcut;
    }

    /// <summary>
    /// Taking Enum lets one switch serve both traits, because a constant pattern compares the type
    /// as well as the number. A missing character gives null and so an empty word.
    /// </summary>
    private static string WordFor(Enum? trait) => trait switch
    {
        Handedness.Right => GameText(ZKTextId.RIGHT_HAND_PITCHER),
        Handedness.Left => GameText(ZKTextId.LEFT_HAND_PITCHER),
        Pitching_style.Overhand => GameText(ZKTextId.OVER_HAND_THROW),
        Pitching_style.Underhand => GameText(ZKTextId.UNDER_HAND_THROW),
        _ => "",
    };

    private void on_btn_step_up()
    {
        PlayEffect(EffectSoundClip.Btn_3);
        _callback_request?.Invoke(TitleRequest.Step_up);
    }
}
