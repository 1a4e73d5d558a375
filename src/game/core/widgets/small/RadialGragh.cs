using ZKUI;
using static GlobalDefine;

namespace Jex;

/// <summary>The radar chart of a streamer's five stats. The largest one reaches the rim.</summary>
public sealed class RadialGragh : Component
{
    public const float MAX_RADIUS = 2;

    private const int StatCount = 5;

    private static readonly Painting[] StatIcons =
        [Icons.Power, Icons.Contact, Icons.Fireball, Icons.Control, Icons.Charm];

    private readonly Widget _chart;
    private List<float> _values = [.. Enumerable.Repeat(10f, StatCount)];

    public RadialGragh() =>
        AttachTo(Stack([_chart = Stack().Sized(290).At(Anchor.Centre, y: -20), .. StatIcons.Select(Legend)])
            .Sized(520, 460));

    /// <summary>The centre, and then a corner for each value: the first straight up, the others clockwise.</summary>
    public IReadOnlyList<Vector3> _vector3s { get; private set; } = [];

    public static RadialGragh? create(IReadOnlyDictionary<Status_type, float> status)
    {
        var chart = ResourceManager.instance.clonePrefab(JexGlobal.RADIAL_GRAGH)?.Spawn<RadialGragh>();
        chart?.init(status);
        return chart;
    }

    public void init(IReadOnlyDictionary<Status_type, float> status)
    {
        if (status.Count > 0)
            _values = [.. Enumerable.Range(1, status.Count).Select(key => status[(Status_type)key])];
        Plot();
    }

    protected override void OnFirstFrame() => Plot();

    private static Table Legend(Painting icon, int index)
    {
        var place = RadarFace.Spoke(index, StatCount) * 200;
        return Column(Icon(icon, 52), Line(GameText(ZKTextId.STATUS_TYPE_NONE + index + 1)).TypeSize(22))
            .At(Anchor.Centre, place.X, place.Y - 20);
    }

    private void Plot()
    {
        // With nothing above zero, every corner stays in the centre.
        var largest = _values.Max();
        var corners = _values
            .Select((value, index) => RadarFace.Spoke(index, _values.Count) * (largest > 0 ? value / largest : 0))
            .ToList();
        _vector3s = [Vector3.Zero, .. corners.Select(corner => new Vector3(corner * MAX_RADIUS, 0))];
        _chart.Background = new RadarFace(Tone.Pink, corners);
    }
}
