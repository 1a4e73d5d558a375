/*
 * Builds the card of a ranking row: mark, face, name over buffs, and likes. The public constructor
 * supplies a medal as the mark, while a subclass passes its own mark to the protected one. The
 * widgets are made empty here and init_ui fills them.
 */
namespace ZKUI.ZKRanking;

public partial class RankingListItem
{
    private const int BuffSlots = 5;
    private const float MarkSize = 76, FaceSize = 72;

    private readonly Widget _buffs;

    /// <param name="medal">1, 2 or 3.</param>
    public RankingListItem(int medal) : this(Icon(new RankMedal(medal), MarkSize), RankMedal.MetalOf(medal))
    {
    }

    /// <param name="mark">Shows the rank.</param>
    /// <param name="metal">Colours the card; without it the card is white.</param>
    protected RankingListItem(Widget mark, Tone? metal)
    {
        // Icons, values and frames are made from one another in order, so one index means the same
        // slot in all three lists.
        _sprite_buff_icon = [.. Enumerable.Range(0, BuffSlots).Select(_ => Icon(30))];
        _label_buff_value = _sprite_buff_icon.ConvertAll(_ => Note().In(Tone.Green.Dark));
        _sprite_buff_frame = [.. _sprite_buff_icon.Zip(
            _label_buff_value, (icon, value) => Chip(Tone.Green.Pale, icon, value).Pad(4, 0).High(32))];
        var likes = Chip(metal is null ? Tone.Pink.Pale : Colour.White,
            Icon(Icons.Heart, 36), _label_like_count = Line().In(Tone.Pink.Dark).Right().Grow());
        var card = Row(10,
                Stack(mark).Sized(MarkSize),
                Stack(_sprite_icon = Icon(FaceSize), _sprite_icon_frame = Icon(FaceSize)),
                Column(2, _label_name = Line().TypeSize(26).Left(), _buffs = Cells(3, 4, _sprite_buff_frame)).Grow(),
                likes.Pad(6, 0, 14, 0).Sized(164, 44))
            .Pad(10, 7, 14, 7 + CardFace.Lip).On(metal is null ? new CardFace() : new MedalCard(metal));
        // Only the card is hidden by set_visible, not the stack around it, so the unseen last row
        // of a list can still take up room.
        _visible_object = [card];
        AttachTo(Stack(card).With(_drag_scrollview));
    }
}
