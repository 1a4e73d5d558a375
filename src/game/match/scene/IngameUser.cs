using Jex;
using ZKGame;
using ZKIngame.IngameInfo;
using ZKTable;
using static GlobalDefine;

namespace ZKIngame;

/// <summary>One player of a match: her entry, her character on the field, and her ball.</summary>
public sealed class IngameUser
{
    private const int UnderstudyId = 1;

    /// <summary>
    /// A character or a skill that the tables lack is replaced, so that there is always a pitch to show.
    /// </summary>
    public IngameUser(PlayUserInfo entry)
    {
        user_info = new PlayUserInfo(entry);
        var character = user_info.character_info;
        if (ResourceManager.instance.get_character_info(character.id) is null)
            character.id = UnderstudyId;

        ResourceManager.instance.load_zktable_for_character(character.id);
        if (Tables?.get_pitching_skill_info(character.pitching_skill_id) is null)
            character.pitching_skill_id = ZKTableUtil.get_pitching_skill_id(character.id, 1);
        ball_mgr = BallManager.create(character.id, character.pitching_skill_id);
    }

    public int account_id => user_info.account_id;

    public PlayUserInfo user_info { get; }

    /// <summary>Null until GameInit has built it.</summary>
    public ModelManager? model { get; set; }

    public BallManager ball_mgr { get; }

    public int CharacterId => user_info.character_info.id;

    public ZKTableForCharacterInterface? Tables => ResourceManager.instance.get_zktable_for_character(CharacterId);

    /// <summary>Whether her dress, at its level, comes with the motion in that column.</summary>
    public bool HasMotion(Func<DressBase, int> column) =>
        Tables?.get_dress_info(user_info.character_info.dress_id) is { } dress
        && ZKTableUtil.get_motion_type(column(dress)) != Motion_type.None;
}
