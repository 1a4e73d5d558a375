/*
 * Makes the home tab's rows for starting a match, the rankings and the tiers. create picks the
 * prefab by destination, spawns the row and calls init, which stores the arguments, hooks the
 * button and lets init_ui fill in texts, sprites and colours. A tap plays a sound and hands the
 * row's type to the callback, so the row itself opens nothing; Home decides what follows.
 */
using Jex;
using static GlobalDefine;
using static Jex.JexGlobal;

namespace ZKUI.ZKLobby;

/// <summary>A row of the home tab that leads somewhere, with the streamer dressed for the occasion.</summary>
public sealed partial class LobbyHomeListItem : Component
{
    /// <summary>
    /// Made before the constructor runs, which attaches it to the button; init gives it its two
    /// scroll views.
    /// </summary>
    private readonly UIDragScrollView_Ex _drag_scrollview = new();
    private readonly Button _btn;
    private readonly Widget _item_frame;
    private readonly Label _label_enable_subject = Heading(), _label_comment = Note();
    private readonly Sprite _sprite_thumbnail = Image(), _sprite_content_type = Image();
    private int _selected_vtuber_id;
    private Home.ListItemType _item_type;
    private Action<Home.ListItemType>? _callback_onClick;

    public static LobbyHomeListItem create(
        int list_num, int vtuber_id, Home.ListItemType item_type, ScrollView horizontal, ScrollView vertical,
        Node parent, Action<Home.ListItemType>? callback)
    {
        var isStart = item_type == Home.ListItemType.Start_match;
        var row = Spawn<LobbyHomeListItem>(
            isStart ? PREFAB_LISTITEM_LOBBY_HOME_INGAME_START : PREFAB_LISTITEM_LOBBY_HOME, parent);
        // Home passes the type's number as list_num, so the nodes are named "1_Start_match",
        // "2_Ranking" and "3_Tier".
        row.Named($"{list_num}_{item_type}").init(vtuber_id, item_type, horizontal, vertical, callback);
        return row;
    }

    /// <summary>
    /// Hides the frame inside the button, not the button itself.
    /// </summary>
    public void set_visible(bool visible) => _item_frame.IsShown = visible;

    public void onBtnClick()
    {
        PlayEffect(EffectSoundClip.Btn_1);
        _callback_onClick?.Invoke(_item_type);
    }

    private void init(
        int vtuber_id, Home.ListItemType item_type, ScrollView horizontal, ScrollView vertical,
        Action<Home.ListItemType>? callback)
    {
        (_selected_vtuber_id, _item_type, _callback_onClick) = (vtuber_id, item_type, callback);
        (_drag_scrollview._horizonScrollView, _drag_scrollview._verticalScrollview) = (horizontal, vertical);
        // Count and anything above it is no destination, so such a row gets neither handler nor
        // contents.
        if (item_type >= Home.ListItemType.Count)
            return;

        // Adds a handler on each call, so init must run once for a row; create is its one caller.
        _btn.Clicked += onBtnClick;
        init_ui();
    }

    private void init_ui()
    {
        (_label_enable_subject.Text, _label_comment.Text) = _item_type switch
        {
            Home.ListItemType.Start_match => (GameText(ZKTextId.MATCH_READY), GameText(ZKTextId.MATCH_READY_COMMENT)),
            Home.ListItemType.Ranking => (GameText(ZKTextId.RANKING), GameText(ZKTextId.RANK_COMMENT)),
            Home.ListItemType.Tier => (GameText(ZKTextId.TIER_INFO), GameText(ZKTextId.TIER_INFO_COMMENT)),
            _ => ("", ""),
        };
        // The enum member's name is part of both sprite names, so renaming a member asks for other
        // sprites. For Ranking the names are the prefixes followed by "Ranking", and the
        // thumbnail's atlas name ends in the character's id.
        _sprite_thumbnail.Show(
            ATLAS_CHARACTER_THUMBNAIL_PREFIX + _selected_vtuber_id, ZK_LOBBY_HOME_THUMBNAIL_SPRITE_PREFIX + _item_type);
        _sprite_content_type.Show(ATLAS_LOBBY, ZK_LOBBY_HOME_CONSTENT_TYPE_SPRITE_PREFIX + _item_type);
        // Matters for cards alone, since Paint passes over the hero row.
        Paint(_item_type == Home.ListItemType.Ranking ? Tone.Blue : Tone.Gold);
    }
}
