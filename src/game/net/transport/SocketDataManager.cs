using System.Collections.Concurrent;
using ZKNet.Package;

namespace ZKNet;

/// <summary>
/// Brings the packets of both connections from the I/O threads to the main thread, oldest first and one a frame.
/// </summary>
public sealed class SocketDataManager : SingleInstance<SocketDataManager>, IDisposable
{
    private readonly ConcurrentQueue<SocketReceiveData> _receivedData = new();
    private readonly List<ZKSocketDelivery> _owedAnswers = [];

    public delegate void EventReceive(PackageType package_type, SocketReceiveData receive_data);

    public static ref StaticEvent<EventReceive> on_event_receive => ref StaticEvent<EventReceive>.Declare();

    public static SocketDataManager Instance => ExistingOr(() => new());

    /// <summary>This world's connections that have not been disposed. For the main thread only.</summary>
    public IReadOnlyList<SocketClient> Links => OpenLinks;

    /// <summary>No packet is waiting for its frame.</summary>
    public bool IsEmpty => _receivedData.IsEmpty;

    internal List<SocketClient> OpenLinks { get; } = [];

    /// <summary>Queues a copy of a packet, from any thread.</summary>
    public void procReceiveData(ReadOnlySpan<byte> data, int dataSize) => _receivedData.Enqueue(new(data, dataSize));

    /// <summary>Has a dispatcher's link given up on once it has left an answer unfinished for too long.</summary>
    internal void Watch(ZKSocketDelivery delivery)
    {
        if (!_owedAnswers.Contains(delivery))
            _owedAnswers.Add(delivery);
    }

    internal void Unwatch(ZKSocketDelivery delivery) => _owedAnswers.Remove(delivery);

    public void Dispose()
    {
        Remove();
        _receivedData.Clear();
    }

    protected override void OnRegistered() => Run(Pump());

    protected override void OnDestroy() => Dispose();

    private IEnumerator<Wait> Pump()
    {
        while (true)
        {
            if (_receivedData.TryDequeue(out var next))
                World.Problems.Guard(next, static packet => on_event_receive.Handlers?.Invoke(packet.Type, packet));

            // A packet that waits here is whole, and may be the very answer: only an empty queue is silence.
            else
            {
                for (var i = _owedAnswers.Count - 1; i >= 0; i--)
                    _owedAnswers[i].DropIfSilent(World.Time);
            }

            yield return Wait.Frame;
        }
    }

    /// <summary>One received packet, with its header.</summary>
    public sealed class SocketReceiveData() : IDisposable
    {
        public SocketReceiveData(ReadOnlySpan<byte> data, int dataSize) : this() =>
            this.data = data[..dataSize].ToArray();

        public byte[] data { get; private set; } = [];

        public int dataSize => data.Length;

        public PackageType Type => PacketTable.TypeOf(data);

        /// <summary>Fills a packet, unless there are too few bytes for its layout.</summary>
        public bool get_struct(InfoBaseForMarshal packet) => packet.TryRead(data);

        public override string ToString() => $"The packet {Type}";

        public void Dispose() => data = [];
    }
}
