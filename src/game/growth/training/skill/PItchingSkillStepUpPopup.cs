/*
 * Asks the player to confirm a step-up and lists the pitches of the step to be reached. create
 * opens the popup and runs init, which finds the step by its id, gives it to Ask with the
 * callback, and fills the label and cells that the constructor laid out.
 */
using Jex;
using ZKTable;

namespace ZKUI.ZKLobby;

/// <summary>Shows the pitches of the next step, and asks before it is paid for.</summary>
public sealed class PItchingSkillStepUpPopup : UpgradePopup
{
    private readonly Label _label_pitching_skill_step = Figure().TypeSize(38).In(Tone.Blue.Dark);
    private readonly PitchCells _pitches = new(columns: 2);

    public PItchingSkillStepUpPopup() => Offer(Showcase(Tone.Blue, Column(Gap,
        Chip(Colour.White, Icon(Icons.ArrowUp, 44), _label_pitching_skill_step)
            .Pad(Gap, 0, 26, 0).High(60).Aligned(Align.Centre),
        _pitches).Pad(12, Gap)));

    /// <param name="pitching_skill_id">The step to be reached.</param>
    public static PItchingSkillStepUpPopup create(int pitching_skill_id, Lobby? lobby, Action<bool>? callback) =>
        Open<PItchingSkillStepUpPopup>(
            JexGlobal.ZKPOPUP_PITCHING_SKILL_STEP_UP, popup => popup.init(pitching_skill_id, lobby, callback));

    private void init(int step_id, Lobby? lobby, Action<bool>? callback)
    {
        var (vtuber, level) = (ZKTableUtil.get_vtuber_id(step_id), ZKTableUtil.get_level_to_id(step_id));
        // An id without a table entry throws before anything is filled in, so callers check that
        // the step exists first.
        var step = Pitches.Step(vtuber, level)
            ?? throw new ArgumentOutOfRangeException(nameof(step_id), step_id, "There is no such step.");
        Ask(ZKTextId.WOULD_STEP_UP, ZKTextId.PITCHING_SKILL_STEP_UP, step, lobby, callback);
        _label_pitching_skill_step.Text = Pitches.StepText(level);
        // For step 5 the cells are compared with step 4.
        _pitches.Show(step, over: Pitches.Step(vtuber, level - 1));
    }
}
