namespace DugoutLive.Server;

/// <summary>
/// One piece of work on the saves. It hands out copies to change freely, the same one each time; at its end all of
/// them are stored, or none. Keep none of them beyond it: remember an account by its id.
/// </summary>
public sealed partial class Transaction
{
    private readonly Database _database;
    private readonly Dictionary<Type, (object Document, string? Stored)> _shared = [];

    internal Transaction(LocalServer server, Database database) =>
        (Server, _database, Now) = (server, database, server.Now);

    public LocalServer Server { get; }

    /// <summary>Unix seconds. It stands still for the whole transaction.</summary>
    public int Now { get; }

    public DesignTables Tables => Server.Tables;

    public Random Random => Server.Random;

    internal List<Action> Consequences { get; } = [];

    /// <summary>The one document of a class that belongs to no account. It is stored under the class's name.</summary>
    public T Shared<T>() where T : class, new()
    {
        if (!_shared.TryGetValue(typeof(T), out var entry))
        {
            var stored = _database.Read<string>("SELECT json FROM shared WHERE name = $1", typeof(T).Name);
            entry = _shared[typeof(T)] = stored is [var json] ? (_database.Decode<T>(json), json) : (new T(), null);
        }

        return (T)entry.Document;
    }

    /// <summary>Tells the listeners at once, so that what they change is part of this transaction.</summary>
    public void Announce<TEvent>(TEvent happening) => Server.Events.Announce(happening);

    /// <summary>
    /// For whatever cannot be undone: packets, timers, state in memory. It runs once the changes are stored and the
    /// request is answered, and never after a refusal.
    /// </summary>
    public void AfterCommit(Action action) => Consequences.Add(action);

    /// <summary>Pushes a notice to an account's lobby link after the commit, if it has one.</summary>
    public void Notify(int accountId, PackageHeader notice) =>
        AfterCommit(() => Server.Lobby.Notify(accountId, notice));

    /// <summary>Lets go of every copy, so that none is stored.</summary>
    internal void Forget()
    {
        _accounts.Clear();
        _shared.Clear();
    }

    internal void Commit()
    {
        StoreAccounts();
        foreach (var (type, (document, stored)) in _shared)
        {
            if (Database.Encode(document) is var json && json != stored)
                _database.Write("INSERT OR REPLACE INTO shared VALUES ($1, $2)", type.Name, json);
        }

        _database.Commit();
    }
}
