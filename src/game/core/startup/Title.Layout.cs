/*
 * Builds the title screen and the clips that move it. The constructor makes one sprite for each
 * row of Team, layers the page from the background up to the version label, and fills the fields
 * that the rest of the class uses to reveal the cast and write the version. Team fixes both the
 * places and the order of entry, since the sprites keep its order.
 */
using DugoutLive.Art.Effects;
using static DugoutLive.Art.Effects.Emitters;

public sealed partial class Title
{
    /// <summary>The team photograph, from the back row to the captain. Places are those of the feet.</summary>
    private static readonly (int Id, Attitude Attitude, float X, float Y, float Height)[] Team =
    [
        (5, Attitude.Signature, -280, 350, 350),
        (7, Attitude.Signature, 274, 350, 350),
        (3, Attitude.Signature, -132, 420, 345),
        (8, Attitude.Signature, 138, 420, 345),
        (6, Attitude.Cheering, 0, 465, 335),
        (2, Attitude.Signature, -236, 84, 430),
        (4, Attitude.Signature, 238, 84, 430),
        (1, Attitude.Signature, 0, 22, 520),
    ];

    /// <summary>
    /// Starts 50 below the resting place, rises to 36 above it at 0.2 s, lands at 0.36 s and then
    /// holds still. The picture is opaque by 0.08 s, so nearly all of the jump is seen.
    /// </summary>
    private static readonly Clip Hop = new Clip(0.45f)
        .MoveY(Clip.Self, (0, -50), (0.2f, 36, Ease.Out), (0.36f, 0, Ease.In), (0.45f, 0))
        .Scale(Clip.Self, (0, 0.5f), (0.3f, 1, Ease.OutBack))
        .Alpha(Clip.Self, (0, 0), (0.08f, 1));

    private static readonly Clip Drop = new Clip(0.55f)
        .MoveY(Clip.Self, (0, 260), (0.55f, 0, Ease.OutBack))
        .Alpha(Clip.Self, (0, 0), (0.15f, 1));

    private static readonly Emitter Confetti = Stream(ParticleSprites.Confetti, 14, size: 24, Rainbow) with
    {
        Shape = EmitterShape.Box(new Vector3(760, 500, 0), -Vector3.UnitY),
        Speed = (110, 190),
        Life = (4, 6),
        Spin = (-260, 260),
    };

    public Title()
    {
        // Must stay in Team order: Standing looks up a sprite's place by its index here, and the
        // entrance reveals the list from first to last.
        _group_vtuber = [.. Team.Select(each => Image(Portrait.Figure(each.Id, each.Attitude)).High(each.Height)
            .With(ClipPlayer.Playing(Hop)))];
        AttachTo(Page(ScreenLayer.Scene,
            Painted(new Wash(Tone.Blue.Face.Mix(Tone.Violet.Face, 0.25f), Colour.White)).At(Anchor.Cover),
            Rays(Ornaments.White(0.5f), 1900, period: 50, count: 16).At(Anchor.Centre, y: 330),
            Icon(new Glow(Colour.White), 860).At(Anchor.Centre, y: 330),
            Image(new PosterPark()).At(Anchor.Bottom),
            new ParticleView(Confetti).At(Anchor.Centre, y: 480),
            _vtuber_group = Stack(_group_vtuber.Select(Standing)).At(Anchor.Cover),
            Stack(Image(new Logotype()).Wide(570).Idling(node => node.Bobbing(7, 3)))
                .At(Anchor.Top, y: 22).With(ClipPlayer.Playing(Drop)),
            _label_version = Caption(size: 22).At(Anchor.BottomRight, Margin, 14).Named("version")).Clipped());
    }

    /// <summary>
    /// The phase grows by 0.37 a figure, from 0 for the first to 2.59 for the eighth, so that they
    /// do not bob in step.
    /// </summary>
    private static Widget Standing(Sprite picture, int index) => Stack(picture)
        .At(Anchor.Bottom, Team[index].X, Team[index].Y).Idling(node => node.Bobbing(4, 1.8f, phase: index * 0.37f));
}
