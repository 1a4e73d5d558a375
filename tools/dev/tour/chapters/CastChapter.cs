/*
 * Photographs the streamers in fixed poses instead of animations. Play chooses dress, expression
 * and angle, Standing or Striding poses a freshly built model through Posed, and the local
 * Photograph films it for a single frame. Photograph destroys the stage together with the model,
 * so a model serves for one picture only.
 */
using DugoutLive.Art.Cast;
using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Dev;

/// <summary>
/// The streamers in every dress, from every side, in a stride that strains their clothes, and their faces.
/// </summary>
internal sealed class CastChapter : IChapter
{
    private static readonly Rect FullLength = Rect.Centred(new Vector2(720, 960));
    private static readonly Rect CloseUp = Rect.Centred(new Vector2(720, 640));

    public void Play(Tour tour)
    {
        using var player = tour.Begin();
        using (var sheet = tour.Sheet("cast", columns: 8, FullLength))
        {
            foreach (var dress in new[] { 1, 2, 3 })
            {
                foreach (var streamer in Streamers.All)
                    Photograph(sheet, streamer, Standing(streamer.Model(dress)), yaw: 12);
            }
        }

        foreach (var streamer in Streamers.All)
        {
            using var sheet = tour.Sheet($"cast-{streamer.Id}", columns: 6, FullLength);
            // The six columns give two rows: three dresses from two sides standing, then the same
            // striding.
            foreach (var dress in new[] { 1, 2, 3 })
            {
                Photograph(sheet, streamer, Standing(streamer.Model(dress)), yaw: -15);
                Photograph(sheet, streamer, Standing(streamer.Model(dress)), yaw: 160);
            }

            foreach (var dress in new[] { 1, 2, 3 })
            {
                // The dress number doubles as the expression, so the strides from this side show
                // expressions 1 to 3.
                Photograph(sheet, streamer, Striding(streamer.Model(dress, (Expression)dress)), yaw: 35);
                Photograph(sheet, streamer, Striding(streamer.Model(dress)), yaw: -100);
            }
        }

        using (var sheet = tour.Sheet("cast-faces", columns: 8, CloseUp))
        {
            // Expressions form the outer loop, so all streamers with the same face follow one
            // another.
            foreach (var expression in Enum.GetValues<Expression>())
            {
                foreach (var streamer in Streamers.All)
                    Photograph(
                        sheet, streamer, Standing(streamer.Model(1, expression)), yaw: 0, height: 1.08, distance: 2.6);
            }
        }

        // The yaw turns the model while the camera stays in front. The camera looks at the given
        // height from 0.25 above it, so the faces, with 1.08, are seen from 1.33.
        void Photograph(
            ContactSheet sheet, Streamer streamer, Node model, float yaw, double height = 0.77, double distance = 4.3)
        {
            var camera = new Camera { Background = streamer.Tone.Pale };
            model.Rotation = Turn.Degrees(yaw: yaw);
            var stage = player.World.Spawn(
                new Node("stage").With(model, camera.Placed(P(0, height + 0.25, distance), P(0, height, 0))));
            // One step is enough because the pose is set directly and no motion has to play.
            sheet.Add(player.Step());
            stage.Destroy();
        }
    }

    private static Node Standing(Node model) => Posed(
        model,
        (Rig.LeftShoulder, P(0, 0, 10)),
        (Rig.RightShoulder, P(0, -20, 25)),
        (Rig.RightElbow, P(0, 0, 65)),
        (Rig.LeftThigh, P(0, 0, -4)),
        (Rig.RightThigh, P(0, 0, 4)),
        (Rig.Head, P(0, 0, 4)));

    /// <summary>
    /// Puts a glove on the left hand before posing. A model without a StreamerModel is posed
    /// without one.
    /// </summary>
    private static Node Striding(Node model)
    {
        model.Find<StreamerModel>()?.WearGlove(Rig.Left);
        return Posed(
            model,
            (Rig.LeftShoulder, P(0, 60, -20)),
            (Rig.LeftElbow, P(-40, 40, 0)),
            (Rig.RightShoulder, P(0, 25, 60)),
            (Rig.RightElbow, P(0, 0, 50)),
            (Rig.LeftThigh, P(-65, 0, 0)),
            (Rig.LeftKnee, P(80, 0, 0)),
            (Rig.RightThigh, P(15, 0, 0)),
            (Rig.Chest, P(0, 20, 0)),
            (Rig.Head, P(0, -35, 0)));
    }

    /// <summary>
    /// Replaces the rotation of each named bone rather than adding to it, and skips names the model
    /// lacks. Bones that are not listed keep their rotation. The same model is returned, for use in
    /// an expression.
    /// </summary>
    private static Node Posed(Node model, params (string Bone, Vector3 Angles)[] turns)
    {
        foreach (var (bone, angles) in turns)
            model.Find(bone)?.Rotation = Turn.Degrees(angles);
        return model;
    }
}
