/*
 * Shows one bat of a VTuber as a card that reports its id when tapped. create makes the card,
 * stores the callback and fills it through update_list_item, which can be called again to give the
 * same card another bat or to empty it. Each fill reads the tables and the player's record anew
 * through Bat, so a card shows the state of its last fill.
 */
using static GlobalDefine;
using static Jex.JexGlobal;

namespace ZKUI.ZKLobby;

/// <summary>A bat's card: its picture in its grade's frame, its level, and the pieces toward the next.</summary>
public sealed partial class BatCardListItem : GrowthRow
{
    private readonly Button _btn;
    private readonly Sprite _card_icon, _card_frame;
    private readonly Label _label_level, _label_name;
    private readonly Widget _equip_object;
    private readonly PieceGauge _gauge;
    private int _bat_unique_id;
    private Action<int>? _callback_go_bat_info;

    public static BatCardListItem create(
        int list_num, int selected_vtuber_id, int bat_unique_id, ScrollView horizontal, ScrollView vertical,
        Node parent, Action<int>? callback)
    {
        var card = Create<BatCardListItem>(
            PREFAB_LISTITEM_BAT_CARD, $"{list_num}_{bat_unique_id}", selected_vtuber_id, horizontal, vertical, parent);
        card._callback_go_bat_info = callback;
        card.update_list_item(bat_unique_id);
        return card;
    }

    /// <summary>A hidden card keeps its place in the row.</summary>
    public override void set_visible(bool visible) => _btn.IsShown = visible;

    /// <param name="bat_unique_id">0 for an empty place.</param>
    public void update_list_item(int bat_unique_id)
    {
        // Stored before the early return below, so a tap reports the id of the latest fill.
        _bat_unique_id = bat_unique_id;
        set_visible(bat_unique_id > 0);
        var bat = new Bat(_selected_vtuber_id, bat_unique_id);
        // Without a table row the rest is skipped and the card keeps its earlier picture and
        // texts.
        if (bat.Row is not { } row)
            return;

        _btn.Named($"bat_{bat_unique_id}");
        bat.ShowOn(_card_icon);
        _card_frame.Show(ATLAS_LOBBY, ZK_LOBBY_BAT_CARD_FRAME_SPRITE_PREFIX + row.Grade);
        // Only the frame is faded, and the picture stays at full strength. A bat that has a record
        // but is not active yet counts as unowned.
        _card_frame.Alpha = bat.IsOwned ? 1 : UnownedAlpha;
        (_label_name.Text, _label_level.Text) = (GameText(row.Name), GrowthItems.LevelText(bat.Level));
        (_label_level.IsShown, _equip_object.IsShown) = (bat.Level > 0, bat.IsEquipped);
        // The need is 0 at the top level, so the gauge has to cope with a need of 0.
        _gauge.set_have_count(bat.Pieces, bat.PiecesNeeded);
    }

    private void on_btn()
    {
        PlayEffect(EffectSoundClip.Btn_1);
        _callback_go_bat_info?.Invoke(_bat_unique_id);
    }
}
