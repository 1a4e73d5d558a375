using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;

namespace ZKNet;

/// <summary>
/// The byte layout of a record or packet class, read from the class itself: its fields and automatic properties in
/// declaration order, base class first, back to back. Size, encoding, decoding and copying all come from this one
/// list, so they cannot disagree. <b>Adding or moving a field of such a class changes the protocol.</b>
/// </summary>
internal sealed class RecordLayout : Codec
{
    public const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // Both hold only what follows from a type, so every world and thread can share them.
    private static readonly ConcurrentDictionary<Type, RecordLayout> Layouts = new();
    private static readonly ConcurrentDictionary<Type, Func<object>> Factories = new();

    private readonly Type _type;
    private readonly RecordField[] _fields;
    private readonly RecordField[] _sent;
    private readonly RecordField[] _keys;

    private RecordLayout(Type type, RecordField[] fields) : base(SizeOf(fields))
    {
        _type = type;
        _fields = fields;
        _sent = [.. fields.Where(field => field.IsSent)];
        _keys = [.. fields.Where(field => field.IsKey)];
    }

    public IReadOnlyList<RecordField> Fields => _fields;

    public static RecordLayout Of(Type type) => Layouts.GetOrAdd(type, static type =>
    {
        var blank = Create(type);
        var fields = new List<RecordField>();
        foreach (var field in FieldsOf(type))
            fields.Add(new RecordField(field, blank, offset: SizeOf(fields)));
        return new RecordLayout(type, [.. fields]);
    });

    /// <summary>Builds an object as <c>new T()</c> does, also where the constructor has optional parameters.</summary>
    public static object Create(Type type) => Factories.GetOrAdd(type, static type =>
    {
        var constructor = type.GetConstructors().First(each => each.GetParameters().All(p => p.IsOptional));
        var defaults = constructor.GetParameters().Select(parameter => parameter.DefaultValue).ToArray();
        return () => constructor.Invoke(defaults);
    })();

    public object Create() => Create(_type);

    public override object Read(ReadOnlySpan<byte> bytes)
    {
        var record = Create();
        ReadInto(record, bytes);
        return record;
    }

    public void ReadInto(object record, ReadOnlySpan<byte> bytes)
    {
        foreach (var field in _sent)
            field.Set(record, field.Codec.Read(bytes[field.Offset..]));
        (record as WorkingRecord)?.OnDecoded();
    }

    public override void Write(Span<byte> bytes, object value)
    {
        bytes[..Size].Clear();
        foreach (var field in _sent)
        {
            if (field.Get(value) is { } content)
                field.Codec.Write(bytes[field.Offset..], content);
            else
                field.Codec.WriteAbsent(bytes[field.Offset..]);
        }
    }

    public override object Copy(object value)
    {
        var record = Create();
        CopyInto(record, value);
        return record;
    }

    public void CopyInto(object record, object source)
    {
        foreach (var field in _fields)
            field.Set(record, field.Get(source) is { } content ? field.Codec.Copy(content) : null);
    }

    public void Reset(object record) => CopyInto(record, Create());

    public bool IsEmptySlot(ReadOnlySpan<byte> slot)
    {
        foreach (var key in _keys)
        {
            if (AsNumber(key.Codec.Read(slot[key.Offset..])) <= 0)
                return true;
        }

        return false;
    }

    public long KeyOf(object record) => AsNumber(_keys[0].Get(record));

    /// <summary>One line of the record's numbers. Texts stay out of it, since a platform id is a login.</summary>
    public string Describe(object record) => string.Join(", ",
        from field in _fields
        where field.Codec is IntegerCodec or FloatCodec
        select FormattableString.Invariant($"{field.Name} : {field.Get(record)}"));

    private static long AsNumber(object? value) => Convert.ToInt64(value, CultureInfo.InvariantCulture);

    private static int SizeOf(IEnumerable<RecordField> fields) =>
        fields.Where(field => field.IsSent).Sum(field => field.Codec.Size);

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is null
        ? []
        : FieldsOf(type.BaseType).Concat(type.GetFields(OwnMembers).OrderBy(field => field.MetadataToken));
}
