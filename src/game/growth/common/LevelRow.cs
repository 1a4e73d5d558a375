using ZKTable;

namespace ZKUI.ZKLobby;

/// <summary>
/// One level of an item. A panel shows two: the player's own in pink, and under an arrow the next, which may be locked.
/// </summary>
public abstract class LevelRow : GrowthRow
{
    /// <summary>Two of them fill the sheet under a <see cref="TitleRow"/>.</summary>
    protected const float Height = 180;

    private const float PictureWidth = 136;

    private readonly Widget _card = Stack(), _rays = Stack(), _band = Stack();
    private readonly Label _label_lock_subject = Line().In(Tone.Gold.Face).TypeSize(23).Left();
    private readonly Label _label_lock_description = Line().In(Colour.White).TypeSize(25).Left().Wrapping();

    // It rises into the gap above its row, as a later row would hide one that hung down from the row before.
    private readonly Widget _arrow_from_above = Icon(Sign.Down, 44).Pad(9).Hidden().Named("arrow")
        .On(new Rounded(Tone.Gold.Face) { Border = Colour.White, BorderWidth = 4 });

    private readonly Widget _lock_object;
    private LevelRow? _next;

    protected LevelRow() => _lock_object = Row(10,
            EdgedIcon(Icons.Lock, 68), Column(6, _label_lock_subject, _label_lock_description).Grow())
        .Pad(12, 0, 20, 0).On(new Rounded(Tone.Night.Dark, 20)).Blocking().Named("lock").Hidden();

    /// <summary>The caption on the picture.</summary>
    protected Label _label_level { get; } = Caption(size: 26).Named("level");

    /// <summary>Shows the next level's row and the arrow to it, or hides both at the top level.</summary>
    public void LeadTo(LevelRow next, bool hasNextLevel)
    {
        _next = next;
        next.set_visible(hasNextLevel);
        set_visible_arrow(hasNextLevel);
    }

    public void set_visible_arrow(bool visible) => _next?._arrow_from_above.IsShown = visible;

    /// <summary>A picture for <see cref="Frame"/>, cut at its sides, with a band under the caption.</summary>
    protected Widget Bust(Sprite portrait) => Stack(
        Stack(portrait.High(140).At(Anchor.Bottom, y: 22)).Clipped(), _band.High(42).At(Anchor.BottomEdge));

    /// <summary>For the layout: a picture on the left, and the level's details in a column beside it.</summary>
    protected void Frame(Component picture, params IEnumerable<Component> details) => _item_frame.Holding(
        _card.Holding(Row(
                _rays.Holding(picture, _label_level.At(Anchor.Bottom, y: 4)).Wide(PictureWidth).Aligned(Align.Stretch),
                Stack(Column(6, details).Packed(Align.Centre).Pad(6, 0), _lock_object).Pad(left: 6).Grow()
                    .Aligned(Align.Stretch)))
            .Pad(6, 6, 6, 6 + CardFace.Lip).High(Height),
        _arrow_from_above.At(Anchor.TopLeft, 6 + ((PictureWidth - 44) / 2), -26));

    /// <summary>Colours the row as the player's own level or as one to come, and lifts the lock.</summary>
    protected void ShowFrame(bool isCurrent) => ShowFrame(isCurrent ? Tone.Pink : Tone.Blue);

    protected void ShowFrame(Tone tone)
    {
        _card.On(new CardFace(tone));
        _rays.On(new Sunburst(tone, 19) { IsVivid = true });
        _band.On(new Rounded(tone.Dark, 19));
        _label_level.Outlined(tone.Dark);
        _lock_object.IsShown = false;
    }

    /// <summary>Covers the details with what must be done first.</summary>
    /// <param name="what">The name of the level, such as "Wooden bat Lv.7".</param>
    protected void ShowLock(string what, LockedRow level)
    {
        ShowFrame(Tone.Grey);
        _lock_object.IsShown = true;
        _label_lock_subject.Text = $"{what} {GameText(ZKTextId.ENABLE_CONDITION)}";
        _label_lock_description.Text = ZKTableUtil.get_lock_description(
            level.Lock_Desc, level.Lock_Target, level.LOCK_TYPE, level.Lock_Type_Target, level.Lock_Type_Value);
    }
}
