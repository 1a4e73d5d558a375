/*
 * Names sprites and the atlases that hold them. An atlas is found by its path, and a sprite by its
 * name within an atlas, so drawing one takes a value of each kind. Most sprite names are prefixes
 * that the caller completes, and the separator is already at their end.
 */
namespace Jex;

public static partial class JexGlobal
{
    // A sprite is named by a prefix and an id or a number.
    public const string ZK_CHARACTER_MATCH_TIER_SPRITE_PREFIX = "tier_";
    public const string ZK_CHARACTER_TOPBAR_TIER_SPRITE_PREFIX = "top_bar_tier_";
    public const string ZK_BUFF_SPRITE_PREFIX = "buff_icon_";
    public const string ZK_BUFF_ITEM_SPRITE_PREFIX = "buff_item_icon_";
    public const string ZK_BUFF_SHOP_SPRITE_PREFIX = "shop_item_icon_";
    /// <summary>
    /// A complete name, unlike its neighbours: adding an id to it would name another sprite.
    /// </summary>
    public const string ZK_BUFF_VTUBER_SPRITE = "vtuber_buff_icon";
    public const string ZK_LOBBY_HOME_THUMBNAIL_SPRITE_PREFIX = "home_";
    /// <summary>
    /// This is also the beginning of training_status_, so a search for sprites by this prefix finds
    /// the status thumbnails too.
    /// </summary>
    public const string ZK_LOBBY_TRAINING_THUMBNAIL_SPRITE_PREFIX = "training_";
    public const string ZK_LOBBY_TRAINING_STATUS_THUMBNAIL_SPRITE_PREFIX = "training_status_";
    public const string ZK_LOBBY_DRESS_THUMBNAIL_SPRITE_PREFIX = "dress_";
    public const string ZK_LOBBY_BAT_ICON_SPRITE_PREFIX = "bat_icon_";
    public const string ZK_LOBBY_BAT_CARD_FRAME_SPRITE_PREFIX = "bat_frame_";
    public const string ZK_LOBBY_BAT_SHOP_FRAME_SPRITE_PREFIX = "bat_shop_frame_";
    public const string ZK_LOBBY_SHOP_MARKETING_ICON_PREFIX = "shop_marketing_item_";
    /// <summary>
    /// The same text as ZK_BUFF_SHOP_SPRITE_PREFIX, so both lead to the same sprites; renaming
    /// those means changing both.
    /// </summary>
    public const string ZK_LOBBY_SHOP_MARKETING_BUFF_ICON_PREFIX = "shop_item_icon_";
    public const string ZK_LOBBY_SHOP_BOX_ICON_PREFIX = "shop_box_item_";
    public const string ZK_LOBBY_SHOP_CASH_ICON_PREFIX = "shop_cash_item_";
    public const string ZK_LOBBY_HOME_CONSTENT_TYPE_SPRITE_PREFIX = "contentType_home_";
    public const string ZK_INGAME_PITCH_BUTTON_LEVEL_PREFIX = "Lv.";
    public const string ZK_INGAME_RESULT_ARROW_UP = "ingame_result_up_arr";
    public const string ZK_INGAME_RESULT_ARROW_DOWN = "ingame_result_down_arr";
    /// <summary>
    /// Despite ATLAS in the name, this is the prefix of a sprite. The atlas path is
    /// ATLAS_PITCH_ICON.
    /// </summary>
    public const string ATLAS_PITCH_ICON_PREFIX = "pitch_icon_";
    public const string ATLAS_VTUBER_ICON_FRAME_PREFIX = "character_icon_frame_";

    // Atlases.
    public const string ATLAS_COMMON = "Ui/ZK/ui_common";
    public const string ATLAS_VTUBER_SELECT_THUMBNAIL = "Ui/ZK/VTuberSelect/Thumbnail_Select";
    public const string ATLAS_CHARACTER_ILLUSTRATION = "Ui/ZK/Character/vtuber_illustration";
    public const string ATLAS_CHARACTER_ILLUSTRATION_SHADOW = "Ui/ZK/Character/vtuber_illustration_shadow";
    public const string ATLAS_CHARACTER_LOADING_DECO = "Ui/ZK/Character/loading_deco_character";
    public const string ATLAS_CHARACTER_ICON = "Ui/ZK/Character/ZKCharacterIcon";
    /// <summary>
    /// The only atlas path here that is unfinished. It needs a suffix before it can be loaded.
    /// </summary>
    public const string ATLAS_CHARACTER_THUMBNAIL_PREFIX = "Ui/ZK/Character/Thumbnail_";
    public const string ATLAS_INGAME_UI = "Ui/ZK/Ingame/ingame_ui_atlas";
    public const string ATLAS_PITCH_ICON = "Ui/ZK/pitch_icon";
    public const string ATLAS_BAT_ICON = "Ui/ZK/Lobby/BatCache/BatIcon";
    public const string ATLAS_LOBBY = "Ui/ZK/Lobby/ZKLobby";
}
