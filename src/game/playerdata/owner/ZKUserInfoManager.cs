using JexSocial;
using ZKNet;
using ZKNet.ZKUserData;

namespace ZKGame;

/// <summary>
/// The single owner of the player's record and stored settings. Nobody else changes the record: each answer of the
/// server is handed in here, the whole record at a login and one character or the base fields otherwise, and every
/// query answers with a copy.
/// </summary>
public sealed partial class ZKUserInfoManager
{
    private UserInfo _user_info = new();

    private ZKUserInfoManager() =>
        ZKLobbySocketDelivery.onAppQuestUpdateAck += ZKLobbySocketDelivery_onAppQuestUpdateAck;

    public delegate void EventUpdateUserInfo();

    public static ref StaticEvent<EventUpdateUserInfo> onUpdateUserInfo =>
        ref StaticEvent<EventUpdateUserInfo>.Declare();

    /// <summary>
    /// Raised after <see cref="onUpdateUserInfo"/> when the whole record is handed in, which only the answer to a login
    /// does. The answers that merge one character or the base fields (a cheer, a link, a rename, a debut) raise only
    /// <see cref="onUpdateUserInfo"/>. A request whose answer was lost with the link may have been carried out all the
    /// same, so this record can differ from what a screen drew when that request failed.
    /// </summary>
    public static ref StaticEvent<EventUpdateUserInfo> onReplaceUserInfo =>
        ref StaticEvent<EventUpdateUserInfo>.Declare();

    public static ZKUserInfoManager instance => PerWorld<ZKUserInfoManager>.Value ??= new();

    /// <summary>The stored record itself, for reading only. It is empty before the first login.</summary>
    public UserInfo user_info => _user_info;

    /// <summary>Replaces the whole record, as a login does.</summary>
    /// <remarks>Without <c>in</c>, C# would take this for the setter of <see cref="user_info"/>.</remarks>
    public void set_user_info(in UserInfo info)
    {
        _user_info = info.Copy();
        _user_info.characters.RemoveAll(character => !IsInTheCast(character));
        AnnounceUpdate();
        onReplaceUserInfo.Handlers?.Invoke();
    }

    /// <summary>Merges one character. If that earns an achievement, the event waits until the server has it.</summary>
    public void set_user_info(UserInfo_vtuber info)
    {
        Merge(info);
        var session = ZKNetManager.instance;
        if (update_achievements())
            session.lobbyDataDelivery.send_app_quest_update_req(session.selected_vtuber_id, user_info.app_quest);
        else
            AnnounceUpdate();
        GooglePlayService.instance.update_achievement();
    }

    /// <summary>Takes the base fields and leaves the characters, as a change of name does.</summary>
    public void set_user_info(UserInfo_base info)
    {
        user_info.set_user_info_base(info);
        update_achievements();
        AnnounceUpdate();
    }

    /// <summary>What the handler of nearly every answer starts with: sets the server clock, then merges.</summary>
    public void StoreAnswer(int current_time, UserInfo_vtuber info)
    {
        TimeManager.instance.update_current_time(current_time);
        set_user_info(info);
    }

    public void set_achievements(int achievements_id) => user_info.app_quest |= 1L << achievements_id;

    public bool is_complete_achievements(int achievements_id) => (user_info.app_quest & (1L << achievements_id)) > 0;

    /// <summary>Sets the bits that the characters have earned, and answers whether any of them was new.</summary>
    public bool update_achievements()
    {
        var before = user_info.app_quest;
        foreach (var earned in user_info.characters.SelectMany(ProgressRules.AchievementsOf))
            set_achievements(earned);
        return user_info.app_quest != before;
    }

    private static void AnnounceUpdate() => onUpdateUserInfo.Handlers?.Invoke();

    // A match, a lobby and every screen of hers picture her: a character whom the tables lack is left out.
    private static bool IsInTheCast(CharacterInfo character) => KnownCast.Admits(character.id, "The player's record");

    /// <summary>An answer that names a character whom the tables lack still brings the base fields.</summary>
    private void Merge(UserInfo_vtuber info)
    {
        if (IsInTheCast(info.character_info))
            user_info.set_user_info_vtuber(info);
        else
            user_info.set_user_info_base(info);
    }

    private void ZKLobbySocketDelivery_onAppQuestUpdateAck(Request_Error error, int current_time, UserInfo_vtuber info)
    {
        Merge(info);
        AnnounceUpdate();
    }
}
