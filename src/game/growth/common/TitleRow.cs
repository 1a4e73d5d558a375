using ZKTable;
using static GlobalDefine;

namespace ZKUI.ZKLobby;

/// <summary>The head of an item's panel: its name and likes, and the buttons for what can be done with it.</summary>
public abstract class TitleRow : GrowthRow
{
    private const float ButtonHeight = 88, ButtonWidth = 176;

    protected Label _label_title { get; } = Heading().Left().Pad(6, 0);

    protected LikeButton Like { get; } = new();

    /// <summary>A button of two lines: a caption, over a price or under an icon.</summary>
    protected static Button ActionButton(Tone tone, Component upper, Component lower) =>
        Dressed(new Button(), new ButtonFace(tone) { Radius = 26, Lip = 6 },
            Column(-2, upper, lower).Packed(Align.Centre).Pad(8, 0)).Sized(ButtonWidth, ButtonHeight);

    protected static Button ActionButton(Tone tone, Painting icon, Label caption) =>
        ActionButton(tone, EdgedIcon(icon, 46), caption.TypeSize(23));

    protected static Button PricedButton(Label caption, out PriceTag price) =>
        ActionButton(Tone.Pink, caption.TypeSize(24), price = new PriceTag(Caption(size: 27), 38));

    protected static Button ShortcutButton() =>
        ActionButton(Tone.Violet, Icons.Lock, Caption(GameText(ZKTextId.SHORTCUT))).Named("shortcut");

    /// <summary>Leads the player to whatever opens a level.</summary>
    protected static void GoToLock(Lobby? lobby, LockedRow? level, EffectSoundClip sound = EffectSoundClip.Btn_3)
    {
        PlayEffect(sound);
        if (level is not null)
            lobby?.go_lock_target(level.Lock_Target, level.LOCK_TYPE, level.Lock_Type_Target);
    }

    /// <summary>For the layout.</summary>
    /// <param name="underTitle">Usually <see cref="Like"/>, and whatever stands beside it.</param>
    protected void Frame(IEnumerable<Component> underTitle, params IEnumerable<Component> buttons) =>
        _item_frame.Holding(Row(10, [Column(4, _label_title, Row(8, underTitle)).Grow(), .. buttons])
            .OnCard(padding: 12).High(120));
}
