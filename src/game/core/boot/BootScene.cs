using Jex;
using JexSocial;
using ZKGame;
using ZKNet;

namespace DugoutLive.Game;

/// <summary>The first scene, which is never unloaded: the components that live for the whole run.</summary>
public static class BootScene
{
    public const string Name = "Boot";

    public static AssetCatalog AddBoot(this AssetCatalog catalog) => catalog.AddScene(Name, Layout);

    /// <summary>Starts the game with the world's next step: at the logo, unless another first scene is named.</summary>
    public static World Boot(this World world, string? firstScene = null)
    {
        world.MakeCurrent();
        PerWorld<FirstScene>.Value = firstScene is null ? null : new(firstScene);
        world.Scenes.Load(Name);
        return world;
    }

    private static Node Layout()
    {
        var controller = new SceneController();
        var scenes = new SceneMgr(controller);
        if (PerWorld<FirstScene>.Value is { } first)
            scenes.start_scene = new(first.SceneName);

        return new Node(Name).With(
            new Node(nameof(SceneMgr), controller, scenes),
            Holding<ResourceManager>(),
            SoundManager.Layout(),
            Holding<TimeManager>(),
            Holding<HardKeyManager>(),
            Holding<ZKNetManager>(),
            Holding<RankingManager>(),
            Holding<SignInWithAppleManager>(),
            Holding<FirebaseManager>());
    }

    private static Node Holding<T>() where T : Component, new() => new(typeof(T).Name, new T());

    private sealed record FirstScene(string SceneName);
}
