/*
 * Ties one stored field of a record or packet class to its place on the wire and to the codec that
 * handles its values. RecordLayout creates these in wire order, giving each the offset at which
 * the sent fields before it end. Construction settles name, flags and codec; afterwards the layout
 * moves values by pairing Get and Set with the codec.
 */
using System.Reflection;

namespace ZKNet;

/// <summary>One field or automatic property of a record, with the codec that its type and attributes choose.</summary>
internal sealed class RecordField
{
    private readonly FieldInfo _field;

    /// <param name="blank">A new record of the type, whose arrays give their capacities.</param>
    public RecordField(FieldInfo field, object blank, int offset)
    {
        var declaration = DeclarationOf(field);
        _field = field;
        Name = declaration.Name;
        Offset = offset;
        // An unsent field still needs a codec, because copying a record goes through its unsent
        // fields too.
        IsSent = !declaration.IsDefined(typeof(UnsentAttribute));
        IsKey = declaration.IsDefined(typeof(SlotKeyAttribute));
        Codec = ChooseCodec(declaration, field.FieldType, field.GetValue(blank));
    }

    public string Name { get; }
    public int Offset { get; }
    public bool IsSent { get; }
    public bool IsKey { get; }
    public Codec Codec { get; }

    public object? Get(object record) => _field.GetValue(record);

    public void Set(object record, object? value) => _field.SetValue(record, value);

    /// <summary>The compiler stores a property "gold" in a field "&lt;gold&gt;k__BackingField".</summary>
    private static MemberInfo DeclarationOf(FieldInfo field)
    {
        // "<gold>k__BackingField" splits into "", "gold" and "k__BackingField", so attributes are
        // read from the property; a plain "gold" stays one part.
        if (field.Name.Split('<', '>') is not ["", var name, _])
            return field;

        return field.DeclaringType?.GetProperty(name, RecordLayout.OwnMembers)
            ?? throw new NotSupportedException($"{field.DeclaringType} captures its constructor's '{name}'.");
    }

    private static Codec ChooseCodec(MemberInfo declaration, Type type, object? initial)
    {
        if (declaration.GetCustomAttribute<WidthAttribute>() is { } width)
            return new IntegerCodec(type, width.Bytes);
        if (declaration.GetCustomAttribute<Utf8Attribute>() is { } text)
            return new TextCodec(text.Capacity);
        if (declaration.IsDefined(typeof(ExistFlagAttribute)))
            return new OptionalCodec(RecordLayout.Of(type));

        // One type argument means a list, two a map. The exact type test is needed because the
        // runtime lets an sbyte[] match the byte[] pattern as well.
        return (declaration.GetCustomAttribute<SlotsAttribute>(), type.GenericTypeArguments, initial) switch
        {
            ({ } slots, [var element], _) => new ListCodec(type, Codec.For(element), slots),
            ({ } slots, [_, var number], _) => new MapCodec(type, Codec.For(number), slots.Capacity),
            (_, _, byte[] bytes) when type == typeof(byte[]) => new BytesCodec(bytes.Length),
            (_, _, Array array) when type.GetElementType() is { } number => new NumbersCodec(array, Codec.For(number)),
            _ => Codec.For(type),
        };
    }
}
