using ZKTable;
using static GlobalDefine;

namespace ZKUI.ZKLobby;

/// <summary>A star for each level that a training has, lit up to one of them.</summary>
public sealed class TrainingStars : Component
{
    private readonly List<Sprite> _stars = [];
    private readonly Table _row = Row().Packed(Align.Centre);
    private readonly float _size;

    public TrainingStars(float size)
    {
        _size = size;
        AttachTo(_row);
    }

    /// <summary>
    /// The stars are counted from the tables: a level from a server that talks nonsense may be one that no id can hold.
    /// </summary>
    /// <returns>The star of that level.</returns>
    public Sprite? Show(int vtuber, Status_type stat, int level)
    {
        var items = GrowthItems.Of(vtuber);
        var top = 0;
        while (items.get_training_info(ZKTableUtil.get_training_id(vtuber, stat, top + 1)) is not null)
            top++;

        while (_stars.Count < top)
        {
            _stars.Add(Icon(_size));
            _row.Holding(_stars[^1]);
        }

        foreach (var (index, star) in _stars.Index())
        {
            star.IsShown = index < top;
            star.Faded(index < level ? 1 : 0.3f).Picture = index < level ? Icons.Star : Icons.StarEmpty;
        }

        return _stars.ElementAtOrDefault(level - 1);
    }
}
