/*
 * Builds a character's model from her record and puts a lobby, a batting and a pitching driver on
 * it. The constructor picks the dress, builds the model with bat and ball, and adds the drivers
 * disabled. Once isInitReady is true, setting act enables the driver for that role and adjusts
 * what she holds and her direction. The actions reach the model and drivers through nullable
 * fields, which destory_model clears.
 */
using DugoutLive.Art.Cast;
using Jex;
using ZKIngame.IngameInfo;
using ZKTable;
using static GlobalDefine;
using static Jex.JexGlobal;

namespace ZKGame;

/// <summary>
/// One streamer on show, in her dress and with her bat and ball. Each action sets her face, starts her motion, plays
/// her voice and reports its end once. Whoever creates her waits for <see cref="isInitReady"/>, and disposes her.
/// </summary>
public sealed partial class ModelManager : ModelOwner, IDisposable
{
    private const int FirstDress = 1;
    private const float FacingThePlate = 180;

    private readonly PlayCharacterInfo _character_Info;
    private readonly Handedness _handedness;
    private readonly Pitching_style _pitchingStyle;
    private Node? _model;
    private ZKCharacter? _character;
    private LobbyAni? _lobbyAni;
    private HitterAni? _hitterAni;
    private PitcherAni? _pitcherAni;
    /// <summary>
    /// equipBat skips an id equal to this one, so starting at -1 lets a first bat with id 0
    /// through.
    /// </summary>
    private int _equip_bat_id = -1;
    private PlayerType _act = PlayerType.None;
    private Vector3 _degrees;

    private ModelManager(PlayCharacterInfo info)
    {
        _character_Info = new PlayCharacterInfo(info);
        // An unknown id throws here, before any model has been created that would need destroying.
        var row = ResourceManager.instance.get_character_info(info.id)
            ?? throw new ArgumentException($"There is no character {info.id}.", nameof(info));
        (_handedness, _pitchingStyle) = (row.HANDEDNESS, row.PITCHING_STYLE);

        // A record without a dress of hers still shows her, in her uniform.
        var dress = ZKTableUtil.get_unique_id(info.dress_id);
        // With a Dress_Count of 3, dresses 1 to 3 are kept, while 0 and 4 both become 1.
        if (dress < FirstDress || dress > row.Dress_Count)
            dress = FirstDress;
        AddDrivers(BuildModel(dress), dress);
    }

    public override Node? Model => _model;

    /// <summary>Which of her drivers has the animator, and with it what she holds and which way she faces.</summary>
    public PlayerType act
    {
        get => _act;
        set
        {
            // Setting the same act again changes nothing, so a rotation given through setRotation
            // survives it.
            if (value == _act)
                return;

            // Has to come before the assignment, while _act still names the role she is leaving.
            if (_act == PlayerType.Pitcher)
                _character?.stop_pitching_effect();
            _act = value;
            if (!Enum.IsDefined(value))
                return;

            // A defined value that is none of the three roles, such as None, disables all three
            // drivers and hides bat and ball.
            _lobbyAni?.enabled = value == PlayerType.Lobby;
            _hitterAni?.enabled = value == PlayerType.Hitter;
            _pitcherAni?.enabled = value == PlayerType.Pitcher;
            set_bat_active(value == PlayerType.Hitter);
            set_ball_active(value == PlayerType.Pitcher);
            _model?.Get<StreamerModel>()?.WearGlove(value == PlayerType.Pitcher ? GloveSide : null);
            // Only Y is replaced: (10, 45, 0) becomes (10, 180, 0) for a pitcher and (10, 0, 0)
            // for any other act.
            setRotation(_degrees with { Y = value == PlayerType.Pitcher ? FacingThePlate : 0 });
        }
    }

    /// <summary>
    /// The glove goes on the hand that does not throw, so a right-handed pitcher wears it on the
    /// left.
    /// </summary>
    private Limbs GloveSide => _handedness == Handedness.Right ? Rig.Left : Rig.Right;

    public static ModelManager create(PlayCharacterInfo info) => new(info);

    public bool isInitReady() => _character.Exists() && _lobbyAni?.isInitReady() == true &&
        _hitterAni?.isInitReady() == true && _pitcherAni?.isInitReady() == true;

    /// <summary>
    /// A second call finds the fields null and does nothing more, so Dispose may follow it. The act
    /// is reset directly, as no driver is left to switch.
    /// </summary>
    public void destory_model()
    {
        _model?.Destroy();
        (_model, _character, _lobbyAni, _hitterAni, _pitcherAni) = (null, null, null, null, null);
        _act = PlayerType.None;
    }

    public void Dispose() => destory_model();

    private Node BuildModel(int dress)
    {
        var id = _character_Info.id;
        _model = Character.createZK($"{PREFAB_CHARACTER_MODEL_PATH_PREFIX}{id}_{dress}");
        _model.Name = $"character_{id}";
        // Fetched before the bat, ball and effects, which are all set up through this field.
        _character = _model.Get<ZKCharacter>();
        equipBat(_character_Info.bat_id);
        equipBall();
        _character?.init_pitching_effect(id, _character_Info.pitching_skill_id);
        _character?.init_event_effect(id);
        return _model;
    }

    private void AddDrivers(Node model, int dress)
    {
        var id = _character_Info.id;
        // Each driver is added disabled, so none takes the animator until act enables it.
        _lobbyAni = model.Add(new LobbyAni { IsEnabled = false });
        _lobbyAni.init_animator_controller(id);
        _hitterAni = model.Add(new HitterAni { IsEnabled = false });
        _hitterAni.init_animator_controller(id, dress);
        _pitcherAni = model.Add(new PitcherAni { IsEnabled = false });
        _pitcherAni.init_animator_controller(id, dress, _handedness, _pitchingStyle);
    }
}
