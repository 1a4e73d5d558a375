/*
 * Registers a path template for each pitch shape and hand, along with the pitched and the batted
 * ball.
 */
using DugoutLive.Art.Props;
using static GlobalDefine;
using static Jex.JexGlobal;

namespace DugoutLive.Game;

/// <summary>The pitched ball, the batted ball, and the path of every pitch for either hand.</summary>
public static class BallAssets
{
    public static AssetCatalog AddBalls(this AssetCatalog catalog)
    {
        foreach (var (name, shape) in PitchShapes.ByName)
        {
            foreach (var hand in new[] { Handedness.Right, Handedness.Left })
            {
                // BallManager asks for the same prefix followed by a table row's Prefab, so that
                // column must hold the hand, a slash and the shape's name.
                catalog.AddTemplate(
                    $"{PREFAB_PITCH_PATH_PREFIX}{hand}/{name}",
                    () => new Node("", new BezierPath(shape.Points(isLeftHanded: hand == Handedness.Left))));
            }
        }

        return catalog.AddTemplate<Ball>(PREFAB_INGAME_BALL).AddTemplate<ForceBall>(PREFAB_INGAME_FORCEBALL);
    }
}
