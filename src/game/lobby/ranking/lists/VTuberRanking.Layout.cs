/*
 * Builds the tab that ranks the VTubers, with a winners' stand as its picture. The constructor
 * leaves the stand empty, and init_list_item adds a Winner for each medal rank once the data is
 * there. Each winner carries her own entrance clip, so no later call is needed to start it.
 */
namespace ZKUI.ZKRanking;

public sealed partial class VTuberRanking
{
    private const float StepWidth = 216;

    private readonly Widget _stand = Stack().At(Anchor.Cover);

    public VTuberRanking() => Frame(
        Stack(
            Painted(new Wash(Tone.Blue.Face, Tone.Blue.Light)).At(Anchor.Cover),
            Rays(Ornaments.White(0.7f), 1100, period: 40, count: 18).At(Anchor.Centre, y: 30),
            Icon(new Glow(Colour.White), 460).At(Anchor.Centre, y: 40),
            Floating(Icons.Star, 54, -312, 146), Floating(Icons.Heart, 46, -140, 154),
            Floating(Icons.Star, 42, 150, 150), Floating(Icons.Heart, 58, 306, 132),
            _stand).High(380),
        Tone.Pink, Icons.Crown, ZKTextId.VTUBER_RANK);

    /// <summary>One of the first three on her step. They rise into view from third to first.</summary>
    private static Widget Winner(int vtuber, int rank)
    {
        // First stands in the middle, second 220 to the left and third 220 to the right, which
        // leaves a gap of 4 between steps 216 wide. The caller passes medal ranks only, so the
        // default case means third.
        var (x, height, attitude) = rank switch
        {
            1 => (0f, 108, Attitude.WithTrophy),
            2 => (-StepWidth - 4, 86, Attitude.Waving),
            _ => (StepWidth + 4, 70, Attitude.Signature),
        };
        var metal = RankMedal.MetalOf(rank);
        var name = Caption(RankingText.NameOf(vtuber), 27).Outlined(metal.Dark.Mix(Palette.Ink, 0.3f));
        // With three places, third starts after 0.1 s, second after 0.2 s and first after 0.3 s.
        // Each waits 380 below her place until then and rises for 0.4 s.
        var start = 0.1f * (RankMedal.Places + 1 - rank);
        var entrance = new Clip(start + 0.4f).MoveY(Clip.Self, (0, -380), (start, -380), (start + 0.4f, 0, Ease.Out));
        // The figure stands 16 below the top of her step, so on the step of 108 she starts at 92.
        return Row(4, Icon(new RankMedal(rank), rank == 1 ? 72 : 54), name).Packed(Align.Centre).Pad(6, 14, 6, 0)
            .Sized(StepWidth, height).On(new WinnersStep(metal)).At(Anchor.Bottom, x)
            .Holding(Image(Portrait.Figure(vtuber, attitude)).High(rank == 1 ? 276 : 250)
                .At(Anchor.Bottom, y: height - 16))
            .With(ClipPlayer.Playing(entrance));
    }
}
