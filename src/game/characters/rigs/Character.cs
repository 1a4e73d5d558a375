using static GlobalDefine;

namespace ZKGame;

/// <summary>The rig of someone who holds a bat and a ball. What she does not hold is simply not shown.</summary>
public abstract class Character : ModelRig
{
    /// <summary>Its shadow and effects are below it, and go with it.</summary>
    protected Node? _bat { get; set; }

    protected TrailRenderer? _ballTrail { get; set; }

    protected Node? _battingHitPosition { get; set; }

    /// <summary>Builds the model at a path, at the origin, and rigs it.</summary>
    public static Node createZK(string path)
    {
        var model = Attachments.Spawn(path) ?? throw new ArgumentException($"No model is at '{path}'.", nameof(path));
        (model.Get<Character>() ?? model.Add(new ZKCharacter())).init();
        return model;
    }

    public virtual void init() => initBattingHitPosition();

    public abstract void initBattingHitPosition();

    public virtual void equipBall(string? ballResPath, bool isDextrality)
    {
        RemoveBall();
        _ballTrail = null;
    }

    public virtual void equipBat(string? batResPath, bool isUiLayer)
    {
        _bat?.Destroy();
        _bat = null;
    }

    public abstract void init_pitching_effect(int vtuber_id, int pitching_skill_id);

    public abstract void play_pitching_effect(Pitch_type pitch_type);

    public abstract void stop_pitching_effect();

    public abstract void init_event_effect(int vtuber_id);

    public abstract void play_event_effect(Character_event_effect event_effect);

    public abstract void stop_event_effect();

    public Vector3 getBattingHitPosition() => (_battingHitPosition ?? Node).WorldPosition;

    public bool getActiveBall() => _ball is { IsActive: true };

    public void setActiveBallTrail(bool active) => _ballTrail?.IsEnabled = active;

    public Vector3 getBallPosition() => _ball?.WorldPosition ?? Vector3.Zero;

    public void setActiveBat(bool active) => _bat?.IsActive = active;

    public bool getActiveBat() => _bat is { IsActive: true };

    /// <summary>No bat leaves a trail, so a swing has nothing to switch.</summary>
    public void setActiveSwingEffect(bool active)
    {
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _bat?.Destroy();
    }
}
