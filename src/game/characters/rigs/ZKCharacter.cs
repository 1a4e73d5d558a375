using DugoutLive.Art.Cast;
using Jex;
using static GlobalDefine;

namespace ZKGame;

/// <summary>A streamer's rig: her face, her bat and ball, and the effects of her special pitch and her win.</summary>
public sealed partial class ZKCharacter : Character
{
    public const string HITTING_BALL_POSITION = Rig.HitPoint;

    // A right-handed batter carries the bat in her left hand.
    public const string PIVOT_BAT_R = Rig.LeftBatGrip;
    public const string PIVOT_BAT_L = Rig.RightBatGrip;
    public const string PIVOT_BALL_R = Rig.RightBallGrip;
    public const string PIVOT_BALL_L = Rig.LeftBallGrip;

    private const string FaceName = "face";
    private const string BatTag = "bat";

    private MeshMatUVControl? _mesh_mat_uv_control;

    private SkinnedMeshRenderer? _target_skin_mesh_for_facial => SkinNamed(FaceName);

    public override void init()
    {
        base.init();
        addModelShadow();
    }

    public override void initBattingHitPosition() =>
        _battingHitPosition = World.Spawn(new Node("hittingPosition"), Pivot(HITTING_BALL_POSITION));

    public void set_facial_type(Facial_type facial_type) => _mesh_mat_uv_control?.setTileIndex((int)facial_type);

    /// <summary>Replaces the bat. The new one is hidden.</summary>
    public override void equipBat(string? batResPath, bool isUiLayer)
    {
        base.equipBat(batResPath, isUiLayer);
        if (string.IsNullOrEmpty(batResPath))
            return;

        var pivot = Pivot(PIVOT_BAT_R);
        pivot.Tag = BatTag;
        _bat = pivot.Attach(batResPath);
        if (_bat is null)
            return;

        // A bat is modelled along +z, and a grip points along +y.
        _bat.Rotation = Turn.Degrees(pitch: -90);
        _bat.Tag = BatTag;
        _bat.IsActive = false;
        if (isUiLayer)
            _bat.SetLayerOfSubtree(RenderLayers.Interface);
        _bat.AttachBatEffects();
        if (_bat.Attach(batResPath) is { } copy)
            TurnIntoShadow(copy);
    }

    /// <summary>Replaces the ball. The new one is hidden, and its trail is off.</summary>
    public override void equipBall(string? ballResPath, bool isDextrality)
    {
        base.equipBall(ballResPath, isDextrality);
        if (string.IsNullOrEmpty(ballResPath))
            return;

        var hand = Pivot(isDextrality ? PIVOT_BALL_R : PIVOT_BALL_L);
        _ball = hand.Attach(ResourceManager.instance.clonePrefab(ballResPath));
        _ballTrail = _ball?.Find<TrailRenderer>();
        setActiveBallTrail(false);
        setActiveBall(false);
    }

    protected override void OnCreate()
    {
        if (_target_skin_mesh_for_facial is { } face)
            _mesh_mat_uv_control = MeshMatUVControl.create(face, (int)Facial_type.Count, 1);
    }

    private static void TurnIntoShadow(Node bat)
    {
        (bat.Name, bat.Tag, bat.Scale) = (Attachments.ShadowName, BatTag, Vector3.One);
        foreach (var renderer in bat.FindAll<Renderer>())
        {
            renderer.SetMaterials(Attachments.ShadowMaterial);
            renderer.IsEnabled = renderer is MeshRenderer;
        }
    }
}
