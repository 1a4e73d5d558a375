/*
 * Adds an equip button to a title row, with the item's icon and a check mark stacked in one place.
 * ShowEquipButton shows one of the two at a time.
 */
namespace ZKUI.ZKLobby;

/// <summary>The head of a dress's or a bat's panel, which has a button to equip it.</summary>
public abstract class EquipmentTitleRow : TitleRow
{
    private readonly Label _label_equip = Caption(size: 23);
    private readonly Sprite _sprite_item, _sprite_wearing;

    protected EquipmentTitleRow(Painting icon) => _btn_equip = ActionButton(Tone.Blue,
        Stack(_sprite_item = EdgedIcon(icon, 46), _sprite_wearing = Icon(Sign.Check, 46).Named("wearing")),
        _label_equip).Wide(128).Named("equip");

    protected Button _btn_equip { get; }

    /// <summary>
    /// An item that is not owned has no button; a worn one keeps it, green and disabled, as a sign
    /// of its state.
    /// </summary>
    protected void ShowEquipButton(bool isOwned, bool isWorn)
    {
        (_btn_equip.IsShown, _btn_equip.IsEnabled) = (isOwned, !isWorn);
        _btn_equip.Toned(isWorn ? Tone.Green : Tone.Blue);
        (_sprite_item.IsShown, _sprite_wearing.IsShown) = (!isWorn, isWorn);
        _label_equip.Text = GameText(isWorn ? ZKTextId.EQUIP_ING : ZKTextId.EQUIP);
    }
}
