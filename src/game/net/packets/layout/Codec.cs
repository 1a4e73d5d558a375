using System.Buffers.Binary;
using System.Globalization;

namespace ZKNet;

/// <summary>
/// Turns one kind of value into a fixed number of little-endian bytes and back. Any bytes can be read. The spans
/// are at least <see cref="Size"/> long, and the one to write into starts out as zeros.
/// </summary>
internal abstract class Codec(int size)
{
    public int Size => size;

    public abstract object? Read(ReadOnlySpan<byte> bytes);

    public abstract void Write(Span<byte> bytes, object value);

    /// <summary>Writes what stands for null: zeros, unless the kind says otherwise.</summary>
    public virtual void WriteAbsent(Span<byte> bytes)
    {
    }

    /// <summary>An equal value that shares nothing changeable with this one.</summary>
    public virtual object Copy(object value) => value;

    /// <summary>The codec of a type that needs no attribute.</summary>
    public static Codec For(Type type) => type switch
    {
        _ when type == typeof(int) || type == typeof(bool) || type.IsEnum => new IntegerCodec(type, sizeof(int)),
        _ when type == typeof(sbyte) => new IntegerCodec(type, sizeof(sbyte)),
        _ when type == typeof(short) || type == typeof(ushort) => new IntegerCodec(type, sizeof(short)),
        _ when type == typeof(long) => new IntegerCodec(type, sizeof(long)),
        _ when type == typeof(float) => new FloatCodec(1),
        _ when type == typeof(Vector2) => new FloatCodec(2),
        _ when type == typeof(Vector3) => new FloatCodec(3),
        _ when type.IsAssignableTo(typeof(WorkingRecord)) || type.IsAssignableTo(typeof(InfoBaseForMarshal)) =>
            RecordLayout.Of(type),
        _ => throw new NotSupportedException($"{type} has no fixed size; give its field a layout attribute."),
    };
}

/// <summary>Integers, enumerations and flags.</summary>
internal sealed class IntegerCodec(Type type, int size) : Codec(size)
{
    private readonly TypeCode _code = type.IsEnum ? TypeCode.Object : Type.GetTypeCode(type);

    public override object Read(ReadOnlySpan<byte> bytes)
    {
        var number = Size switch
        {
            sizeof(sbyte) => (sbyte)bytes[0],
            sizeof(short) => BinaryPrimitives.ReadInt16LittleEndian(bytes),
            sizeof(int) => BinaryPrimitives.ReadInt32LittleEndian(bytes),
            _ => BinaryPrimitives.ReadInt64LittleEndian(bytes),
        };
        return _code switch
        {
            TypeCode.Boolean => number != 0,
            TypeCode.SByte => (sbyte)number,
            TypeCode.Int16 => (short)number,
            TypeCode.UInt16 => (ushort)number,
            TypeCode.Int32 => (int)number,
            TypeCode.Int64 => number,
            _ => Enum.ToObject(type, number),
        };
    }

    public override void Write(Span<byte> bytes, object value)
    {
        Span<byte> whole = stackalloc byte[sizeof(long)];
        BinaryPrimitives.WriteInt64LittleEndian(whole, Convert.ToInt64(value, CultureInfo.InvariantCulture));
        whole[..Size].CopyTo(bytes);
    }
}

/// <summary>A float, or a vector of two or three.</summary>
internal sealed class FloatCodec(int count) : Codec(count * sizeof(float))
{
    public override object Read(ReadOnlySpan<byte> bytes)
    {
        var vector = Vector3.Zero;
        for (var i = 0; i < count; i++)
            vector[i] = BinaryPrimitives.ReadSingleLittleEndian(bytes[(i * sizeof(float))..]);
        return count switch { 1 => vector.X, 2 => new Vector2(vector.X, vector.Y), _ => vector };
    }

    public override void Write(Span<byte> bytes, object value)
    {
        var vector = value switch { float x => new Vector3(x), Vector2 xy => new Vector3(xy, 0), _ => (Vector3)value };
        for (var i = 0; i < count; i++)
            BinaryPrimitives.WriteSingleLittleEndian(bytes[(i * sizeof(float))..], vector[i]);
    }
}

/// <summary>A text field.</summary>
internal sealed class TextCodec(int capacity) : Codec(capacity)
{
    public override object Read(ReadOnlySpan<byte> bytes) => InfoBaseForMarshal.dataToUTF8String(bytes, Size);

    public override void Write(Span<byte> bytes, object value) =>
        InfoBaseForMarshal.stringUTF8ToDataArray(bytes, (string)value, Size);
}
