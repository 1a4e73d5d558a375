/*
 * Photographs animation controllers at chosen moments, one strip for each call of Film. Batter and
 * Pitcher build an equipped model through Cast, which attaches the controller through Animated.
 * Film then places the model before a camera, fires triggers and passes time as its script says,
 * and adds the frames to the sheet that is open. The variable sheet is shared between Play and
 * Film, so Film may only be called inside one of the using blocks.
 */
using DugoutLive.Art.Cast;
using DugoutLive.Art.Props;
using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Dev;

/// <summary>Film strips of the main motions, a row to each, from where the game's cameras see them.</summary>
internal sealed class MotionsChapter : IChapter
{
    /// <summary>
    /// Equals the count of times in each script, for example 5 + 2 + 3 for batting and 6 + 4 for
    /// pitching. A script with another count would shift the rows that follow.
    /// </summary>
    private const int Columns = 10;
    /// <summary>
    /// Serves both as the sheet's crop and as the camera's viewport, which keeps the two in
    /// agreement.
    /// </summary>
    private static readonly Rect Frame = Rect.Centred(new Vector2(300, 330));
    private static readonly Vector3 Front = P(0, 1.3, 4.2), Behind = P(0.3, 2, -4), Side = P(4.2, 1.3, 0.6);

    public void Play(Tour tour)
    {
        using var player = tour.Begin();
        ContactSheet sheet;
        using (sheet = tour.Sheet("motions-batting", Columns, Frame))
        {
            Film(Batter(1), Behind, "ready", 0, 0.45, 0.62, 1.3, 2.1, "batting", 0.03, 0.07, "follow_through", 0.07, 0.4, 0.9);
            Film(Batter(8), Front, "ready", 0, 0.45, 0.62, 1.3, 2.1, "batting", 0.03, 0.07, "follow_through", 0.07, 0.4, 0.9);
        }

        using (sheet = tour.Sheet("motions-pitching", Columns, Frame))
        {
            object[] pitch = ["pitching", 0.5, 2, 3, 3.55, 3.75, 3.9, "followthrough", 0.12, 0.35, 0.8, 1.15];
            Film(Pitcher(1, "Right/Overhand"), Front, pitch);
            Film(Pitcher(1, "Right/Overhand"), Side, pitch);
            Film(Pitcher(5, "Left/Underhand"), Front, pitch);
        }

        // A string in the script sets a trigger and restarts the clock, and a number is a time in
        // seconds since that trigger. Times after one trigger must therefore rise: "ready", 0,
        // 0.45, 0.62 passes 0, then 0.45, then 0.17 s.
        void Film(Animator animator, Vector3 eye, params object[] script)
        {
            var camera = new Camera { Background = Colour.Hex(0xBFE6C8), Viewport = Frame, FieldOfView = 26 };
            var stage = player.World.Spawn(new Node("stage").With(animator.Node, camera.Placed(eye, P(0.05, 0.78, 0.1))));
            var (action, start) = ("", player.World.Time);
            foreach (var cue in script)
            {
                if (cue is string trigger)
                {
                    animator.SetTrigger(trigger);
                    (action, start) = (trigger, player.World.Time);
                }
                else
                {
                    sheet.Add(player.Pass((float)(start + Convert.ToDouble(cue) - player.World.Time)), $"{action} {cue}");
                }
            }

            // Removes model and camera, so that the next strip starts without them.
            stage.Destroy();
        }

        Animator Batter(int id, int dress = 1) => Cast(id, dress, $"Hitter/Right/{dress}", bat: true);

        Animator Pitcher(int id, string style, int dress = 1)
        {
            var animator = Cast(id, dress, $"Pitcher/{style}/{dress}", bat: false);
            // The ball goes to the throwing hand and the glove to the other. A style that does not
            // start with "Right" counts as left-handed.
            var (throwing, gloved) = style.StartsWith("Right") ? (Rig.Right, Rig.Left) : (Rig.Left, Rig.Right);
            animator.Node.Find(throwing.BallGrip)?.With(Baseball.Held());
            animator.Node.Find<StreamerModel>()?.WearGlove(gloved);
            return animator;
        }

        Animator Cast(int id, int dress, string controller, bool bat)
        {
            var model = Streamers.Get(id).Model(dress);
            if (bat)
            {
                var held = Bats.Build(101);
                held.Rotation = Bats.Upright;
                model.Find(Rig.LeftBatGrip)?.With(held);
            }

            // The dress selects both the model and the controller, as in
            // ZKCharacter/1/Ani/Hitter/Right/1 for Batter(1).
            return Animated(model, $"ZKCharacter/{id}/Ani/{controller}");
        }

        Animator Animated(Node model, string controller)
        {
            if (model.Find("body")?.Get<MeshRenderer>() is { } body)
                body.Node.With(new Node("shadow", body.Twin(Material.Shadow)));
            return model.Add(new Animator(DugoutLive.Game.GameAssets.Catalog.Find<AnimatorController>(controller)));
        }
    }
}
