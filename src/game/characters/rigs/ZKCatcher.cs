using static Jex.JexGlobal;

namespace ZKGame;

/// <summary>The catcher's rig: the ball in the mitt, and a body and shadow that hide while the bones move on.</summary>
public sealed class ZKCatcher : ModelRig
{
    public const string PIVOT_BALL = "pivot_ball";

    private const float ShadowAlpha = 0.5f;

    public enum Catcher_type { Normal, For_training }

    private Renderer? _shadowRdr => _shadowGO?.Get<Renderer>();

    /// <summary>Builds a catcher at the origin and rigs it.</summary>
    public static Node create(Catcher_type type)
    {
        var path = type == Catcher_type.For_training ? PREFAB_CHARACTER_CATCHER_FOR_TRAINING : PREFAB_CHARACTER_CATCHER;
        var model = Attachments.Spawn(path) ?? throw new InvalidOperationException($"No catcher is at '{path}'.");
        (model.Get<ZKCatcher>() ?? model.Add(new ZKCatcher())).addModelShadow();
        return model;
    }

    /// <summary>Puts a ball in the mitt, hidden.</summary>
    public void equipBall(string ballResPath)
    {
        RemoveBall();
        _ball = Pivot(PIVOT_BALL).Attach(ballResPath);
        setActiveBall(false);
    }

    public Vector3 getCatchBallPosition() => (_ball ?? Pivot(PIVOT_BALL)).WorldPosition;

    public void destroy() => RemoveBall();

    public void setHide(bool hide)
    {
        _target_skin_mesh_for_shadow?.IsEnabled = !hide;
        if (_shadowRdr is not { } shadow)
            return;

        shadow.Material.Tint = shadow.Material.Tint.WithAlpha(hide ? 0 : ShadowAlpha);

        // A clear shadow would still be posed and drawn every frame.
        shadow.IsEnabled = !hide;
    }
}
