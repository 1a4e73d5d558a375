namespace DugoutLive.Server;

public sealed partial class LocalServer
{
    private bool _isInTransaction;

    /// <inheritdoc cref="Transact{T}"/>
    public void Transact(Action<Transaction> change) => Transact(work =>
    {
        change(work);
        return true;
    });

    /// <summary>
    /// Reads and changes the saves, from any thread. When this returns the changes are on disk; when it throws,
    /// nothing has changed and nobody has been told anything.
    /// </summary>
    public T Transact<T>(Func<Transaction, T> change)
    {
        lock (_gate)
        {
            // The inner one would work on copies of its own, which the outer one would then overwrite.
            if (_isInTransaction)
                throw new InvalidOperationException("Transactions do not nest: pass the running one along.");

            var work = new Transaction(this, _database);
            T result;
            _isInTransaction = true;
            try
            {
                result = change(work);
                work.Commit();
            }
            finally
            {
                _isInTransaction = false;
                _database.RollBack();
            }

            work.Consequences.ForEach(Guard);
            return result;
        }
    }
}
