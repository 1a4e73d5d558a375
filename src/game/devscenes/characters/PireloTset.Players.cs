/*
 * Builds the catcher, the hitter and the pitcher, and takes them down again. The catcher comes
 * from a coroutine, as her rig has to report that it is ready before she is placed, while the
 * other two are built in one go by CreateModel and then given gear and an animation driver. The
 * fields filled here are what the pitch and swing code acts on, through null-conditional calls.
 * DestroyPlayers empties them, so a callback that comes late finds nobody to move.
 */
using DugoutLive.Art.Cast;
using Jex;
using ZKGame;
using ZKIngame.IngameInfo;
using static GlobalDefine;

namespace ZKSameple;

// The rigs and their drivers are used bare, so that a fault in them is not hidden by the model manager.
public sealed partial class PireloTset
{
    public static readonly Vector3 CATCHER_POSITION = new(0, 0, -2);
    public static readonly Vector3 HITTER_POSITION = new(-0.7f, 0, -0.4f);
    /// <summary>
    /// The ball's way runs along z, from the pitcher at 18 to the catcher at -2, 20 units in all.
    /// </summary>
    public static readonly Vector3 PITCHER_POSITION = new(0, 0, 18);

    private CatcherManager? _catcher;
    private Node? _hitter, _pitcher;
    private ZKCharacter? _hitterCharacter, _pitcherCharacter;
    private HitterAni? _hitterAni;
    private PitcherAni? _pitcherAni;

    public IEnumerator<Wait> createCatcher()
    {
        // The wait below is on the local, so it does not hang on the field, which DestroyPlayers
        // may empty in the meantime.
        var catcher = _catcher = CatcherManager.create(ZKCatcher.Catcher_type.Normal);
        yield return Wait.Until(catcher.isInitReady);

        (catcher.layerName, catcher.act, catcher.tag) = ("Default", CatcherManager.Act.Play, "catcher");
        catcher.setPosition(CATCHER_POSITION);
        catcher.playReady();
    }

    /// <param name="role">The name of both her object and her layer.</param>
    private static Node CreateModel(PlayCharacterInfo entry, string role, Vector3 position)
    {
        // The path ends in the id and the dress, so id 7 in dress 1 gives "7_1"; entry.dress_id
        // plays no part in it.
        var model = Character.createZK(
            $"{JexGlobal.PREFAB_CHARACTER_MODEL_PATH_PREFIX}{entry.id}_{ZKCharacterTest.FirstDress}");
        (model.Name, model.WorldPosition) = (role, position);
        model.SetLayerOfSubtree(RenderLayers.Names[role]);
        return model;
    }

    private void createHitter(PlayCharacterInfo entry)
    {
        var bat = ResourceManager.instance.get_zktable_for_character(entry.id)?.get_bat_info(entry.bat_id);
        _hitter = CreateModel(entry, "hitter", HITTER_POSITION);
        _hitterCharacter = _hitter.Get<ZKCharacter>();
        _hitterCharacter?.equipBat(bat?.Prefab_Path, isUiLayer: false);
        _hitterCharacter?.setActiveBat(true);
        _hitterAni = _hitter.Add(new HitterAni());
        _hitterAni.init_animator_controller(entry.id, ZKCharacterTest.FirstDress);
    }

    private void createPitcher(PlayCharacterInfo entry)
    {
        _pitcher = CreateModel(entry, "pitcher", PITCHER_POSITION);
        // CreateModel leaves a model unturned, so without this she would look the same way as the
        // hitter.
        _pitcher.WorldRotation = Turn.Degrees(yaw: 180);
        _pitcher.Get<StreamerModel>()?.WearGlove(Rig.Left);
        _pitcherCharacter = _pitcher.Get<ZKCharacter>();
        _pitcherCharacter?.equipBall(JexGlobal.PREFAB_OBJECT_NORMALBALL, isDextrality: true);
        _pitcherCharacter?.init_pitching_effect(entry.id, entry.pitching_skill_id);
        _pitcherCharacter?.setActiveBall(true);
        _pitcherAni = _pitcher.Add(new PitcherAni());
        _pitcherAni.init_animator_controller(
            entry.id, ZKCharacterTest.FirstDress, Handedness.Right, Pitching_style.Overhand);
    }

    private void DestroyPlayers()
    {
        _catcher?.destoryCatcher();
        _hitter?.Destroy();
        _pitcher?.Destroy();
        _catcher = null;
        (_hitter, _hitterCharacter, _hitterAni) = (null, null, null);
        (_pitcher, _pitcherCharacter, _pitcherAni) = (null, null, null);
    }
}
