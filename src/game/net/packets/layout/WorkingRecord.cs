namespace ZKNet;

/// <summary>
/// A record in either of its forms: the working record <typeparamref name="T"/> itself, or its wire record.
/// A constructor that takes one is both the copy constructor and the conversion.
/// </summary>
public interface IRecordForm<out T> where T : WorkingRecord;

/// <summary>
/// A record as the game reads and changes it. Its fields, in order and with their attributes, are also its layout
/// on the wire (see <see cref="RecordLayout"/>). Records are values: a copy shares nothing with its source.
/// </summary>
public abstract class WorkingRecord : IDisposable
{
    /// <summary>Ends the record's use. Copies taken from it are not affected.</summary>
    public virtual void Dispose() => RecordLayout.Of(GetType()).Reset(this);

    public override string ToString() => RecordLayout.Of(GetType()).Describe(this);

    /// <summary>Derives the fields that are not sent from those that were.</summary>
    protected internal virtual void OnDecoded()
    {
    }

    /// <summary>Overwrites the fields that <typeparamref name="T"/> has with the source's.</summary>
    protected void Take<T>(IRecordForm<T> source) where T : WorkingRecord
    {
        var layout = RecordLayout.Of(typeof(T));
        if (source is WireRecord wire)
            layout.ReadInto(this, wire.Bytes);
        else
            layout.CopyInto(this, source);
    }
}

/// <inheritdoc/>
public abstract class WorkingRecord<TSelf> : WorkingRecord, IRecordForm<TSelf> where TSelf : WorkingRecord<TSelf>;

/// <summary>Deep copies of records and of lists of them.</summary>
public static class RecordCopies
{
    public static T Copy<T>(this T record) where T : WorkingRecord => (T)RecordLayout.Of(record.GetType()).Copy(record);

    public static List<T> Copies<T>(this IEnumerable<T> records) where T : WorkingRecord => [.. records.Select(Copy)];
}
