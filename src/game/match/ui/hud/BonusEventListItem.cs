/*
 * Shows one feat as a row with a star, a description and a percentage. BonusEventUi fills or hides
 * the row through set_ui, and later marks it with set_reached; the gold background is at once the
 * sign of a done feat and the state that active reads.
 */
using ZKTable;
using static System.FormattableString;

namespace ZKIngame.Ui;

/// <summary>A feat, and the share that it adds to the match's likes.</summary>
public sealed class BonusEventListItem : Component
{
    private readonly Lamp _star = Lamp.Star(40);
    private readonly Label _label_desc = Line().TypeSize(23).Left();
    private readonly Label _label_like = Line();
    private readonly Widget _bonus_reached = Painted(new Rounded(Tone.Gold.Face.Lighter(0.6f), 16));

    public BonusEventListItem() => AttachTo(
        Row(10, _bonus_reached.At(Anchor.Cover).Hidden(), _star, _label_desc.Grow(), Icon(Icons.Heart, 34), _label_like)
            .Pad(10, 0).High(56).On(new Rounded(Palette.Mist, 16)));

    /// <summary>Whether the feat has been done.</summary>
    public bool active => _bonus_reached.IsShown;

    public int bonus_event_id { get; private set; }

    /// <summary>Without an event the row is hidden.</summary>
    public void set_ui(IngameBonusEventData? bonus)
    {
        Node.IsActive = bonus is not null;
        bonus_event_id = bonus?.Id ?? 0;
        // Put out before the null check, so a row that is used again never keeps the mark of its
        // last feat.
        Light(false);
        if (bonus is null)
            return;

        _label_desc.Text = GameText(bonus.Desc);
        // The share is a fraction: 0.075 reads "7.5%", with at most seven significant digits.
        _label_like.Text = Invariant($"{bonus.Like * 100:G7}%");
    }

    public void set_reached() => Light(true);

    private void Light(bool isReached)
    {
        _star.IsOn = _bonus_reached.IsShown = isReached;
        _label_like.In(isReached ? Tone.Pink.Dark : Palette.Slate);
    }
}
