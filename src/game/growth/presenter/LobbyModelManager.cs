using DugoutLive.Art.Places;
using Jex;
using ZKGame;
using ZKIngame.IngameInfo;
using ZKNet.ZKUserData.Character;
using ZKTable;
using static GlobalDefine;
using static Jex.JexGlobal;

namespace ZKUI.ZKLobby;

/// <summary>
/// The lobby's 3D stage. It keeps a model of the streamer for each of her dresses, and takes the one that shows to the
/// place and the motion that belong to the open screen. Screens never touch the models themselves.
/// </summary>
public sealed partial class LobbyModelManager : Component
{
    private readonly Dictionary<int, ModelManager> _vtuber_model_manager = [];
    private Node? _lobby_home_bg;
    private int _vtuber_id;
    private int _visible_dress_unique_id;
    private int _visible_bat_id;
    private BallManager? _ball_manager;

    /// <summary>The model that shows. There is none before the load has finished.</summary>
    public ModelManager Shown => _vtuber_model_manager[_visible_dress_unique_id];

    private static CatcherManager? Catcher => ResourceManager.instance.catcher;

    private EquipInfo Equipped => ZKUserInfoManager.instance.get_user_character_equip_info(_vtuber_id);

    /// <param name="on_load_finished">Called in a later frame, once the presenter can be used.</param>
    public static LobbyModelManager create(int vtuber_id, Node home_bg, Action on_load_finished)
    {
        var presenter = ResourceManager.instance.clonePrefab(PREFAB_LOBBY_MODEL_MANAGER)?.Spawn<LobbyModelManager>()
            ?? throw new InvalidOperationException($"There is no template {PREFAB_LOBBY_MODEL_MANAGER}.");
        presenter.init(vtuber_id, home_bg, on_load_finished);
        return presenter;
    }

    /// <param name="dress_unique_id">0 or less for the dress that she wears.</param>
    public void set_dress(int dress_unique_id)
    {
        var dress = dress_unique_id > 0 ? dress_unique_id : Equipped.dress_id;
        if (dress == _visible_dress_unique_id || !_vtuber_model_manager.ContainsKey(dress))
            return;

        // Hiding takes away only her body: her bat would still show, and her idle chatter be heard.
        set_visible_bat(false);
        Shown.set_lobby_normal_auto(false);
        _visible_dress_unique_id = dress;
        foreach (var (each, model) in _vtuber_model_manager)
            model.setHide(each != dress);
    }

    /// <summary>Gives every model a bat, hidden.</summary>
    /// <param name="bat_id">A full table id; 0 or less for the bat that she has equipped.</param>
    public void set_bat(int bat_id)
    {
        var user = ZKUserInfoManager.instance;
        if (bat_id <= 0 && user.get_user_character_bat_info(_vtuber_id, Equipped.bat_id) is { } bat)
            bat_id = ZKTableUtil.get_bat_id(_vtuber_id, bat.id, bat.level);
        if (bat_id <= 0 || bat_id == _visible_bat_id)
            return;

        _visible_bat_id = bat_id;
        foreach (var model in _vtuber_model_manager.Values)
        {
            model.equipBat(bat_id);
            model.set_bat_active(false);
        }
    }

    public void set_visible_bat(bool visible) => Shown.set_bat_active(visible);

    public void update_pitching_skill(int pitching_skill_id) =>
        _ball_manager?.update_pitching_skill_id(pitching_skill_id);

    public void add_pitch_id(int pitch_id) => _ball_manager?.add_pitch_id(pitch_id);

    protected override void OnDestroy()
    {
        Lobby_bg.Existing?.init_bg();
        _lobby_home_bg = null;
        SwitchLoopsOff();
        foreach (var model in _vtuber_model_manager.Values)
            model.destory_model();
        _vtuber_model_manager.Clear();
        _ball_manager?.destoryBall();
        _ball_manager = null;
    }

    private void init(int vtuber_id, Node home_bg, Action on_load_finished)
    {
        (_vtuber_id, _lobby_home_bg) = (vtuber_id, home_bg);
        home_bg.Get<StreamRoom>()?.Furnish(vtuber_id);
        HideBackgrounds();
        Catcher?.setPosition(CATCHER_LOBBY_POSITION);
        Catcher?.setHide(true);

        var record = ZKUserInfoManager.instance.get_play_user_info(vtuber_id, []).character_info;
        (_visible_dress_unique_id, _visible_bat_id) = (ZKTableUtil.get_unique_id(record.dress_id), record.bat_id);
        Run(Build(record, on_load_finished));
    }

    private IEnumerator<Wait> Build(PlayCharacterInfo record, Action on_load_finished)
    {
        yield return Wait.Frame;

        var dresses = ResourceManager.instance.get_character_info(_vtuber_id)?.Dress_Count ?? 1;
        if (_visible_dress_unique_id < 1 || _visible_dress_unique_id > dresses)
            _visible_dress_unique_id = 1;
        for (var dress = 1; dress <= dresses; dress++)
        {
            record.dress_id = ZKTableUtil.get_dress_id(_vtuber_id, dress, 1);

            // Kept at once, so that a lobby that closes during the wait leaves no model behind.
            var model = _vtuber_model_manager[dress] = ModelManager.create(record);
            yield return Wait.Until(model.isInitReady);

            (model.tag, model.act, model.layer) = ("user2", PlayerType.Lobby, RenderLayers.Hitter);
            model.setActive(true);
            model.setPosition(LOBBY_POSITION);
            model.equipBat(_visible_bat_id);
            model.set_bat_active(false);
            model.setHide(dress != _visible_dress_unique_id);
        }

        LoadPitches(record.pitching_skill_id);
        on_load_finished();
    }

    /// <summary>The pitches of her next step can be previewed as well as those that she has.</summary>
    private void LoadPitches(int skill_id)
    {
        _ball_manager = BallManager.create(_vtuber_id, skill_id);
        _ball_manager.setActive(false);
        var next = ZKTableUtil.get_pitching_skill_id(_vtuber_id, ZKTableUtil.get_level_to_id(skill_id) + 1);
        if (ResourceManager.instance.get_zktable_for_character(_vtuber_id)?.get_pitching_skill_info(next) is { } step)
            ZKTableUtil.get_usable_pitch_list(step).ForEach(add_pitch_id);
    }
}
