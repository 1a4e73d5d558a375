using ZKGame;
using static Jex.JexGlobal;

/// <summary>
/// The catcher behind home plate: it holds its mitt where the pitch will arrive, catches with a puff and shows the ball
/// for a moment. The resource manager keeps one for the whole run, which the lobby and the match move into place.
/// </summary>
public sealed class CatcherManager : ModelOwner
{
    private const float BallDelay = 0.3f;
    private const float BallSeconds = 0.3f;

    private Node? _player;
    private ZKCatcher? _catcher;
    private CatcherAni? _playAni;
    private ParticleEffect? _catchEffect;
    private Act _act;

    private CatcherManager(ZKCatcher.Catcher_type type)
    {
        _player = ZKCatcher.create(type);
        _catcher = _player.Get<ZKCatcher>();
        _catcher?.equipBall(PREFAB_INGAME_CATCHERBALL);
        _catchEffect = Attachments.Spawn(PREFAB_INGAME_CATCHEFFECT)?.Get<ParticleEffect>();
        _catchEffect?.Stop();
        _playAni = _player.Add(new CatcherAni());
        _playAni.enabled = false;
    }

    public enum Act { None, Shop, Play }

    public override Node? Model => _player;

    public Act act
    {
        get => _act;
        set
        {
            _act = value;
            _playAni?.enabled = value == Act.Play;
        }
    }

    public static CatcherManager create(ZKCatcher.Catcher_type type) => new(type);

    public bool isInitReady() => _catcher.Exists() && _playAni?.isInitReady() == true;

    public void destoryCatcher()
    {
        _act = Act.None;
        _catcher?.destroy();
        _catchEffect?.Node.Destroy();
        _player?.Destroy();
        (_player, _catcher, _playAni, _catchEffect) = (null, null, null, null);
    }

    public void setHide(bool hide) => _catcher?.setHide(hide);

    public void setPosition(float x, float y, float z) => setPosition(new Vector3(x, y, z));

    public void playReady() => _playAni?.set_ready();

    public void set_catch_ready() => _playAni?.set_catch_ready();

    /// <summary>Aims the mitt, each of x and y from -1 to 1.</summary>
    public void set_catch_position(float x, float y) => _playAni?.set_catch_position(x, y);

    /// <summary>Moves the mitt to an aim, and calls back when it is there.</summary>
    public void playCatchReady(float x, float y, Action? callback) => _playAni?.playCatchReady(x, y, callback);

    public void playCatch(bool enableBall, bool enableEffect) => _catcher?.Run(Catch(enableBall, enableEffect));

    public void showCatchEffect()
    {
        var ball = getCatchBallPosition();
        playCatchEffect(ball.X, ball.Y, ball.Z);
    }

    public void playCatchEffect(float x, float y, float z)
    {
        _catchEffect?.Node.WorldPosition = new Vector3(x, y, z);
        _catchEffect?.Play();
    }

    /// <summary>Where the ball lies in the mitt, which is where a pitch ends.</summary>
    public Vector3 getCatchBallPosition() => _catcher?.getCatchBallPosition() ?? Vector3.Zero;

    private IEnumerator<Wait> Catch(bool enableBall, bool enableEffect)
    {
        if (enableEffect)
            showCatchEffect();
        _playAni?.playCatchFinish();
        if (!enableBall)
            yield break;

        yield return Wait.Seconds(BallDelay);
        _catcher?.setActiveBall(true);
        yield return Wait.Seconds(BallSeconds);
        _catcher?.setActiveBall(false);
    }
}
