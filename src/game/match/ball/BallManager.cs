/*
 * Owns the ball object of one character and a path object for each pitch she can use. create loads
 * the paths and spawns the ball; setPitch then selects path, speed and kind, the position methods
 * move the ends of that path, and play_pitching_ball shows the ball and starts it. Once the ball
 * is gone, calls to it do nothing and the times read 0. Whoever creates a manager must call
 * destoryBall, because a change of scene does not remove its objects.
 */
using Jex;
using ZKTable;

/// <summary>
/// One pitcher's ball, with the paths of her pitches ready. Both outlive scenes, until they are destroyed.
/// </summary>
public sealed class BallManager
{
    private const int PreviewSweeps = 2;

    private readonly List<PitchInfo> _pitch_list = [];
    private readonly int _character_id;
    private Ball? _ballControl;

    private BallManager(int character_id) => _character_id = character_id;

    /// <summary>The ball's object, while there is one.</summary>
    public Node? _ball => Control?.Node;

    public ForceBall? _forceBall => _ball?.Get<ForceBall>();

    public bool activeSelf => _ball is { IsActive: true };

    /// <summary>
    /// The ball can be destroyed while this field still refers to it, so the other members reach it
    /// through this check.
    /// </summary>
    private Ball? Control => _ballControl.Exists() ? _ballControl : null;

    private ZKTableForCharacterInterface? Tables => ResourceManager.instance.get_zktable_for_character(_character_id);

    public static BallManager create(int character_id, int pitching_skill_id)
    {
        var manager = new BallManager(character_id);
        manager.update_pitching_skill_id(pitching_skill_id);
        manager._ballControl = SpawnLasting<Ball>(JexGlobal.PREFAB_INGAME_BALL);
        manager._ball?.Name = $"ball_{character_id}_{pitching_skill_id}";
        return manager;
    }

    /// <summary>Makes one more pitch ready. An id that is no pitch of this character is ignored.</summary>
    public void add_pitch_id(int pitch_id)
    {
        // The spawn stands last in the chain, so a duplicate or unknown id leaves no stray path
        // object behind.
        if (FindPitch(pitch_id) is null
            && Tables?.get_pitch_info(pitch_id) is { } row
            && SpawnLasting<BezierPath>(JexGlobal.PREFAB_PITCH_PATH_PREFIX + row.Prefab) is { } path)
        {
            _pitch_list.Add(new PitchInfo(pitch_id, row.Pitching_Speed, row.Prefab, path.Node));
        }
    }

    public void update_pitching_skill_id(int pitching_skill_id)
    {
        // The old paths go first, so a skill that is not in the tables leaves no pitch ready at
        // all.
        ReleasePitches();
        if (Tables?.get_pitching_skill_info(pitching_skill_id) is { } skill)
            ZKTableUtil.get_usable_pitch_list(skill).ForEach(add_pitch_id);
    }

    public void destoryBall()
    {
        _ball?.Destroy();
        ReleasePitches();
    }

    /// <summary>Selects a pitch for the next flights; the first one, if this one is not ready.</summary>
    public void setPitch(int pitch_id)
    {
        // With no pitch ready, the ball keeps the path, speed and kind it had.
        if ((FindPitch(pitch_id) ?? _pitch_list.FirstOrDefault()) is not { } pitch)
            return;

        // Uses the id of the pitch found and not the argument, so that after a fallback the kind
        // still matches the path.
        set_pitch_style(pitch.pitch_id);
        Control?.setPitchData(pitch.path);
        Control?.setSpeed(pitch.speed);
    }

    public void set_pitch_style(int pitch_id) => Control?.setBallKind(ZKTableUtil.PitchTypeOf(pitch_id));

    /// <summary>
    /// This moves the ends of the path now selected, so it has to come after setPitch. With no path
    /// selected, it only places the ball at the start.
    /// </summary>
    public void set_start_and_finish_position(Vector3 start, Vector3 finish) =>
        Control?.setStartFinishPosition(start, finish);

    public void set_finish_position(Vector3 finish) => Control?.setFinishPosition(finish);

    /// <inheritdoc cref="Ball.playFly"/>
    public void play_pitching_ball(Action? onFinished, Action<Vector3, float>? onProgress = null)
    {
        setActive(true);
        Control?.playFly(onFinished, onProgress);
    }

    public void stop_pitching_ball()
    {
        Control?.finishFly();
        // Hiding the object also stops a running preview, through the ball's OnDisable.
        setActive(false);
    }

    public void pause_pitching_ball() => Control?.pauseFly();

    public void resume_pitching_ball() => Control?.resumeFly();

    public void hide_pitching_ball() => Control?.hideBallWithBallKind();

    public void play_pitching_preview() => Control?.playPreview(PreviewSweeps);

    public void stop_pitching_preview() => Control?.stopPreview();

    public float get_fly_time() => Control?.getSpeedToFlyTime() ?? 0;

    /// <summary>
    /// Depth 0 is taken as the plate. The path is sampled in hundredths: with a flight of 0.5 s
    /// that first reaches depth 0 at step 80, this gives 0.4 s.
    /// </summary>
    public float getTimeArriveAtHomebase() => Control?.getTimeArriveAtZPosition(0) ?? 0;

    public void setActive(bool active) => _ball?.IsActive = active;

    /// <summary>
    /// Spawning under the permanent root is what lets the ball and the paths outlive a scene.
    /// </summary>
    private static T? SpawnLasting<T>(string path) where T : class =>
        ResourceManager.instance.clonePrefab(path)?.Spawn<T>(World.Current.Scenes.Permanent.Root);

    private PitchInfo? FindPitch(int pitch_id) => _pitch_list.Find(pitch => pitch.pitch_id == pitch_id);

    private void ReleasePitches()
    {
        foreach (var pitch in _pitch_list)
        {
            // The record keeps prefab_path for this step: the key must equal the one that
            // add_pitch_id spawned the path with.
            ResourceManager.Existing?.removePrefab(JexGlobal.PREFAB_PITCH_PATH_PREFIX + pitch.prefab_path);
            pitch.path.Destroy();
        }

        _pitch_list.Clear();
    }

    /// <param name="speed">The flight time in seconds.</param>
    public sealed record PitchInfo(int pitch_id, float speed, string prefab_path, Node path);
}
