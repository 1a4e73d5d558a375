/*
 * Shows an amount of gold on the one-item stage. When the gold stands in for a bat, a strip on the
 * card shows that bat and a sentence with its name. set_get decides on the strip anew for each
 * reward, and Celebrate adds a fountain of coins to the base sound.
 */
using System.Globalization;

namespace ZKUI.ZKLobby;

/// <summary>Gold, with a word about the bat that it was paid for, if any.</summary>
public sealed class RewardGetGold : RewardItemPresenter
{
    private readonly Sprite _sprite_bat_grade = Image(), _sprite_bat_icon = Image();
    private readonly Label _label_add_info_comment = Note().Left();
    private readonly Widget _add_info_frame;
    private readonly ParticleView _coins = RevealEffects.Fountain(Icons.Gold);

    public RewardGetGold() => Stage(
        EdgedIcon(Icons.GoldPile, 440).At(Anchor.Centre),
        _coins,
        _label_get_name,
        _label_get_count,
        _add_info_frame = Row(12,
            ShopLook.FramedBat(_sprite_bat_grade, _sprite_bat_icon, 84),
            _label_add_info_comment.Grow()).OnStrip(Tone.Gold));

    public void set_get(int selected_vtuber_id, int gold, int replace_bat_unique_id, int replace_bat_count)
    {
        // Prepare uses the dark shade for the count and the lower background; the copy made by
        // "with" leaves Tone.Gold as it is.
        Prepare(Tone.Gold with { Dark = Colour.Hex(0xE0660F) }, GameText(ZKTextId.GOLD), gold);
        // An id of 0 or less means that no bat was replaced, and an id that isn't found hides the
        // strip too.
        var bat = replace_bat_unique_id > 0 ? Goods.Bat(selected_vtuber_id, replace_bat_unique_id) : null;
        _add_info_frame.IsShown = bat is not null;
        if (bat is null)
            return;

        Goods.ShowBat(_sprite_bat_icon, _sprite_bat_grade, bat);
        _label_add_info_comment.Text = string.Format(
            CultureInfo.InvariantCulture, GameText(ZKTextId.GET_REWARD_REPLACE_BAT_TO_GOLD), GameText(bat.Name));
    }

    protected override void Celebrate()
    {
        base.Celebrate();
        _coins.Effect.Play();
    }
}
