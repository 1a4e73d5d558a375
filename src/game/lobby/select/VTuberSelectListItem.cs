/*
 * Shows one streamer in the list and reports a tap on her by id. create spawns the row and calls
 * init, which stores the arguments, draws the row and listens for changes of the user info. Redraw
 * looks up the streamer and her record anew each time and passes them to init_ui, so a debut turns
 * the invitation into subscribers and tier without a new row. The placeholder takes a separate
 * path through ShowEmptySeat.
 */
using Jex;
using ZKGame;
using ZKTable;
using static GlobalDefine;
using CharacterInfo = ZKNet.ZKUserData.CharacterInfo;

namespace ZKUI.VTuberSelect;

/// <summary>A streamer's row: an invitation before her debut, and her subscribers and tier after it.</summary>
public sealed partial class VTuberSelectListItem : Component
{
    /// <summary>The id of the row that stands for nobody.</summary>
    public const int Placeholder = 0;

    private readonly Button _btn;
    private readonly UIDragScrollView_Ex _drag_scrollview = new(), _disable_frame_widget_drag_scrollview = new();
    private readonly Widget _item_frame, _disable_frame_widget, _comment_frame, _subscriber_info;
    private readonly Sprite _thumbnail, _icon_character, _icon_character_frame, _icon_tier;
    private readonly Label _label_name, _label_comment, _label_subscriber;
    private int _list_num;
    private int _vtuber_id;
    private Action<int>? _callback_onClick;

    public static VTuberSelectListItem create(
        int list_num, int vtuber_id, ScrollView scrollview, Node parent, Action<int>? callback)
    {
        var row = Spawn<VTuberSelectListItem>(JexGlobal.PREFAB_LISTITEM_VTUBER_SELECT, parent)
            .Named($"{list_num}_{vtuber_id}");
        row.init(list_num, vtuber_id, scrollview, callback);
        return row;
    }

    public void init(int list_num, int vtuber_id, ScrollView scrollview, Action<int>? callback)
    {
        (_list_num, _vtuber_id, _callback_onClick) = (list_num, vtuber_id, callback);
        _drag_scrollview._verticalScrollview = _disable_frame_widget_drag_scrollview._verticalScrollview = scrollview;
        // The button starts disabled and only init_ui enables it, so the empty seat cannot be
        // pressed although it has no locked cover.
        _disable_frame_widget.IsShown = _btn.IsEnabled = false;
        _btn.Clicked += onBtnClick;
        // An id that is neither in the tables nor the placeholder gets no texts or pictures, but
        // still takes its place in the list.
        if (ResourceManager.instance.get_character_info(vtuber_id) is not null)
            Redraw();
        else if (vtuber_id == Placeholder)
            ShowEmptySeat();
        SlideIn();

        // Her debut may come in the answer to a request, or with the record that a login brings back after the
        // answer was lost: the row follows the record, whichever screen stored it.
        ZKUserInfoManager.onUpdateUserInfo.Listen(this, Redraw);
    }

    /// <summary>
    /// A null character means that she has not debuted. The row is redrawn in place, so whatever
    /// depends on this is set both ways: the comment shows without a record, the subscribers and
    /// tier with one.
    /// </summary>
    public void init_ui(CharacterData row, CharacterInfo? character)
    {
        var player = ZKUserInfoManager.instance;
        _label_name.Text = character is null ? GameText(row.Name) : $"{player.get_user_name()} - {GameText(row.Name)}";
        _label_comment.Text = GameText(ZKTextId.VTUBER_SELECT_LISTITEM_COMMENT);
        _comment_frame.IsShown = character is null;
        _subscriber_info.IsShown = _icon_tier.IsShown = character is not null;
        if (character is not null)
        {
            _label_subscriber.Text = Grouped(character.subscriber);
            // The tier is worked out from the subscriber count at each redraw, and its id
            // completes the sprite's name.
            var tier = ZKTableUtil.get_unique_id(player.get_character_match_tier(character.subscriber));
            set_tier_sprite(World.Assets.Load<Atlas>(JexGlobal.ATLAS_COMMON), $"top_bar_tier_{tier}");
        }

        set_thumbnail_sprite(row.Id);
        set_icon_sprite(row.Id);
        set_icon_frame_sprite(row.Id);
        Dress(row, hasDebuted: character is not null);
        // Both follow Is_Open, so a closed streamer is covered and cannot be pressed, whether or
        // not she has a record.
        _disable_frame_widget.IsShown = !row.Is_Open;
        _btn.IsEnabled = row.Is_Open;
    }

    /// <summary>
    /// Hides the frame inside the row and not the row itself, which is how VTuberList keeps some
    /// room under its last visible row.
    /// </summary>
    public void set_visible(bool visible) => _item_frame.IsShown = visible;

    public void set_icon_sprite(int vtuber_id) => _icon_character.Show(JexGlobal.ATLAS_CHARACTER_ICON, $"{vtuber_id}");

    public void set_thumbnail_sprite(int vtuber_id) =>
        _thumbnail.Show(JexGlobal.ATLAS_VTUBER_SELECT_THUMBNAIL, $"{vtuber_id}");

    public void set_tier_sprite(Atlas? atlas, string name) => _icon_tier.Show(atlas, name);

    public void set_icon_frame_sprite(int vtuber_id) =>
        _icon_character_frame.Show(JexGlobal.ATLAS_COMMON, JexGlobal.ATLAS_VTUBER_ICON_FRAME_PREFIX + vtuber_id);

    /// <summary>
    /// Without a callback a tap only makes its sound.
    /// </summary>
    public void onBtnClick()
    {
        PlayEffect(EffectSoundClip.Btn_1);
        _callback_onClick?.Invoke(_vtuber_id);
    }

    /// <summary>
    /// Does nothing if the tables have no such streamer, so an update of the user info leaves the
    /// empty seat as it is.
    /// </summary>
    private void Redraw()
    {
        if (ResourceManager.instance.get_character_info(_vtuber_id) is { } row)
            init_ui(row, ZKUserInfoManager.instance.get_user_character_info(_vtuber_id));
    }

    /// <summary>
    /// Leaves the comment frame showing and hides only what needs a record. The pictures are those
    /// named "0", after the placeholder's id.
    /// </summary>
    private void ShowEmptySeat()
    {
        _label_name.Text = GameText(ZKTextId.VTUBER_SELECT_LISTITEM_AND_MORE_NAME);
        _label_comment.Text = GameText(ZKTextId.VTUBER_SELECT_LISTITEM_AND_MORE_COMMENT);
        _subscriber_info.IsShown = _icon_tier.IsShown = false;
        set_icon_sprite(Placeholder);
        set_thumbnail_sprite(Placeholder);
    }
}
