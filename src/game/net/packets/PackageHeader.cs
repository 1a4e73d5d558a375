using System.Buffers.Binary;
using Jex;

namespace ZKNet.Package;

/// <summary>The 16 bytes that every packet on the lobby and the in-game link starts with.</summary>
public class PackageHeader(PackageType packageType = PackageType.None) : InfoBaseForMarshal
{
    public const int HEADER_SIZE = 16;
    public const int HEADER_SIZE_LEN = 4;
    public const int HEADER_TYPE_LEN = 4;

    /// <summary>The length that a received packet gave for itself; 0 in one that was built here.</summary>
    public int size;

    public PackageType type = packageType;

    /// <summary>The sender's Unix time. A server has no world, and sets this from its own clock.</summary>
    public int current_time = World.IsRunning ? JexUtil.instance.getUnixTimeNow() : 0;

    public Request_Error _error_id;

    public Request_Error error => _error_id;

    /// <summary>The whole packet, ready to send: its first four bytes hold its true length.</summary>
    public override byte[] ToBytes()
    {
        var bytes = base.ToBytes();
        BinaryPrimitives.WriteInt32LittleEndian(bytes, bytes.Length);
        return bytes;
    }
}
