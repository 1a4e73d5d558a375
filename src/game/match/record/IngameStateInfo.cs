/*
 * Keeps the match's history of states as a list that setCurrentState only appends to, the last
 * entry being the current state. A state's index therefore stays valid as the list grows, and a
 * reader can step through the entries one by one.
 */
using static GlobalDefine;

namespace ZKNet.IngameInfo;

/// <summary>The states that the in-game server has passed through, in order.</summary>
public sealed class IngameStateInfo() : WorkingRecord<IngameStateInfo>
{
    public const int Capacity = 45;

    [Slots(Capacity, SlotCount.After, UnusedIsMinusOne = true)] public List<IngameState> stateList = [];

    public IngameStateInfo(IRecordForm<IngameStateInfo> source) : this() => Take(source);

    public IngameState getCurrentState() => get_state(getProgressIndex());

    /// <summary>
    /// It is -1 for an empty list, which get_state answers with None.
    /// </summary>
    public int getProgressIndex() => stateList.Count - 1;

    public List<IngameState> getProgress() => [.. stateList];

    public IngameState get_state(int index) =>
        index >= 0 && index < stateList.Count ? stateList[index] : IngameState.None;

    public void setCurrentState(IngameState state)
    {
        // Only a repeat of the latest state is dropped; an earlier state can come again as a new
        // entry.
        if (state != getCurrentState())
            stateList.Add(state);
    }

    public override string ToString() => string.Join(", ", stateList);
}

public sealed class _IngameStateInfo(IRecordForm<IngameStateInfo>? source = null)
    : WireRecord<IngameStateInfo>(source)
{
    public int progressCount => Unpack().stateList.Count;
    public IngameState lastIngameState => Unpack().getCurrentState();
}
