/*
 * Gives network tests a booted game and two loopback servers, one for the lobby and one for
 * matches, that say only what the test scripts. Both servers are settled whenever the game raises
 * Stepping, so a test can wait on game steps instead of sleeping. A test alternates Expect, which
 * steps until a request is in and takes it, with Answer, which sends packets and steps on; Connect
 * and LogIn are built from such pairs.
 */
using DugoutLive.Game;
using Jex;
using ZKIngame;
using ZKNet;
using ZKNet.Package;
using ZKNet.ZKUserData;
using ZKUI;
using static GlobalDefine;

namespace DugoutLive.Tests;

/// <summary>A booted game with empty scenes, and a scripted lobby server and in-game server to talk to.</summary>
public abstract class NetTest : IDisposable
{
    protected const int Account = 7;
    protected const int ServerTime = 1_800_000_000;
    protected const string Elsewhere = "Elsewhere";

    protected NetTest()
    {
        Game = Booted.Game(AddEmptyScenes);
        // The lobby port is bound already but refuses connections until Open, so a test can also
        // begin with the server down.
        Deployment.Current = new() { LobbyPort = Lobby.Port };
        Game.Stepping += Lobby.Settle;
        Game.Stepping += Ingame.Settle;
        GoTo(Elsewhere);
    }

    protected static ZKNetManager Session => ZKNetManager.instance;

    protected static string? Scene => SceneMgr.instance.get_current_scene_info()?.scene_name;

    protected Player Game { get; }

    /// <summary>
    /// Only components on the direct children of the active scene's root are looked at, and closed
    /// popups are left out.
    /// </summary>
    protected int WaitPopups => Game.World.Scenes.Active.Root.Children.ToArray()
        .SelectMany(node => node.Components.ToArray()).Count(component => component is WaitPopup { IsOpen: true });

    private protected ScriptedServer Lobby { get; } = new();

    private protected ScriptedServer Ingame { get; } = new();

    /// <summary>
    /// The game goes first, then Ingame, then Lobby, and both servers are closed even when
    /// disposing the game throws.
    /// </summary>
    public void Dispose()
    {
        using (Lobby)
        using (Ingame)
            Game.Dispose();
    }

    protected static Version_Ack Versions(int force = 25, int induce = 25, string testAddress = "") => new()
    {
        google_force_version = force,
        google_induce_version = induce,
        ios_test_url = testAddress,
        current_time = ServerTime,
    };

    protected static Login_Ack Welcome(params CharacterInfo[] characters) => new()
    {
        user_info = new(new UserInfo { account_id = Account, name = "ためし", characters = [.. characters] }),
        phone_key = "key",
        current_time = ServerTime,
    };

    protected static _UserInfo_vtuber RecordOf(CharacterInfo character, int gold = 0, long achievements = 0) =>
        new(new UserInfo_vtuber(new() { account_id = Account, gold = gold, app_quest = achievements }, character));

    /// <summary>
    /// Waiting for the name alone would not do: the switch must also be over before a test acts on
    /// the scene.
    /// </summary>
    protected void GoTo(string scene)
    {
        SceneMgr.instance.nextScene(new(scene));
        Game.Until(() => Scene == scene && !SceneMgr.instance.IsSwitching);
    }

    /// <summary>Steps until the lobby server has a request, which must be of this kind.</summary>
    protected T Expect<T>() => Expect<T>(Lobby);

    /// <summary>Sends packets from the lobby server, and steps until they have been handled.</summary>
    protected void Answer(params PackageHeader[] packets)
    {
        Array.ForEach(packets, Lobby.Send);
        // Packets are handled one a frame, so three packets get four steps: one each and one over.
        Game.Step(packets.Length + 1);
    }

    /// <summary>
    /// The order is fixed: the server listens before the game dials, and the version is answered
    /// before a login is asked for.
    /// </summary>
    protected void Connect()
    {
        Lobby.Open();
        Session.connectToLobbyServer(null);
        Expect<Version_Req>();
        Answer(Versions());
    }

    protected void LogIn(Login_Ack? welcome = null)
    {
        Connect();
        Assert.True(Session.loginToLobbyServer(null));
        Expect<Login_Req>();
        Answer(welcome ?? Welcome());
        Assert.Equal(NetworkRequestResult.Success, Session.login_state);
    }

    /// <summary>
    /// Sent without an Expect before it, so the record arrives unasked.
    /// </summary>
    protected void Select(int vtuber) => Answer(new SyncCharacter_Ack { user_info = RecordOf(new() { id = vtuber }) });

    protected void LeaveAndReturn()
    {
        Game.World.SetFocus(false);
        Game.World.SetFocus(true);
    }

    private protected T Expect<T>(ScriptedServer server)
    {
        // Heartbeats are kept out of Unread, so they never end this wait.
        Game.Until(() => server.Unread.Count > 0, what: typeof(T).Name);
        return Assert.IsType<T>(server.Read());
    }

    private static void AddEmptyScenes(AssetCatalog catalog)
    {
        string[] scenes =
        [
            Elsewhere, JexGlobal.SCENE_NAME_INGAME, JexGlobal.SCENE_NAME_PRELOAD_LOBBY, JexGlobal.SCENE_NAME_RANKING_UP,
            JexGlobal.SCENE_NAME_RANKING_DOWN, JexGlobal.SCENE_NAME_GOLOBBY, JexGlobal.SCENE_NAME_GOINGAME,
        ];
        foreach (var scene in scenes)
            catalog.AddScene(scene, () => new Node());
        // The filter runs as each path is reached, so a path listed twice is already present the
        // second time and is not added again.
        foreach (var path in new IngameLoadInfo().preload_list?.Where(path => !catalog.Contains(path)) ?? [])
            catalog.Add(path, () => new object());
    }
}
