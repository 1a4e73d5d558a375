using System.Buffers.Binary;
using System.Net.Sockets;
using ZKNet.Package;

namespace ZKNet;

/// <summary>
/// The receiving side of a connection, at either end: one buffer, out of which the stream is cut into packets by the
/// length that each starts with. It needs no world.
/// </summary>
public sealed class AsyncObject(Socket? source = null) : IDisposable
{
    public const int BUFFERSIZE = 32768;

    public byte[] buffer { get; private set; } = new byte[BUFFERSIZE];

    /// <summary>The bytes at the start of the buffer that do not make a whole packet yet.</summary>
    public int size { get; private set; }

    public Socket? socket { get; private set; } = source;

    /// <summary>Where the next bytes are to be received. It is never empty, as no packet exceeds the buffer.</summary>
    public Memory<byte> FreeSpace => buffer.AsMemory(size);

    /// <summary>Hands on each packet that the bytes just put in <see cref="FreeSpace"/> complete, in order.</summary>
    /// <returns>False when a packet claims an impossible length, after which the stream cannot be followed.</returns>
    public bool CutPackets(int received, Action<ReadOnlySpan<byte>> deliver)
    {
        var rest = buffer.AsSpan(0, size + received);
        while (BinaryPrimitives.TryReadInt32LittleEndian(rest, out var length))
        {
            if (length is < PackageHeader.HEADER_SIZE or > BUFFERSIZE)
                return false;
            if (length > rest.Length)
                break;

            deliver(rest[..length]);
            rest = rest[length..];
        }

        rest.CopyTo(buffer);
        size = rest.Length;
        return true;
    }

    public void clearBuffer()
    {
        size = 0;
        Array.Clear(buffer);
    }

    public void Dispose() => (size, buffer, socket) = (0, [], null);
}
