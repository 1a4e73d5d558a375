/*
 * Holds a fixed column of four toggles in one group and fits the current pitches into it.
 * set_pitch_select_toggle must come first, as it fills the slots and sets the count that
 * set_available_special_pitching works within; choosing and reading the choice then go through
 * FirstOr.
 */
namespace ZKIngame.Ui;

/// <summary>The pitcher's pitches, of which one is chosen.</summary>
public sealed class PitcherPitchSelect : Component
{
    private const int ToggleCount = 4;

    private readonly PitchSelectButtonInfo[] _toggles =
        [.. Enumerable.Range(0, ToggleCount).Select(slot => new PitchSelectButtonInfo().Named($"pitch_{slot}"))];

    private int _pitchCount;

    public PitcherPitchSelect()
    {
        AttachTo(Column(11, _toggles));
        Toggle.Group([.. _toggles.Select(each => each.Toggle)]);
    }

    public void set_pitch_select_toggle(IReadOnlyList<int> pitch_ids, Action<int>? callback)
    {
        _pitchCount = pitch_ids.Count;
        foreach (var (index, toggle) in _toggles.Index())
        {
            // Slots past the end of the list are hidden but keep their old ids, and pitches past
            // the fourth get no slot.
            toggle.Node.IsActive = index < pitch_ids.Count;
            if (toggle.Node.IsActive)
                toggle.set_info(pitch_ids[index], callback);
        }
    }

    public void set_available_special_pitching(bool available)
    {
        // Limited to the slots in use: after a list of four, a list of two leaves old ids in the
        // last two, and a special one there would otherwise reappear.
        foreach (var toggle in _toggles.Take(_pitchCount).Where(toggle => toggle.IsSpecial))
            toggle.Node.IsActive = available;
    }

    /// <summary>The first pitch stands in for one that is not on offer.</summary>
    public void set_pitch_toggle_enable(int pitch_id, bool enable) =>
        FirstOr(toggle => toggle.pitch_id == pitch_id && toggle.Node.IsActive).set_toggle_enable(enable);

    /// <summary>
    /// With no toggle on, this is the first slot's id, which is 0 until set_info has run on it.
    /// </summary>
    public int get_selected_pitch_id() => FirstOr(toggle => toggle.get_toggle_value()).pitch_id;

    private PitchSelectButtonInfo FirstOr(Predicate<PitchSelectButtonInfo> wanted) =>
        Array.Find(_toggles, wanted) ?? _toggles[0];
}
