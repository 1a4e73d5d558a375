/*
 * Converts the fields that hold more than one plain value: byte and number arrays, lists,
 * enumeration maps and optional records. Each codec fixes its size when constructed, from a
 * capacity and the size of its element, and delegates the elements to another codec, except for
 * raw bytes. Writers rely on the target starting as zeros, so whatever they skip reads back as
 * zero or absent.
 */
using System.Buffers.Binary;
using System.Collections;

namespace ZKNet;

/// <summary>Raw bytes in place.</summary>
internal sealed class BytesCodec(int size) : Codec(size)
{
    public override object Read(ReadOnlySpan<byte> bytes) => bytes[..Size].ToArray();

    /// <summary>
    /// Surplus bytes of a longer array are not sent; an array shorter than Size throws.
    /// </summary>
    public override void Write(Span<byte> bytes, object value) => ((byte[])value).AsSpan(0, Size).CopyTo(bytes);

    public override object Copy(object value) => ((byte[])value).Clone();
}

/// <summary>An array of numbers in place.</summary>
internal sealed class NumbersCodec(Array blank, Codec number) : Codec(blank.Length * number.Size)
{
    public override object Read(ReadOnlySpan<byte> bytes)
    {
        // The clone supplies the element type and length, and leaves the shared blank untouched
        // for later reads.
        var numbers = (Array)blank.Clone();
        for (var i = 0; i < numbers.Length; i++)
            numbers.SetValue(number.Read(bytes[(i * number.Size)..]), i);
        return numbers;
    }

    public override void Write(Span<byte> bytes, object value)
    {
        // With a blank of 4 ints, an array of 6 sends its first four at offsets 0, 4, 8 and 12,
        // while an array of 3 leaves the last slot zero.
        foreach (var (i, item) in ((Array)value).Cast<object>().Take(blank.Length).Index())
            number.Write(bytes[(i * number.Size)..], item);
    }

    public override object Copy(object value) => ((Array)value).Clone();
}

/// <summary>See <see cref="SlotsAttribute"/>.</summary>
internal sealed class ListCodec(Type listType, Codec element, SlotsAttribute slots)
    : Codec(slots.Capacity * element.Size + (slots.Count == SlotCount.None ? 0 : sizeof(int)))
{
    /// <summary>
    /// With 3 slots of 8 bytes, a count in front puts the slots at 4, 12 and 20; a count behind
    /// puts them at 0, 8 and 16 and itself at 24. Both take 28 bytes.
    /// </summary>
    private readonly int _slotsAt = slots.Count == SlotCount.Before ? sizeof(int) : 0;
    private readonly int _countAt = slots.Count == SlotCount.After ? slots.Capacity * element.Size : 0;

    public override object Read(ReadOnlySpan<byte> bytes)
    {
        // The count is the peer's word, so it is never followed out of the area.
        var count = slots.Count == SlotCount.None
            ? slots.Capacity
            : Math.Clamp(BinaryPrimitives.ReadInt32LittleEndian(bytes[_countAt..]), 0, slots.Capacity);
        var layout = element as RecordLayout;
        var items = new List<object>();
        for (var i = 0; i < count; i++)
        {
            var slot = bytes[SlotAt(i)..];
            // An empty record slot is skipped without ending the list, so later items move up and
            // an index may differ from its slot number. Elements that are not records have no such
            // test, so their zeros are kept.
            if (layout?.IsEmptySlot(slot) != true && element.Read(slot) is { } item)
                items.Add(item);
        }

        // The sort is stable: records with equal keys stay in slot order.
        return ToList(slots.Sorted && layout is not null ? items.OrderBy(layout.KeyOf) : items);
    }

    public override void Write(Span<byte> bytes, object value)
    {
        var count = 0;
        foreach (var item in ((IList)value).Cast<object>().Take(slots.Capacity))
            element.Write(bytes[SlotAt(count++)..], item);
        // Runs after the loop because count is then the first unused slot; a full list gives an
        // empty range. Bytes of 255 read as -1 in a signed integer of any width.
        if (slots.UnusedIsMinusOne)
            bytes[SlotAt(count)..SlotAt(slots.Capacity)].Fill(byte.MaxValue);
        // Items beyond the capacity were dropped, so this is the number written, not the list's
        // length.
        if (slots.Count != SlotCount.None)
            BinaryPrimitives.WriteInt32LittleEndian(bytes[_countAt..], count);
    }

    /// <summary>
    /// Capacity is not applied here: a list that is too long is copied whole and only cut when
    /// written.
    /// </summary>
    public override object Copy(object value) => ToList(((IList)value).Cast<object>().Select(element.Copy));

    private int SlotAt(int index) => _slotsAt + index * element.Size;

    private IList ToList(IEnumerable<object> items)
    {
        var list = (IList)RecordLayout.Create(listType);
        foreach (var item in items)
            list.Add(item);
        return list;
    }
}

/// <summary>A map from an enumeration to numbers: slot n holds the number of the key whose value is n.</summary>
internal sealed class MapCodec(Type mapType, Codec number, int capacity) : Codec(capacity * number.Size)
{
    private readonly object[] _keys =
        [.. Enumerable.Range(0, capacity).Select(slot => Enum.ToObject(mapType.GenericTypeArguments[0], slot))];

    /// <summary>
    /// The result holds a key for every slot, so a key the sender lacked comes back as zero.
    /// </summary>
    public override object Read(ReadOnlySpan<byte> bytes)
    {
        var map = (IDictionary)RecordLayout.Create(mapType);
        for (var i = 0; i < _keys.Length; i++)
            map[_keys[i]] = number.Read(bytes[(i * number.Size)..]);
        return map;
    }

    public override void Write(Span<byte> bytes, object value)
    {
        for (var i = 0; i < _keys.Length; i++)
        {
            // A missing key leaves its slot zero, and a key whose value is outside 0 to capacity -
            // 1 is never sent.
            if (((IDictionary)value)[_keys[i]] is { } item)
                number.Write(bytes[(i * number.Size)..], item);
        }
    }

    public override object Copy(object value)
    {
        var map = (IDictionary)RecordLayout.Create(mapType);
        foreach (DictionaryEntry entry in (IDictionary)value)
            map[entry.Key] = entry.Value;
        return map;
    }
}

/// <summary>See <see cref="ExistFlagAttribute"/>.</summary>
internal sealed class OptionalCodec(RecordLayout record) : Codec(sizeof(int) + record.Size)
{
    /// <summary>
    /// Any flag but 0 means present; at 0 the record's bytes are ignored.
    /// </summary>
    public override object? Read(ReadOnlySpan<byte> bytes) =>
        BinaryPrimitives.ReadInt32LittleEndian(bytes) == 0 ? null : record.Read(bytes[sizeof(int)..]);

    public override void Write(Span<byte> bytes, object value)
    {
        BinaryPrimitives.WriteInt32LittleEndian(bytes, 1);
        record.Write(bytes[sizeof(int)..], value);
    }

    /// <summary>
    /// The flag stays 0, but the record area gets a new record's defaults, which need not be zeros.
    /// </summary>
    public override void WriteAbsent(Span<byte> bytes) => record.Write(bytes[sizeof(int)..], record.Create());

    public override object Copy(object value) => record.Copy(value);
}
