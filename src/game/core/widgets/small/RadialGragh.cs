using static GlobalDefine;

namespace Jex;

/// <summary>The radar chart of a streamer's five stats. The largest one reaches the rim.</summary>
public sealed class RadialGragh : Component
{
    public const float MAX_RADIUS = 2;

    private const int StatCount = 5;

    private readonly Widget _chart;
    private Tone _tone = Tone.Pink;
    private List<float> _values = [.. Enumerable.Repeat(10f, StatCount)];

    public RadialGragh() => AttachTo(_chart = Stack().Sized(236));

    /// <summary>The centre, and then a corner for each value: the first straight up, the others clockwise.</summary>
    public IReadOnlyList<Vector3> _vector3s { get; private set; } = [];

    public static RadialGragh? create(
        IReadOnlyDictionary<Status_type, float> status, Node? parent = null, Tone? tone = null)
    {
        var chart = ResourceManager.instance.clonePrefab(JexGlobal.RADIAL_GRAGH)?.Spawn<RadialGragh>(parent);
        chart?._tone = tone ?? Tone.Pink;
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

    private void Plot()
    {
        // With nothing above zero, every corner stays in the centre.
        var largest = _values.Max();
        var corners = _values
            .Select((value, index) => RadarFace.Spoke(index, _values.Count) * (largest > 0 ? value / largest : 0))
            .ToList();
        _vector3s = [Vector3.Zero, .. corners.Select(corner => new Vector3(corner * MAX_RADIUS, 0))];
        _chart.Background = new RadarFace(_tone, corners);
    }
}
