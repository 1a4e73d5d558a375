using DugoutLive.Art.Cast;
using DugoutLive.Art.Motions;
using DugoutLive.Art.Props;
using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art;

/// <summary>A pose, a face and what goes with them. The camera is toward +z.</summary>
internal sealed record Sitting(Pose Pose, Expression Face = Expression.Normal)
{
    private const int WoodenBat = 101;

    public Limbs? Glove { get; init; }

    public Held[] Props { get; init; } = [];

    public Node Seat(Streamer streamer, int dress, Expression? face)
    {
        var model = streamer.Model(dress, face ?? Face);
        Clip.Bake(World.StepSeconds, (_, bones) => new Figure(Pose, bones).Record(Pose)).Pose(model);
        model.Get<StreamerModel>()?.WearGlove(Glove);
        if (Pose.HasBat)
        {
            var bat = Bats.Build(WoodenBat);
            bat.Rotation = Bats.Upright;
            model.Find(Rig.LeftBatGrip)?.With(bat);
        }

        foreach (var held in Props)
        {
            var prop = held.Build();
            prop.Position = (model.Find(held.Bone)?.WorldPosition ?? default) + held.Offset;
            prop.Rotation = Turn.Degrees(held.Angles);
            model.With(prop);
        }

        // Seen from a little above, as a small person would be.
        model.Rotation = Turn.Degrees(pitch: 5);
        return model;
    }
}

/// <summary>A prop at a bone. It is turned and shifted as the camera sees it, however the hand lies.</summary>
internal sealed record Held(Func<Node> Build, string Bone, Vector3 Angles = default, Vector3 Offset = default)
{
    public static Held Ball { get; } = new(Baseball.Held, Rig.RightBatGrip, P(20, 30, 30), P(0, 0.03, 0.045));
}
