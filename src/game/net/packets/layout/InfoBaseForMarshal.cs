using System.Text;
using System.Text.Unicode;

namespace ZKNet;

/// <summary>
/// The base of every packet and wire record: a flat run of bytes whose size depends only on its class. The class's
/// fields are its layout (see <see cref="RecordLayout"/>); an array's capacity is the length it is created with.
/// </summary>
public abstract class InfoBaseForMarshal : IDisposable
{
    private RecordLayout Layout => RecordLayout.Of(GetType());

    /// <summary>The size in bytes of a packet, or of a record in either form.</summary>
    public static int SizeOf<T>() => RecordLayout.Of(typeof(T)).Size;

    public virtual byte[] ToBytes()
    {
        var bytes = new byte[Layout.Size];
        Layout.Write(bytes, this);
        return bytes;
    }

    /// <summary>Reads every field, ignoring surplus bytes. With too few it answers false and changes nothing.</summary>
    public bool TryRead(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length < Layout.Size)
            return false;

        Layout.ReadInto(this, bytes);
        return true;
    }

    /// <summary>Puts every field back to the value that it has in a new object. Calling it is optional.</summary>
    public virtual void Dispose() => Layout.Reset(this);

    public override string ToString() => Layout.Describe(this);

    /// <summary>Fills a text field. A text that is too long is cut after the last whole character that fits.</summary>
    public static void stringUTF8ToDataArray(Span<byte> data, string? text, int capacity)
    {
        var field = data[..capacity];
        field.Clear();
        Utf8.FromUtf16(text, field, out _, out _);
    }

    public static void stringUTF8ToDataArray(Span<byte> data, string? text, int index, int capacity) =>
        stringUTF8ToDataArray(data[(index * capacity)..], text, capacity);

    public static void stringUTF8ArrayToDataArray(Span<byte> data, IEnumerable<string?> texts, int capacity)
    {
        foreach (var (index, text) in texts.Take(data.Length / capacity).Index())
            stringUTF8ToDataArray(data, text, index, capacity);
    }

    /// <summary>Reads a whole text field: a NUL does not end it, and only those at its ends are dropped.</summary>
    public static string dataToUTF8String(ReadOnlySpan<byte> data, int capacity) =>
        Encoding.UTF8.GetString(data[..capacity].Trim((byte)0));

    public static string dataToUTF8String(ReadOnlySpan<byte> data, int index, int capacity) =>
        dataToUTF8String(data[(index * capacity)..], capacity);

    public static void structToDataArray(Span<byte> data, InfoBaseForMarshal record, int index = 0) =>
        record.Layout.Write(data[(index * record.Layout.Size)..], record);

    /// <summary>Writes as many of the records as the area holds, and answers how many those were.</summary>
    public static int structArrayToDataArray<T>(Span<byte> data, IEnumerable<T> records) where T : InfoBaseForMarshal
    {
        var count = 0;
        foreach (var record in records.Take(data.Length / SizeOf<T>()))
            structToDataArray(data, record, count++);
        return count;
    }

    public static void dataToStruct(ReadOnlySpan<byte> data, InfoBaseForMarshal record) =>
        dataToStruct(data, 0, record);

    public static void dataToStruct(ReadOnlySpan<byte> data, int index, InfoBaseForMarshal record) =>
        record.Layout.ReadInto(record, data.Slice(index * record.Layout.Size, record.Layout.Size));

    public static void dataArrayToStructArray<T>(ReadOnlySpan<byte> data, IEnumerable<T> records)
        where T : InfoBaseForMarshal
    {
        foreach (var (index, record) in records.Take(data.Length / SizeOf<T>()).Index())
            dataToStruct(data, index, record);
    }

    /// <summary>The first records of an area: never more than it holds, whatever count the peer named.</summary>
    protected static List<T> ReadArea<T>(ReadOnlySpan<byte> data, int count = int.MaxValue) where T : InfoBaseForMarshal
    {
        var layout = RecordLayout.Of(typeof(T));
        var records = new List<T>();
        for (var i = 0; i < Math.Min(count, data.Length / layout.Size); i++)
            records.Add((T)layout.Read(data[(i * layout.Size)..]));
        return records;
    }

    /// <summary>Replaces the whole content of an area, and answers how many records it now holds.</summary>
    protected static int FillArea<T>(Span<byte> data, IEnumerable<T> records) where T : InfoBaseForMarshal
    {
        data.Clear();
        return structArrayToDataArray(data, records);
    }

    /// <summary>Overwrites every field with a deep copy of that of another object of this class.</summary>
    protected void CopyFrom(InfoBaseForMarshal other) => Layout.CopyInto(this, other);
}
