/*
 * Sets up a stadium, its cameras, a hitter and a pitcher from code, so that they can be viewed
 * without going through the lobby or a match. The constructor boots an empty scene, adds the
 * stadium to it and casts both players; View then sets the cameras for a role and hands back the
 * player to step on from there. The game's managers are reached through static instances, so the
 * world is booted before any of them is used.
 */
using DugoutLive.Art;
using DugoutLive.Game;
using Jex;
using ZKGame;
using ZKIngame;
using ZKIngame.IngameInfo;
using ZKTable;
using static GlobalDefine;
using static Jex.JexGlobal;

namespace DugoutLive.Dev;

/// <summary>A stadium with its cameras and with the players in their places, but no match.</summary>
internal sealed class Rehearsal
{
    private const string EmptyScene = "rehearsal";

    /// <summary>
    /// The stage indexes the stadiums, so it must be 0, 1 or 2.
    /// </summary>
    public Rehearsal(int stage, int seed = 1)
    {
        (SceneMgr.SceneLoadRequestInfo Request, Camera_Bloom_setting Bloom)[] stadiums =
        [
            (new Stage00LoadInfo(new()), BLOOM_SETTING_STAGE_00),
            (new Stage01LoadInfo(), BLOOM_SETTING_STAGE_01),
            (new Stage02LoadInfo(), BLOOM_SETTING_STAGE_02),
        ];
        var catalog = new AssetCatalog(GameAssets.Catalog).AddScene(EmptyScene, () => new Node());
        var world = new World(catalog, seed: seed).Boot(EmptyScene);
        // Waits until the empty scene is there, since the stadium is added as a sub-scene next.
        Player = new Player(world).Until(() => world.Scenes.Find(EmptyScene) is not null);
        SceneMgr.instance.addSubScene(stadiums[stage].Request);
        world.Spawn(Cameras.Node);
        Cameras.init_bloom_for_stage(stadiums[stage].Bloom);

        // The stage picks the characters too: stage 1 casts hitter 1 + 2 = 3 and pitcher 4 + 2 =
        // 6.
        Hitter = Cast(1 + (stage * 2), PlayerType.Hitter, HITTER_POSITION, RenderLayers.Hitter);
        Pitcher = Cast(4 + (stage * 2), PlayerType.Pitcher, PITCHER_POSITION, RenderLayers.Pitcher);
        Player.Step();
        ResourceManager.instance.catcher?.setPosition(CATCHER_INGAME_PITCHER_POSITION);
        ResourceManager.instance.catcher?.setHide(false);
        Player.Pass(2.5f);
    }

    /// <summary>By stage id.</summary>
    public static IReadOnlyList<string> Hours { get; } = ["day", "sunset", "night"];

    public Player Player { get; }

    public IngameCameraManager Cameras { get; } = new();

    public ModelManager Hitter { get; }

    public ModelManager Pitcher { get; private set; }

    /// <summary>
    /// A path that loads nothing and a template that yields no T end in the same exception, so
    /// callers need no null check.
    /// </summary>
    public static T Spawn<T>(string path, Node? parent = null) where T : class =>
        World.Current.Assets.Load<Template>(path)?.Spawn<T>(parent) ?? throw new PlayerException($"Missing {path}");

    public void ChangePitcher(int id)
    {
        // The old model goes before the new one is cast at the same position. A reference taken
        // from Pitcher earlier still points to the destroyed model, so read the property again.
        Pitcher.destory_model();
        Pitcher = Cast(id, PlayerType.Pitcher, PITCHER_POSITION, RenderLayers.Pitcher);
    }

    public Player View(IngameUserType role)
    {
        // The cameras are set for a right-handed player whoever was cast, and the step after it
        // lets the world run once with them.
        Cameras.setting_camera_for_user(role, Handedness.Right);
        return Player.Step();
    }

    private static ModelManager Cast(int id, PlayerType act, Vector3 place, int layer)
    {
        // An id without tables is refused here, before a model is made for it.
        var tables = ResourceManager.instance.get_zktable_for_character(id)
            ?? throw new ArgumentOutOfRangeException(nameof(id));
        // The bat is the first in the character's table, so an id needs at least one to be cast.
        var model = ModelManager.create(new PlayCharacterInfo
        {
            id = id,
            dress_id = ZKTableUtil.get_dress_id(id, 1, 1),
            bat_id = tables.get_bat_info()[0].Id,
            pitching_skill_id = tables.get_top_level_pitching_skill_info().Id,
        });
        (model.act, model.layer) = (act, layer);
        model.setPosition(place);
        model.play_ready();
        return model;
    }
}
