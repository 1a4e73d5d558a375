/*
 * Builds the tab for one VTuber's players: her picture above the shared list, and a panel for the
 * player's own row below. The constructor runs before the VTuber is known, so it leaves her parts
 * blank for Feature to fill.
 */
using DugoutLive.Art.Cast;

namespace ZKUI.ZKRanking;

public sealed partial class UserRanking
{
    private const float PictureHeight = 200;

    private readonly Widget _picture;
    private readonly Sprite _bust = Image().High(PictureHeight - 4).At(Anchor.BottomLeft, 30);
    private readonly Label _vtuberName = Caption(size: 66), _subtitle = Line(GameText(RankingText.WeeklyLikes));

    public UserRanking()
    {
        _picture = Stack(
            Floating(Icons.Star, 46, -326, 56), Floating(Icons.Heart, 54, 312, 44), Floating(Icons.Star, 38, -48, 62),
            _bust,
            Column(6, _vtuberName, Chip(Colour.White, Icon(Icons.Heart, 34), _subtitle).High(46))
                .Wide(370).At(Anchor.Right, 36, 4)).High(PictureHeight);
        var title = Chip(Tone.Pink.Face, _label_my_ranking_title = Line().TypeSize(21).In(Colour.White)).High(36)
            .On(new Rounded(Tone.Pink.Face) { Border = Colour.White });
        // The inner stack starts empty and receives the player's own row from init_list_item.
        var own = Stack(_my_ranking_widget = Stack().Named("own_rank"), title.At(Anchor.TopLeft, 28, -16))
            .Pad(12, 24, 12, 12).High(130).On(new Sunburst(Tone.Night, 30) { IsVivid = true });
        // The own row is passed as part of the foot, so it stays in place while the list scrolls.
        Frame(_picture, Tone.Violet, Icons.Medal, ZKTextId.USER_RANK,
            Stack(own).Pad(8, 0), Spacer(0).High(Ranking.CheerRoom));
    }

    /// <summary>
    /// Needs the requested VTuber's id, so OnFirstFrame calls it; her tone colours the background,
    /// the outline of her name and the subtitle.
    /// </summary>
    private void Feature(int vtuber)
    {
        var tone = Streamers.Get(vtuber).Tone;
        _picture.Background = new Sunburst(tone, 0) { IsVivid = true };
        _bust.Picture = Portrait.Bust(vtuber, Attitude.WithTrophy);
        _vtuberName.Outlined(tone.Dark).Text = RankingText.NameOf(vtuber);
        _subtitle.In(tone.Dark);
    }
}
