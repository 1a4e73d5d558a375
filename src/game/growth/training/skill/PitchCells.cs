using Jex;
using ZKTable;

namespace ZKUI.ZKLobby;

/// <summary>The pitches of one step, as its row, the popup and the level-up scene all show them.</summary>
public sealed class PitchCells : Component
{
    private const int Count = JexGlobal.VTUBER_MAX_PITCH_COUNT;

    private readonly List<PitchCell> _cells;

    public PitchCells(int columns, Action<int>? chosen = null)
    {
        _cells = [.. Enumerable.Range(0, Count).Select(i => new PitchCell(i == Count - 1, chosen).Named($"pitch_{i}"))];
        AttachTo(Cells(columns, 6, _cells));
    }

    /// <param name="over">An earlier step. What has been gained since is marked.</param>
    public void Show(PitchSkillBase? step, PitchSkillBase? over = null)
    {
        var pitches = Pitches.Of(step);
        foreach (var (index, cell) in _cells.Index())
        {
            var pitch = pitches.ElementAtOrDefault(index);
            cell.Show(pitch, over is not null && ZKTableUtil.get_level_to_id(pitch) > Pitches.LevelIn(over, pitch));
        }
    }
}
