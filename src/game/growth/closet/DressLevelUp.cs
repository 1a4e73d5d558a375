/*
 * Holds the load requests for a dress's level-up and reveal, and the scene that shows the
 * level-up. The request carries the item id of the level reached; DressLevelUp.init splits it into
 * dress and level, then fills one column with the level below and one with the new level. Both
 * columns share one set of tooltips. DressInfo asks for the scene when an upgrade goes through and
 * takes it away after SecondsListed.
 */
using ZKTable;
using static GlobalDefine;
using static Jex.JexGlobal;

namespace ZKUI.ZKLobby;

/// <summary>Asks for <see cref="DressLevelUp"/>.</summary>
public sealed class DressLevelUpLoadInfo(DressLevelUpLoadInfo.Param? param = null)
    : SceneMgr.SceneLoadRequestInfo(SCENE_NAME_LOBBY_CLOSET_DRESS_LEVEL_UP, param)
{
    /// <summary>
    /// The finish callback is null because DressInfo ends the scene by its own timer and does not
    /// wait to be told.
    /// </summary>
    public sealed class Param(int selected_vtuber_id = -1, int dress_id = 0) : LevelUpParam(selected_vtuber_id, null)
    {
        /// <summary>The item id of the level just reached.</summary>
        public int dress_id { get; } = dress_id;
    }
}

/// <summary>The request for a new dress's reveal. The game has no such scene: a dress just joins the closet.</summary>
public sealed class DressGetLoadInfo(DressGetLoadInfo.Param? param = null)
    : SceneMgr.SceneLoadRequestInfo(SCENE_NAME_LOBBY_CLOSET_DRESS_GET, param)
{
    public sealed class Param(int selected_vtuber_id = -1, int dress_id = 0) : LevelUpParam(selected_vtuber_id, null)
    {
        public int dress_id { get; } = dress_id;
    }
}

/// <summary>Celebrates a dress's new level beside the old one. The closet removes it by the clock.</summary>
public sealed class DressLevelUp : LevelUpScene<DressLevelUpLoadInfo.Param>
{
    /// <summary>
    /// DressInfo counts this from the end of loading, and Seconds takes 0.1 off it, which gives
    /// 1.9. Changing it moves both together.
    /// </summary>
    public const float SecondsListed = 2;

    private readonly Sprite _sprite_thumbnail = Image();
    private readonly Label _label_name = Heading();
    private readonly Tooltips _tooltips = new();
    private readonly ReactionButtons _previous_reactions, _current_reactions;
    private readonly LevelColumn _previous_item, _current_item;

    public DressLevelUp() : base(SCENE_NAME_LOBBY_CLOSET_DRESS_LEVEL_UP)
    {
        // The reaction buttons are kept in fields as well as placed in the column, because init
        // refills them and the tooltip handlers ask them for their texts.
        _previous_item = Side(Tone.Grey, _previous_reactions = new(44, 3, on_reaction_tooltip_btn_previous));
        _current_item = Side(Tone.Pink, _current_reactions = new(44, 3, on_reaction_tooltip_btn_current));
        Stage(Tone.Violet, "LEVEL UP!", _sprite_thumbnail.High(500), _label_name,
            LevelColumn.Pair(_previous_item, _current_item, Becomes()).With(_tooltips));
    }

    // Loading has taken the first moments.
    protected override float Seconds => SecondsListed - 0.1f;

    /// <summary>
    /// Each column has its own handler, since the same motion can stand in both and the tooltip has
    /// to come from the buttons that were tapped.
    /// </summary>
    public void on_reaction_tooltip_btn_previous(Motion_type motion_type) =>
        _tooltips.Show(_previous_reactions.TooltipOf(motion_type));

    public void on_reaction_tooltip_btn_current(Motion_type motion_type) =>
        _tooltips.Show(_current_reactions.TooltipOf(motion_type));

    protected override void init(DressLevelUpLoadInfo.Param param)
    {
        var (dress, level) = (Dress.Of(param.dress_id), ZKTableUtil.get_level_to_id(param.dress_id));
        // Without both rows nothing is filled in. An id of level 5 needs rows 4 and 5; an id of
        // level 1 needs a row for level 0.
        if (dress.At(level - 1) is not { } previous || dress.At(level) is not { } current)
            return;

        _label_name.Text = GameText(current.Name);
        // Dress.ShowOn uses the VTuber and the unique id but not the level, so the large picture
        // and both columns show the same image.
        foreach (var picture in new[] { _sprite_thumbnail, _previous_item.Thumbnail, _current_item.Thumbnail })
            dress.ShowOn(picture);
        _previous_item.Show(previous);
        _previous_reactions.Show(previous);
        _current_item.Show(current, previous);
        _current_reactions.Show(current);
    }

    private static LevelColumn Side(Tone tone, ReactionButtons reactions) =>
        new(tone, BonusTable.DressStats, Note(GameText(ZKTextId.ADD_MOTION)), reactions);
}
