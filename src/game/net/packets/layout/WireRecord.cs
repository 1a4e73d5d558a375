namespace ZKNet;

/// <summary>A record as it travels: the bytes of its working record's layout, and nothing else.</summary>
public abstract class WireRecord : InfoBaseForMarshal
{
    private readonly byte[] _bytes;

    /// <param name="source">A working record to encode, a wire record to copy, or null for an empty record.</param>
    protected WireRecord(Type workingType, object? source)
    {
        var layout = RecordLayout.Of(workingType);
        _bytes = new byte[layout.Size];
        if (source is WireRecord other)
            other.Bytes[..layout.Size].CopyTo(_bytes);
        else
            layout.Write(_bytes, source ?? layout.Create());
    }

    internal Span<byte> Bytes => _bytes;
}

/// <summary>The wire form of <typeparamref name="T"/>. By convention its name is T's with an underscore.</summary>
public abstract class WireRecord<T> : WireRecord, IRecordForm<T> where T : WorkingRecord
{
    protected WireRecord(IRecordForm<T>? source) : base(typeof(T), source)
    {
    }

    /// <summary>For the wire form of a record that derives from <typeparamref name="T"/>.</summary>
    protected WireRecord(Type workingType, IRecordForm<T>? source) : base(workingType, source)
    {
    }

    public static int SIZE => SizeOf<T>();

    /// <summary>Decodes a new working record.</summary>
    public T Unpack() => (T)RecordLayout.Of(typeof(T)).Read(Bytes);

    public override string ToString() => Unpack().ToString();

    /// <summary>The bytes of one field of <typeparamref name="T"/>.</summary>
    protected Span<byte> Field(string name)
    {
        var field = RecordLayout.Of(typeof(T)).Fields.First(each => each.Name == name);
        return Bytes.Slice(field.Offset, field.Codec.Size);
    }

    /// <summary>Rewrites a text field; a missing text leaves it as it was.</summary>
    protected void SetText(string name, string? text)
    {
        var field = Field(name);
        if (text is not null)
            stringUTF8ToDataArray(field, text, field.Length);
    }
}
