/*
 * Shows one buff with its source, its effect and, if it ends, the time left. create spawns the
 * card and calls init, which stores the values and lets init_ui draw them. init_ui works out the
 * remaining seconds once from the server time, and a routine then counts them down each second.
 * When they reach 0 the time strip disappears, but the card stays.
 */
using Jex;
using ZKGame;
using static GlobalDefine;
using static Jex.JexGlobal;

namespace ZKUI;

/// <summary>One buff: where it came from, what it raises, and a countdown if it ends.</summary>
public sealed partial class BuffInfoWidget : Component
{
    /// <summary>
    /// Passes drags that begin on the card to the list's scroll view, which init sets.
    /// </summary>
    private readonly UIDragScrollView_Ex _drag_scrollview = new();
    private readonly Sprite _icon_buff_item, _icon_buff;
    private readonly Label _label_item_name, _label_description, _label_active_time_subject, _label_active_time;
    private readonly Widget _frame_active_time;
    private Buff_get_type _buff_get_type;
    private Buff_type _buff_type;
    private int _buff_item_id;
    private float _value;
    /// <summary>
    /// _end_time is a moment in server time, while _active_time is the number of seconds left and
    /// is counted down here.
    /// </summary>
    private long _end_time, _active_time;

    public static BuffInfoWidget create(
        int list_num, Buff_get_type buff_get_type, int buff_item_id, Buff_type buff_type, float value,
        ScrollView scrollview, Node parent) =>
        create(list_num, buff_get_type, buff_item_id, buff_type, value, 0, scrollview, parent);

    /// <param name="end_time">In server time; 0 for a buff without an end.</param>
    public static BuffInfoWidget create(
        int list_num, Buff_get_type buff_get_type, int buff_item_id, Buff_type buff_type, float value, long end_time,
        ScrollView scrollview, Node parent)
    {
        var widget = Spawn<BuffInfoWidget>(PREFAB_LISTITEM_BUFFINO_POPUP, parent).Named($"{list_num}_{buff_type}");
        widget.init(buff_get_type, buff_item_id, buff_type, value, end_time, scrollview);
        return widget;
    }

    public void init(
        Buff_get_type buff_get_type, int buff_item_id, Buff_type buff_type, float value, long end_time,
        ScrollView scrollview)
    {
        (_buff_get_type, _buff_item_id, _buff_type) = (buff_get_type, buff_item_id, buff_type);
        (_value, _end_time) = (value, end_time);
        // The field is assigned here because the card is built by its constructor before its list
        // is known.
        _drag_scrollview._verticalScrollview = scrollview;
        init_ui();
    }

    private void init_ui()
    {
        var typeIcon = ZK_BUFF_SPRITE_PREFIX + (int)_buff_type;
        // A buff whose source is unknown or missing from the tables gets the icon of its type and
        // an empty name, so both pictures on the card are then the same.
        var (icon, name) = Source() ?? (typeIcon, "");
        _icon_buff_item.Show(ATLAS_COMMON, icon);
        _icon_buff.Show(ATLAS_COMMON, typeIcon);
        _label_item_name.Text = name;
        _label_description.Text = BuffText.Effect(_buff_type, _value);

        // Has to come before the new countdown starts. Two routines on the same field would each
        // take a second off, and 60 seconds would be gone in 30.
        StopRoutines();
        _label_active_time_subject.Text = GameText(ZKTextId.ACTIVE_TIME);
        // With an end of 1000 and a current time of 940 this gives 60. A buff that is already over
        // gives 0 or less, which hides the strip just as having no end does.
        _active_time = _end_time > 0 ? _end_time - TimeManager.instance.current_time : 0;
        set_active_time_label();
        Run(update_active_time());
    }

    /// <summary>
    /// The two item kinds match only if the tables still have the item; otherwise they reach the
    /// last arm and give null. A character's own buff needs no item id.
    /// </summary>
    private (string Icon, string Name)? Source() => _buff_get_type switch
    {
        Buff_get_type.Shop_marketing_item
            when ResourceManager.instance.get_shop_marketing_data(_buff_item_id) is { } offer =>
            (ZK_BUFF_SHOP_SPRITE_PREFIX + offer.Slot, GameText(offer.Name)),
        Buff_get_type.Ingame_ready_item when ResourceManager.instance.get_buff_item(_buff_item_id) is { } item =>
            (ZK_BUFF_ITEM_SPRITE_PREFIX + item.Id, GameText(item.Name)),
        Buff_get_type.Vtuber_buff => (ZK_BUFF_VTUBER_SPRITE, GameText(ZKTextId.INGAME_RESULT_RANK_BUFF)),
        _ => null,
    };

    /// <summary>
    /// The text is left alone when no time remains, because the strip around it is hidden.
    /// </summary>
    private void set_active_time_label()
    {
        _frame_active_time.IsShown = _active_time > 0;
        if (_active_time > 0)
            _label_active_time.Text = BuffText.TimeLeft(_active_time);
    }

    /// <summary>
    /// Counts by waiting, without reading the clock again. It can be started for a buff without an
    /// end too, since the loop is then over at once. The label is redrawn after the subtraction, so
    /// the step to 0 is the one that hides the strip.
    /// </summary>
    private IEnumerator<Wait> update_active_time()
    {
        while (_active_time > 0)
        {
            yield return Wait.Seconds(1);
            _active_time--;
            set_active_time_label();
        }
    }
}
