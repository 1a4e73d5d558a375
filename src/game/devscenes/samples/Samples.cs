/*
 * Registers five small scenes in an asset catalog under constant names and lists the same names,
 * so a new sample needs its constant in both Names and AddSamples to be listed and loadable.
 */
using Jex.Test;

namespace DugoutLive.Game;

/// <summary>The names of the five small scenes that each try one facility.</summary>
public static class Samples
{
    public const string BezierBall = "BezierBall";
    public const string Utility = "Utility";
    public const string Marshal = "Marshal";
    public const string Formulas = "Formulas";
    public const string Animator = "Animator";

    public static IReadOnlyList<string> Names { get; } = [BezierBall, Utility, Marshal, Formulas, Animator];

    internal static AssetCatalog AddSamples(this AssetCatalog catalog) => catalog
        .AddScene<TestBezierCurve>(BezierBall)
        .AddScene<JexUtilSample>(Utility)
        .AddScene<MarshalTest>(Marshal)
        .AddScene<Test>(Formulas)
        .AddScene<SamplePlayUi>(Animator);
}
