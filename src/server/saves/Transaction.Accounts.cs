/*
 * Finds, adds and stores the accounts of a transaction. Lookups by key or name fetch just an id
 * and go on through FindAccount, which loads an account once and keeps it in _accounts beside the
 * JSON it came from. At the commit, StoreAccounts encodes them again and writes those whose text
 * differs.
 */
namespace DugoutLive.Server;

public sealed partial class Transaction
{
    /// <summary>
    /// A blank name is stored as NULL, which a UNIQUE column may hold many times, so unnamed
    /// accounts do not collide.
    /// </summary>
    private const string StoreAccount = """
        INSERT INTO accounts VALUES ($1, $2, $3, nullif($4, ''), $5) ON CONFLICT (id) DO UPDATE
        SET guest_key = $2, linked_key = $3, name = nullif($4, ''), json = $5
        """;

    private readonly Dictionary<int, (Account Account, string? Stored)> _accounts = [];

    /// <summary>Null when there is none. The other lookups go by what was stored before this transaction.</summary>
    public Account? FindAccount(int id)
    {
        if (_accounts.TryGetValue(id, out var known))
            return known.Account;

        return _database.Read<string>("SELECT json FROM accounts WHERE id = $1", id) is [var json]
            ? Adopt(_database.Decode<Account>(json), json)
            : null;
    }

    /// <summary>Refuses when there is none.</summary>
    public Account Account(int id) => FindAccount(id).OrRefuse(Request_Error.Not_Find_User);

    public Account? FindGuest(string key) => FindBy("guest_key", key);

    public Account? FindLinked(LoginPlatform platform, string id) => FindBy("linked_key", LinkedKey(platform, id));

    /// <summary>Upper and lower case count as the same.</summary>
    public Account? FindNamed(string name) => FindBy("name", name);

    internal Account Add(Account account)
    {
        var stored = _database.Read<int>("SELECT coalesce(max(id), 0) FROM accounts");
        // Accounts added earlier in this transaction may not be in the table yet: with 7 stored
        // and 8 just added, the next id is 9. An empty table yields 0, so the first id is 1.
        account.Record.account_id = stored.Concat(_accounts.Keys).Max() + 1;
        return Adopt(account, stored: null);
    }

    private static string? LinkedKey(LoginPlatform platform, string? id) => id is null ? null : $"{platform}:{id}";

    /// <summary>
    /// The column becomes part of the SQL text, so pass a constant, not input. A null value matches
    /// no row.
    /// </summary>
    private Account? FindBy(string column, string? value) =>
        _database.Read<int>($"SELECT id FROM accounts WHERE {column} = $1", value) is [var id] ? Account(id) : null;

    private Account Adopt(Account account, string? stored)
    {
        account.Work = this;
        _accounts[account.Id] = (account, stored);
        return account;
    }

    private void StoreAccounts()
    {
        // An account that has lost its linked id must give it up before another can take it.
        foreach (var (account, stored) in _accounts.Values.OrderBy(known => known.Account.LinkedId is not null))
        {
            if (Database.Encode(account) is var json && json != stored)
            {
                var linkedKey = LinkedKey(account.LinkedPlatform, account.LinkedId);
                _database.Write(StoreAccount, account.Id, account.GuestKey, linkedKey, account.Record.name, json);
            }
        }
    }
}
