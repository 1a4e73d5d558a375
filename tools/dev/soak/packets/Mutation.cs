using System.Buffers.Binary;
using ZKNet;
using ZKNet.Package;

namespace DugoutLive.Dev;

/// <summary>Spoils packets, mostly so little that they get past the framing and into the logic.</summary>
internal static class Mutation
{
    private const int Header = PackageHeader.HEADER_SIZE;
    private const int TypeAt = PackageHeader.HEADER_SIZE_LEN;

    private static readonly PackageType[] Types = [.. PacketTable.Kinds.Keys.Order()];

    private static readonly int[] Awkward =
    [
        0, -1, 1, 2, 3, 8, 9, 100, 999, 1000, short.MaxValue, ushort.MaxValue, int.MaxValue, int.MinValue,
        .. new[] { float.NaN, float.PositiveInfinity, float.MinValue, 1e30f }.Select(BitConverter.SingleToInt32Bits),
    ];

    /// <summary>A copy that differs. Its length field is true or impossible, so the next packet is found.</summary>
    public static byte[] Mutate(this Random random, byte[] packet)
    {
        var bytes = packet.ToArray();
        while (bytes.SequenceEqual(packet) || random.OneIn(3))
            bytes = Spoil(bytes, random);

        var length = random.OneIn(200) ? random.Pick([-1, 0, Header - 1, 1 << 20, int.MinValue]) : bytes.Length;
        BinaryPrimitives.WriteInt32LittleEndian(bytes, length);
        return bytes;
    }

    private static byte[] Spoil(byte[] bytes, Random random)
    {
        var at = Somewhere(bytes, random);
        var rest = bytes.AsSpan(at);
        switch (random.Next(100))
        {
            case < 40:
                BinaryPrimitives.TryWriteInt32LittleEndian(rest, random.Pick(Awkward));
                break;
            case < 65:
                bytes[at] += (byte)random.Next(-3, 4);
                break;
            case < 80:
                bytes[at] ^= (byte)(1 << random.Next(8));
                break;
            case < 90:
                random.NextBytes(rest[..random.Next(Math.Min(rest.Length, 64))]);
                break;
            case < 94:
                rest[..random.Next(rest.Length)].Clear();
                break;
            case < 97:
                Array.Resize(ref bytes, random.Next(Header, bytes.Length + 64));
                break;
            default:
                var type = random.Pick(Types);
                Array.Resize(ref bytes, PacketTable.Kinds[type].Size);
                BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(TypeAt), (int)type);
                break;
        }

        return bytes;
    }

    /// <summary>Records are mostly empty slots, so a byte that is in use is preferred.</summary>
    private static int Somewhere(byte[] bytes, Random random)
    {
        var first = bytes.Length > Header && !random.OneIn(20) ? Header : TypeAt + sizeof(int);
        var at = random.Next(first, bytes.Length);
        for (var tries = random.Next(30); tries > 0 && bytes[at] is (0 or byte.MaxValue); tries--)
            at = random.Next(first, bytes.Length);
        return at;
    }
}
