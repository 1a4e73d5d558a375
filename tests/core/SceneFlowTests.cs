/*
 * Drives SceneMgr through a booted game and checks which scenes are loaded, in what order they
 * come and go, and what data and assets they get. The constructor registers small scenes whose
 * Witness writes to _log on its first frame and when it is destroyed. A request is carried out
 * over several frames, so tests queue it through Flow and then step _game; SwitchTo does both and
 * waits for the end.
 */
using DugoutLive.Game;
using Jex;
using Request = SceneMgr.SceneLoadRequestInfo;

namespace DugoutLive.Tests;

public sealed class SceneFlowTests : IDisposable
{
    private readonly List<string> _log = [];
    private readonly Player _game;

    public SceneFlowTests() => _game = Booted.Game(catalog =>
    {
        // Each node bears the name of its scene, because Witness finds its request and signs its
        // log lines by that name.
        foreach (var name in (string[])["A", "B", "C", "hud", "map", JexGlobal.SCENE_NAME_PRELOAD_LOBBY])
            catalog.AddScene(name, () => new Node(name, new Witness(_log)));
        foreach (var path in (string[])["shared", "only A", "only B"])
            catalog.AddTemplate(path, () => new Node());
        catalog.AddScene("impatient", () => new Node("", new MovesOnAtOnce()));
        // The factory throws only when the asset is asked for, so the boot itself succeeds.
        catalog.Add("broken", () => throw new InvalidDataException());
    });

    private static SceneMgr Flow => SceneMgr.instance;

    private IEnumerable<string> Loaded => _game.World.Scenes.Loaded.Select(scene => scene.Name);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_switch_unloads_sub_scenes_then_the_old_scene_and_keeps_only_what_the_new_one_lists()
    {
        SwitchTo(new Request("A", preload_list: ["shared", "only A"]));
        Flow.addSubScene(new Request("hud", new Note("score"), ["only A"]));
        // This frame lets hud load and read its data before the switch takes it away.
        _game.Step();

        SwitchTo(new Request("B", new Note("hello"), ["shared", "only B"]));

        Assert.Equal(["A reads ", "hud reads score", "hud gone", "A gone", "B reads hello"], _log);
        Assert.Equal(["Boot", "B"], Loaded);
        Assert.Null(Flow.get_subscene_load_info("hud"));
        // A and B both list "shared", so it is kept; "only A" was listed by A and hud, which are
        // both gone.
        Assert.Equal(["only B", "shared"], ResourceManager.instance.HeldPaths.Order());

        SwitchTo(Flow.start_scene);
        Assert.Empty(ResourceManager.instance.HeldPaths);
    }

    [Theory]
    [InlineData(0)] // While the old scene unloads.
    [InlineData(1)] // While the new one loads.
    public void Of_the_requests_that_come_during_a_switch_only_the_newest_is_carried_out(int framesLater)
    {
        Flow.nextScene(new Request("A", new Note("first")));
        _game.Step(framesLater);
        var displaced = new Note("second");
        // C replaces B while B still waits. B never loads, so nobody else would dispose its data.
        // The switch to A, already begun, is completed first, which is why A still appears in the
        // log.
        Flow.nextScene(new Request("B") { data = displaced });
        SwitchTo(new Request("C", new Note("third")));

        Assert.Equal(["A reads first", "A gone", "C reads third"], _log);
        Assert.True(displaced.IsDisposed);
        Assert.Equal(["Boot", "C"], Loaded);
    }

    [Fact]
    public void A_scene_can_move_on_from_its_first_frame()
    {
        // The scene asks for A on its own first frame, so IsSwitching must not turn false between
        // the two switches, or SwitchTo would return too early.
        SwitchTo(new Request("impatient"));

        Assert.Equal(["Boot", "A"], Loaded);
    }

    [Fact]
    public void A_restart_still_works_after_an_earlier_one_was_displaced()
    {
        Flow.nextScene(new Request(JexGlobal.SCENE_NAME_PRELOAD_LOBBY));
        // This request is displaced by the next one. Flow.start_scene is used again below, so
        // being displaced must not spoil it.
        Flow.nextScene(Flow.start_scene);
        SwitchTo(new Request(JexGlobal.SCENE_NAME_PRELOAD_LOBBY));
        SwitchTo(Flow.start_scene);

        Assert.Equal(["Boot", "Logo"], Loaded);
        // Both switches to the preload scene are counted, the one before the displaced restart and
        // the one after it.
        Assert.Equal(2, Flow.get_load_count_to_lobby());
    }

    [Fact]
    public void A_failed_preload_is_reported_and_blocks_no_switch()
    {
        Flow.nextScene(new Request("A", preload_list: ["broken"]));
        Assert.Throws<PlayerException>(() => _game.Step(3));

        // If the failed switch left IsSwitching set, this wait would run out.
        SwitchTo(new Request("B"));
        Assert.Equal(["Boot", "B"], Loaded);
    }

    [Fact]
    public void Each_sub_scene_gets_its_own_callbacks_unless_it_is_removed_while_loading()
    {
        var heard = new List<string>();
        foreach (var name in (string[])["hud", "C", "map"])
            Flow.addSubScene(new Request(name), () => heard.Add($"before {name}"), () => heard.Add($"after {name}"));
        // C is still loading here: its first callback has run or will run, but its second must
        // not.
        Flow.removeSubScene("C");
        // Logo is the main scene, not a sub-scene, so this must leave it loaded.
        Flow.removeSubScene("Logo");
        _game.Step(2);

        Assert.Equal(["before hud", "before C", "before map", "after hud", "after map"], heard);
        Assert.Equal(["Boot", "Logo", "hud", "map"], Loaded);
    }

    [Fact]
    public void The_game_can_be_started_in_another_scene()
    {
        // The second world shares the catalog, so it knows scene B, and B takes the place of Logo.
        using var other = new Player(new World(_game.World.Assets.Catalog).Boot(firstScene: "B")).Step(2);

        Assert.Equal(["Boot", "B"], other.World.Scenes.Loaded.Select(scene => scene.Name));
    }

    private void SwitchTo(Request request)
    {
        Flow.nextScene(request);
        // The limit of one second turns a switch that never ends into a failure.
        _game.Until(() => !Flow.IsSwitching, within: 1);
    }

    private sealed class Note(string text) : SceneParam
    {
        public bool IsDisposed { get; private set; }

        public override void Dispose() => IsDisposed = true;

        public override string ToString() => text;
    }

    private sealed class Witness(List<string> log) : Component
    {
        /// <summary>
        /// The sub-scene lookup must come first, because the current scene's request belongs to the
        /// main scene. For a main scene the lookup gives null and the second one answers.
        /// </summary>
        private Request? OwnRequest => Flow.get_subscene_load_info(Node.Name) ?? Flow.get_current_scene_info();

        protected override void OnFirstFrame() => log.Add($"{Node.Name} reads {OwnRequest?.data}");

        protected override void OnDestroy() => log.Add($"{Node.Name} gone");
    }

    private sealed class MovesOnAtOnce : Component
    {
        protected override void OnFirstFrame() => Flow.nextScene(new Request("A"));
    }
}
