using ZKR;

/// <summary>The cut-in on a perfect swing: three short camera moves, each looking at the ball.</summary>
public sealed partial class HittingActionCamera : Component, IFollower
{
    private const string _006_007_ANI_NAME = "006_007_dageki_ensyutsu_01";
    private const string _006_ANI_NAME = "006_dageki_ensyutsu_01";
    private const string _007_ANI_NAME = "007_dageki_ensyutsu_01";

    private readonly ClipPlayer _animation;
    private readonly ParticleEffect _006_dageki_ensyutsu;
    private readonly ParticleEffect _007_home_run_dageki_ensyutsu;
    private Node? _targetObj;
    private ParticleEffect? _play_particle;
    private Routine? _cutIn;
    private bool _ani_play;

    public enum Concentrate_camera_ani { None, ANI_006, ANI_006_007, ANI_007 }

    public bool _is_play { get; private set; }

    /// <summary>A cut-in that is still running is dropped, and never calls back.</summary>
    public void play_camera_ani(Node? target, Concentrate_camera_ani ani, Action<Concentrate_camera_ani>? callback)
    {
        _cutIn?.Stop();
        ani_stop();
        _targetObj = target;
        _cutIn = Run(CutIn(ani, callback));
    }

    public void set_target_obj(Node? target) => _targetObj = target;

    public void set_bloom_parameter(float threshold, float intensity, float blurSize, int blurIterations) =>
        Node.Get<MobileBloom>()?.SetParameter(threshold, intensity, blurSize, blurIterations);

    public void ani_play() => _play_particle?.Play();

    public void ani_stop()
    {
        _ani_play = false;
        _play_particle?.Stop();
    }

    // After the animation has moved the camera and the physics the ball.
    public void Follow(float seconds)
    {
        if (_is_play && _targetObj.Exists())
            Node.LookAt(_targetObj.WorldPosition);
    }

    protected override void OnDisable() => (_is_play, _targetObj) = (false, null);

    private IEnumerator<Wait> CutIn(Concentrate_camera_ani ani, Action<Concentrate_camera_ani>? callback)
    {
        (var name, _play_particle) = ani switch
        {
            Concentrate_camera_ani.ANI_006 => (_006_ANI_NAME, _006_dageki_ensyutsu),
            Concentrate_camera_ani.ANI_006_007 => (_006_007_ANI_NAME, _007_home_run_dageki_ensyutsu),
            Concentrate_camera_ani.ANI_007 => (_007_ANI_NAME, null),
            _ => (null, null),
        };
        _is_play = true;

        // Without an animation, nothing would ever end the wait.
        if (name is not null)
        {
            _ani_play = true;
            _animation.Play(name);
            Follow(0);
        }

        yield return Wait.Until(() => !_ani_play);

        // Before the callback, which may start the next cut-in.
        (_is_play, _targetObj) = (false, null);
        callback?.Invoke(ani);
    }
}
