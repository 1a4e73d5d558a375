/*
 * Checks rules that hold for the engine as a whole: a settled frame allocates no memory, worlds
 * stay apart, and the listed assemblies hold no mutable static and no record that would print
 * itself without end. The first two tests build small worlds and run them. The other two search
 * the assemblies by reflection and name each offender by type and member in the failure message.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace DugoutLive.Tests;

public sealed class WorldTests : EngineTest
{
    /// <summary>
    /// Loaded by name, so an assembly is checked only if it is listed here.
    /// </summary>
    public static readonly TheoryData<string> GameAssemblies =
        ["DugoutLive.Engine", "DugoutLive.Art", "DugoutLive.Game", "DugoutLive.Server"];

    private static readonly Clip Sway = new Clip(0.2f)
        .Roll("arm", (0, 0), (0.1f, 40), (0.2f, 0))
        .Value("glow", (0, 0), (0.2f, 1))
        .Event(0.1f, "beat");

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        var controller = new AnimatorController(fade: 0.1f)
            .State("A", Sway, then: "B")
            .State("B", Blend.Grid((x, _) => Sway.MoveX("arm", (0, x))))
            .FromAny("again", to: "A");
        var beats = 0;
        var animator = new Animator(controller).On("beat", () => beats++).OnValue("glow", _ => { });
        var hair = new Node("hair", new SpringBone(Vector3.UnitY));
        Spawn(animator, new Node("arm").With(hair)).Node.Bobbing().Spinning();
        Spawn(ClipPlayer.Playing(Sway.Looping()), new Node("arm"));
        Spawn(Tween.Scale(1, 2, 0.5f).Repeating(Repeat.PingPong));
        Spawn(new Ground());
        var ball = Spawn(new Body());
        ball.Run(Juggle());
        // Lets buffers grow and the states be visited before the measuring starts, since what the
        // first frames allocate does not count.
        Game.Step(100);

        Assert.Equal(0, Allocations.Of(() => Game.Step(300)));
        // Zero allocations would prove nothing if the animation had stood still, so the clip's
        // event must have kept firing.
        Assert.True(beats > 10);

        IEnumerator<Wait> Juggle()
        {
            // Made once outside the loop, because a lambda that captures ball allocates a new
            // delegate each time it is evaluated.
            var falling = Wait.Until(() => ball.Velocity.Y <= 0);
            while (true)
            {
                ball.Push(new Vector3(1, 2, 0));
                animator.SetTrigger("again");
                animator.SetFloat("x", World.Random.Between(-1, 1));
                yield return falling;
                yield return Wait.Seconds(0.7f);
            }
        }
    }

    [Fact]
    public void Two_worlds_share_nothing_but_their_assets()
    {
        var controller = new AnimatorController().State("Idle").State("Sway", Sway).FromAny("go", to: "Sway");
        Catalog.AddTemplate("doll", () => new Node("", new Animator(controller)).With(new Node("arm")));
        var first = SpawnDoll();
        var store = PerWorld<MemoryStream>.Value = new MemoryStream();

        // The new world becomes the current one, which SpawnDoll and PerWorld go by, and disposing
        // of it makes the first current again.
        using (var other = new World(Catalog, seed: 1))
        {
            Assert.Null(PerWorld<MemoryStream>.Value);
            var second = SpawnDoll();
            // Both dolls use the same controller, so the first one still standing in Idle later
            // shows that the state is kept by the animator.
            second.SetTrigger("go");
            other.Step();
            Assert.True(second.IsIn("Base Layer.Sway"));
            Assert.Equal([second], other.Running<Animator>().ToList());
        }

        Game.Step();
        Assert.True(first.Exists() && first.IsIn("Base Layer.Idle"));
        Assert.Equal(Quaternion.Identity, first.Node.Children[0].Rotation);
        Assert.Same(store, PerWorld<MemoryStream>.Value);
        // The end of the other world leaves this store open; only the end of its own world
        // disposes of it.
        Assert.True(store.CanRead);

        World.Dispose();
        Assert.False(store.CanRead);

        static Animator SpawnDoll() => World.Current.Assets.Load<Template>("doll")!.Spawn<Animator>();
    }

    [Theory]
    [MemberData(nameof(GameAssemblies))]
    public void No_state_lives_in_a_static(string assembly)
    {
        // Constants and readonly fields pass, and so do the thread-static fields of World. Types
        // the language makes for lambdas are left out, as they cache delegates in plain static
        // fields.
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

        // A settable static property and a plain static event each have such a field behind them.
        var mutable = Assembly.Load(assembly).GetTypes()
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => !field.IsInitOnly && !field.IsLiteral)
            .Where(field => field.DeclaringType != typeof(World) || !field.IsDefined(typeof(ThreadStaticAttribute)))
            .Select(field => $"{field.DeclaringType}.{field.Name}")
            .ToList();

        Assert.True(
            mutable.Count == 0,
            "Every world in the process would share these statics. Make each readonly, or keep its state in " +
            $"PerWorld<T>.Value (PerWorld.cs shows how, also for events):\n{string.Join('\n', mutable)}");
    }

    [Theory]
    [MemberData(nameof(GameAssemblies))]
    public void Every_record_can_be_written_out(string assembly)
    {
        // PrintMembers gives a record away, and one written by hand is skipped because it chooses
        // what to print. A property is reported when it has the record's own type, nullable or
        // not, and no field behind it: a computed Half returning the same record would print its
        // own Half, and so on.
        const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

        // A record writes out each public property; one that makes another of its own kind would never end, and a
        // problem's message, which names the painting or record at fault, would take the process down with it.
        var endless = Assembly.Load(assembly).GetTypes()
            .Where(type => type.GetMethod("PrintMembers", Members) is { } print
                && print.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetProperties(BindingFlags.Instance | BindingFlags.Public)
                .Where(property => property.GetIndexParameters().Length == 0)
                .Where(property => (Nullable.GetUnderlyingType(property.PropertyType) ?? property.PropertyType) == type)
                .Where(property => type.GetField($"<{property.Name}>k__BackingField", Members) is null)
                .Select(property => $"{type}.{property.Name}"))
            .ToList();

        Assert.True(
            endless.Count == 0,
            $"Make these methods, or write the record out yourself:\n{string.Join('\n', endless)}");
    }
}
