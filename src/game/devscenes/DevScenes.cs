using ZKSameple;

namespace DugoutLive.Game;

/// <summary>The scenes of the catalog that stand alone, for trying one thing: <c>./play --scene NAME</c>.</summary>
public static class DevScenes
{
    /// <summary>One to a line. The soak throws random input at each.</summary>
    public static IReadOnlyList<string> Names { get; } =
    [
        ThemeSheet.SceneName,
        ZKCharacterTestUi.SceneName,
        PireloTset.SceneName,
        .. Samples.Names,
    ];

    /// <summary>Whether a first scene can do without any server, so that none need be started.</summary>
    public static bool IsOffline(string scene) => scene is ZKCharacterTestUi.SceneName or PireloTset.SceneName
        or Samples.BezierBall or Samples.Marshal or Samples.Formulas or Samples.Animator;

    internal static AssetCatalog AddDevScenes(this AssetCatalog catalog) => catalog
        .AddCharacterTests()
        .AddSamples()
        .AddScene<ThemeSheet>(ThemeSheet.SceneName);
}
