/*
 * Answers questions about the player's stored record. Account fields are read straight from
 * user_info, while character details go through Stored and are copied before they leave, so a
 * caller can edit its result without changing the record. When the character or item is missing, a
 * method answers null, false, an empty list or a new record, depending on its return type.
 */
using ZKNet;
using ZKNet.ZKUserData;
using ZKNet.ZKUserData.Character;
using static GlobalDefine;

namespace ZKGame;

public sealed partial class ZKUserInfoManager
{
    public int get_user_account_id() => user_info.account_id;
    public string get_user_name() => user_info.name;
    public int get_user_gold() => user_info.gold;
    public int get_user_cash() => user_info.cash;

    public int get_lobby_tutorial_id() => user_info.lobby_tutorial;
    public Tutorial_state get_lobby_tutorial_state() => (Tutorial_state)user_info.lobby_tutorial_state;
    public Induce_review_state get_induce_review_state() => (Induce_review_state)user_info.review_popup;
    public long get_ingame_tutorial() => user_info.ingame_tutorial;

    /// <summary>Marks a step as done here only: nothing is sent and no event is raised.</summary>
    public void set_ingame_tutorial(int ingame_tutorial_id) => user_info.ingame_tutorial |= 1L << ingame_tutorial_id;

    /// <summary>
    /// Each step owns one bit: id 3 tests 1L &lt;&lt; 3, which is 8. The shift uses only the low
    /// six bits of the id, so ids must stay within 0 to 63, and comparing with != 0 also works for
    /// bit 63, where the value is negative.
    /// </summary>
    public bool is_complete_ingame_tutorial(int ingame_tutorial_id) =>
        (user_info.ingame_tutorial & (1L << ingame_tutorial_id)) != 0;

    /// <summary>Null unless the player has unlocked the character.</summary>
    public CharacterInfo? get_user_character_info(int vtuber_id) =>
        Stored(vtuber_id) is { active: true } character ? character.Copy() : null;

    /// <summary>
    /// Does not ask whether the character is active, so a locked one still reports its stored
    /// training.
    /// </summary>
    public TrainingInfo get_user_character_training_info(int vtuber_id, Status_type status_type) =>
        Stored(vtuber_id)?.training.Find(training => training.status_type == status_type)?.Copy() ?? new(status_type);

    /// <summary>
    /// Looks only for a finish time above zero and does not compare it with the clock, so a
    /// training whose time has passed counts until the record changes.
    /// </summary>
    public bool is_playing_training(int vtuber_id) =>
        Stored(vtuber_id)?.training.Exists(training => training.finish_time > 0) ?? false;

    public PitchingSkillInfo get_user_character_pitching_skill_info(int vtuber_id) =>
        Stored(vtuber_id)?.pitching_skill.Copy() ?? new();

    /// <summary>Null unless the dress is owned.</summary>
    public DressInfo? get_user_character_dress_info(int vtuber_id, int dress_unique_id) =>
        Stored(vtuber_id)?.dress.Find(dress => dress.id == dress_unique_id) is { active: true } owned
            ? owned.Copy()
            : null;

    public EquipInfo get_user_character_equip_info(int vtuber_id) => Stored(vtuber_id)?.equip_info.Copy() ?? new();

    /// <summary>Also answers for a bat that is not owned yet, since its pieces are counted there.</summary>
    public BatInfo? get_user_character_bat_info(int vtuber_id, int bat_unique_id) =>
        Stored(vtuber_id)?.bat.Find(bat => bat.id == bat_unique_id)?.Copy();

    public List<ShopInfo> get_user_character_shop_info(int vtuber_id, Shop_type shop_type) =>
        Stored(vtuber_id)?.list_shop.Where(offer => offer.shop_type == shop_type).OrderBy(offer => offer.slot).Copies()
        ?? [];

    /// <summary>
    /// Hands out the record without copying it, so a public method that returns anything from it
    /// has to copy first.
    /// </summary>
    private CharacterInfo? Stored(int vtuber) => user_info.FindCharacter(vtuber);
}
