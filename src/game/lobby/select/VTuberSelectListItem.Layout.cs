/*
 * Builds the row and gives it its look. The constructor nests the widgets that init_ui fills and
 * lays a locked cover over the pressable card. Dress colours the card for its streamer and runs
 * again at each redraw, so it sets values and adds nothing. SlideIn plays the entrance, once, from
 * init.
 */
using DugoutLive.Art.Cast;
using ZKTable;

namespace ZKUI.VTuberSelect;

public sealed partial class VTuberSelectListItem
{
    /// <summary>
    /// Together with Headroom it sizes the thumbnail: 176 + 26 - 4 = 198, which is taller than the
    /// card.
    /// </summary>
    private const float CardHeight = 176;

    // Hats and tails stand out above the card.
    private const float Headroom = 26;

    private readonly Widget _card, _arrow;
    private readonly Label _channel;

    public VTuberSelectListItem()
    {
        _card = Stack(
            Column(8,
                Row(8,
                    Stack(_icon_character = Icon(66), _icon_character_frame = Icon(66)),
                    Column(_channel = Note().Left().Hidden(), _label_name = Heading().Left()).Grow()),
                _comment_frame = Stack(_label_comment = Line().TypeSize(22).In(Palette.Slate)).Pad(12, 0).High(46)
                    .On(new Rounded(Palette.Mist)),
                _subscriber_info = Row(8,
                    Icon(Icons.Subscribers, 42), _label_subscriber = Heading().Left().Grow(), _icon_tier = Icon(62))
                    .Pad(12, 0).High(46).On(new Rounded(Tone.Gold.Pale)))
                .Packed(Align.Centre).Pad(262, 0, 40, 6),
            _thumbnail = Image().High(CardHeight + Headroom - 4).At(Anchor.BottomLeft, 6, StreamerCard.Foot),
            _arrow = Stack(Icon(Sign.Next, 30)).Sized(48).At(Anchor.Right, -12, 2).Hidden())
            .High(CardHeight).On(new StreamerCard(Tone.Grey));
        // The cover blocks input to the button beneath it, so each of the two carries its own drag
        // component and a locked row can still scroll the list.
        _btn = Pressable(_card).With(_drag_scrollview);
        _btn.LookChanged += look => _thumbnail.Node.ScaleTo(look == ButtonLook.Hover ? 1.04f : 1, 0.15f);
        _disable_frame_widget = Stack(EdgedIcon(Icons.Lock, 96).At(Anchor.Centre))
            .On(new Rounded(Palette.Ink.WithAlpha(0.6f), StreamerCard.Radius)).Blocking()
            .With(_disable_frame_widget_drag_scrollview);
        AttachTo(Stack(_item_frame = Stack(_btn, _disable_frame_widget)).Pad(top: Headroom - 8));
    }

    /// <summary>
    /// The channel and the arrow are hidden until this runs. The empty seat never gets here, so it
    /// shows neither.
    /// </summary>
    private void Dress(CharacterData row, bool hasDebuted)
    {
        var tone = Streamers.Get(row.Id).Tone;
        _card.Background = new StreamerCard(tone);
        _channel.In(tone.Dark).Text = GameText(row.Ailas);
        // After the debut the label also holds the player's name, so the type is smaller.
        _label_name.TypeSize(hasDebuted ? 30 : 40);
        _label_comment.In(tone.Dark);
        _comment_frame.Background = new Rounded(tone.Pale);
        _arrow.Background = new ButtonFace(hasDebuted ? Tone.Pink : Tone.Blue) { Radius = 48, Lip = 4, HasRim = true };
        _arrow.Pad(bottom: 4).IsShown = _channel.IsShown = true;
    }

    /// <summary>
    /// Rows enter one after another, by list number: row 1 starts at 0.05 and settles at 0.40, row
    /// 8 starts at 0.40 and settles at 0.75. Until its start a row waits 240 to the side, fully
    /// transparent. init must set _list_num first.
    /// </summary>
    private void SlideIn()
    {
        var start = _list_num * 0.05f;
        _item_frame.With(ClipPlayer.Playing(new Clip(start + 0.35f)
            .MoveX(Clip.Self, (0, 240), (start, 240), (start + 0.35f, 0, Ease.OutBack))
            .Alpha(Clip.Self, (0, 0), (start, 0), (start + 0.12f, 1))));
    }
}
