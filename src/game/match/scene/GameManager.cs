/*
 * Holds the users of one match and finds them by index, by account, or as the local player and the
 * opponent. The create method builds a manager and fills it through init, which passes each entry
 * to add_user_info. Clearing releases each user's character table, model and ball before the list
 * is emptied.
 */
using Jex;
using ZKIngame.IngameInfo;

namespace ZKIngame;

/// <summary>The players of a match, in the order of their entries.</summary>
public sealed class GameManager : IDisposable
{
    private readonly List<IngameUser> _ingame_users = [];

    /// <summary>
    /// An id of -1 matches nobody, since only accounts above 0 are added.
    /// </summary>
    public long local_user_account_id { get; private set; } = -1;

    public IReadOnlyList<IngameUser> Users => _ingame_users;

    public static GameManager create(long local_user_account_id, IEnumerable<PlayUserInfo> entry_user_list)
    {
        var manager = new GameManager();
        manager.init(local_user_account_id, entry_user_list);
        return manager;
    }

    public void init(long local_account_id, IEnumerable<PlayUserInfo> entry_user_list)
    {
        local_user_account_id = local_account_id;
        // Entries that add_user_info refuses are skipped silently, so an index can differ from the
        // entry's place in the input.
        foreach (var entry in entry_user_list)
            add_user_info(entry);
    }

    /// <summary>False for an empty entry, and for an account that is playing already.</summary>
    public bool add_user_info(PlayUserInfo user_info)
    {
        if (user_info.account_id <= 0 || getUserPlayInfoWithAccountId(user_info.account_id) is not null)
            return false;

        _ingame_users.Add(new IngameUser(user_info));
        return true;
    }

    public IngameUser getUserPlayInfoWithIndex(int index) => _ingame_users[index];

    public IngameUser? getUserPlayInfoWithAccountId(long account_id) =>
        _ingame_users.Find(user => user.account_id == account_id);

    public IngameUser? get_local_user_info() => getUserPlayInfoWithAccountId(local_user_account_id);

    /// <summary>
    /// The first user who is not the local one, which singles out the opponent only in a match of
    /// two.
    /// </summary>
    public IngameUser? get_enemy_user_info() => _ingame_users.Find(user => user.account_id != local_user_account_id);

    public void clear_user_info()
    {
        foreach (var user in _ingame_users)
        {
            // Skipped when no resource manager exists.
            ResourceManager.Existing?.unload_zktable_for_character(user.CharacterId);
            user.model?.destory_model();
            user.model = null;
            user.ball_mgr.destoryBall();
        }

        // Emptied last, as the loop needs the users; a second call then finds nothing to release.
        _ingame_users.Clear();
    }

    public void clear_ingame_info() => clear_user_info();

    public void Dispose() => clear_user_info();
}
