using Jex;
using ZKSameple;

namespace DugoutLive.Game;

/// <summary>The two scenes that try characters out. They replace each other, so no boot scene can serve them.</summary>
internal static class CharacterTestScenes
{
    public static AssetCatalog AddCharacterTests(this AssetCatalog catalog) => catalog
        .AddScene(ZKCharacterTestUi.SceneName, WithManagers<ZKCharacterTestUi>)
        .AddScene(PireloTset.SceneName, WithManagers<PireloTset>);

    // The managers must be running before the layout is built, since it reads texts.
    private static Node WithManagers<T>() where T : Component, new()
    {
        if (ResourceManager.Existing is null)
            World.Current.Spawn(new Node(nameof(ResourceManager), new ResourceManager()).With(SoundManager.Layout()));
        return new T().Node;
    }
}
