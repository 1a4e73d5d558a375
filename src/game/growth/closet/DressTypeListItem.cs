/*
 * Turns one dress of a VTuber into a list row and passes a tap on to the callback given at
 * creation. The create method stores the ids before the first update_list_item, which reads the
 * dress, fills the widgets and ends by deriving the state and its colours. Calling
 * update_list_item again redraws the same row from a newly built Dress.
 */
using Jex;
using static GlobalDefine;

namespace ZKUI.ZKLobby;

/// <summary>A dress in the closet's list, coloured by whether it is worn, owned or still to come.</summary>
public sealed partial class DressTypeListItem : GrowthRow
{
    private readonly TypeCard _card;
    private readonly Sprite _thumbnail;
    private readonly Label _label_subject, _level, _comment;
    private readonly Widget _wear_frame, _sell_frame, _gift_note;
    private readonly PriceTag _price;
    private int _dress_unique_id;
    private Action<int>? _callback_selected_dress;

    public enum Dress_type_state { None, Normal, Wear, Sell }

    public Dress_type_state State { get; private set; }

    public static DressTypeListItem create(
        int list_num, int selected_vtuber_id, int dress_unique_id, ScrollView horizontal, ScrollView vertical,
        Node parent, Action<int>? callback)
    {
        // The name joins both numbers, so place 3 and dress 2 give "3_2". The dress id must be
        // stored before update_list_item, which looks the dress up by it.
        var row = Create<DressTypeListItem>(JexGlobal.PREFAB_LISTITEM_DRESS_TYPE, $"{list_num}_{dress_unique_id}",
            selected_vtuber_id, horizontal, vertical, parent);
        (row._dress_unique_id, row._callback_selected_dress) = (dress_unique_id, callback);
        row.update_list_item();
        return row;
    }

    public void update_list_item()
    {
        var dress = new Dress(_selected_vtuber_id, _dress_unique_id);
        // Without a table row nothing is touched: a new row keeps the state None, and one drawn
        // before keeps its old look.
        if (dress.Row is not { } row)
            return;

        dress.ShowOn(_thumbnail);
        (_label_subject.Text, _comment.Text) = (GameText(row.Name), GameText(row.Desc));
        _level.Text = GrowthItems.LevelText(dress.Level);
        // A price of 0 or less shows the gift note in place of the amount. Both lie in the sell
        // frame, so neither is seen once the dress is owned.
        _price.set_price(row);
        (_price.Node.IsActive, _gift_note.IsShown) = (row.Price_Value > 0, row.Price_Value <= 0);

        set_dress_type_state(dress);
    }

    public void on_btn()
    {
        PlayEffect(EffectSoundClip.Btn_1);
        _callback_selected_dress?.Invoke(_dress_unique_id);
    }

    private void set_dress_type_state(Dress dress)
    {
        // The missing entry is tested first, so a dress without one counts as Sell whatever IsWorn
        // says.
        State = dress.Entry is null ? Dress_type_state.Sell
            : dress.IsWorn ? Dress_type_state.Wear
            : Dress_type_state.Normal;
        (_wear_frame.IsShown, _sell_frame.IsShown) = (State == Dress_type_state.Wear, State == Dress_type_state.Sell);
        Paint(_wear_frame.IsShown ? Tone.Pink : _sell_frame.IsShown ? Tone.Grey : Tone.Blue);
    }
}
