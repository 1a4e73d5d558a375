/*
 * Wraps a RadialGragh in a component that create can spawn from a template and fill in one call.
 */
using Jex;
using static GlobalDefine;

namespace ZKUI.Profile;

/// <summary>A radar chart that stands by itself and remembers its values.</summary>
public sealed class DrawStatusRadialGragh : Component
{
    private readonly RadialGragh _frame = new();

    public DrawStatusRadialGragh() => AttachTo(Stack(_frame));

    public IReadOnlyDictionary<Status_type, float> _status { get; private set; } = new Dictionary<Status_type, float>();

    public static DrawStatusRadialGragh create(IReadOnlyDictionary<Status_type, float> status)
    {
        var holder = Spawn<DrawStatusRadialGragh>(JexGlobal.ZKPROFILE_RADIAL_GRAGH);
        holder.init(status);
        return holder;
    }

    public void init(IReadOnlyDictionary<Status_type, float> status)
    {
        // Copies the values, so later changes to the caller's dictionary don't reach _status. The
        // frame is handed the caller's own instance.
        _status = status.ToDictionary();
        _frame.init(status);
    }
}
