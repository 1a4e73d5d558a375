using System.Buffers.Binary;
using System.Collections.Frozen;

namespace ZKNet.Package;

/// <summary>The class and the fixed size of the packets of one type.</summary>
public sealed record PacketKind(PackageType Type, Type Class)
{
    public int Size => RecordLayout.Of(Class).Size;

    public PackageHeader Create() => (PackageHeader)RecordLayout.Create(Class);
}

/// <summary>Every packet class of this namespace by its type code, for both ends of a link and any thread.</summary>
public static class PacketTable
{
    public static FrozenDictionary<PackageType, PacketKind> Kinds { get; } = typeof(PackageHeader).Assembly.GetTypes()
        .Where(type => type.Namespace == typeof(PackageHeader).Namespace)
        .Where(type => type.IsSubclassOf(typeof(PackageHeader)) && !type.IsAbstract)
        .Select(type => new PacketKind(((PackageHeader)RecordLayout.Create(type)).type, type))
        .ToDictionary(kind => kind.Type) // Unlike the frozen one, this refuses two classes with one code.
        .ToFrozenDictionary();

    /// <summary>The type that a packet's header names; None when there is no whole header.</summary>
    public static PackageType TypeOf(ReadOnlySpan<byte> packet) => packet.Length < PackageHeader.HEADER_SIZE
        ? PackageType.None
        : (PackageType)BinaryPrimitives.ReadInt32LittleEndian(packet[PackageHeader.HEADER_SIZE_LEN..]);

    /// <summary>The packet in these bytes; null when its type is unknown or it is too short for that type.</summary>
    public static PackageHeader? Decode(ReadOnlySpan<byte> bytes) =>
        Kinds.GetValueOrDefault(TypeOf(bytes))?.Create() is { } packet && packet.TryRead(bytes) ? packet : null;
}
