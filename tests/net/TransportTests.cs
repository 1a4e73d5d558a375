/*
 * Checks the socket layer from the cutting of a byte stream into packets up to a whole session fed
 * with garbage. Some tests drive a SocketClient against the scripted lobby server, where Settle
 * decides when bytes are read; others use PeerOf, a bare socket that the test reads by hand to
 * create back pressure. Name lookup and the sending itself can be replaced through
 * SocketClient.create, which puts their timing and results in the test's hands. Framed and
 * Patterned build the packets, and Received records what the game delivers and in which frame.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using CsCheck;
using ZKNet;
using ZKNet.Package;

namespace DugoutLive.Tests;

public sealed class TransportTests : NetTest
{
    [Fact]
    public void A_stream_is_cut_into_the_same_packets_however_it_is_split()
    {
        // Lengths run from 16 to 32768, with small ones and the exact maximum drawn often. Reads
        // are drawn likewise, from a few bytes, which split even a header, to more than a whole
        // packet.
        var lengths = Gen.OneOf(Gen.Int[16, 40], Gen.Int[16, 32768], Gen.Const(32768)).Array[1, 6];
        Gen.Select(lengths, Gen.OneOf(Gen.Int[1, 5], Gen.Int[1, 40000]).Array[1, 9]).Sample((sizes, reads) =>
        {
            // The type is the packet's place and the fill is the low byte of its size, 44 for a
            // size of 300, so swapped or misaligned packets differ.
            var packets = sizes.Select((size, index) => Framed(size, (PackageType)index, fill: (byte)size)).ToList();
            var stream = packets.SelectMany(packet => packet).ToArray().AsSpan();
            var (incoming, cut) = (new AsyncObject(), new List<byte[]>());
            for (var i = 0; !stream.IsEmpty; i++)
            {
                // Reads are reused in turn: with 3 and 40000 drawn, it takes 3 bytes, then as many
                // as fit, then 3 again. The loop ends only because CutPackets leaves free space
                // each time; a count of zero would never advance.
                var count = Math.Min(reads[i % reads.Length], Math.Min(stream.Length, incoming.FreeSpace.Length));
                stream[..count].CopyTo(incoming.FreeSpace.Span);
                stream = stream[count..];
                // The span cannot be kept beyond the callback, so its bytes are copied.
                Assert.True(incoming.CutPackets(count, packet => cut.Add(packet.ToArray())));
            }

            Assert.Equal(packets.Select(Convert.ToHexString), cut.Select(Convert.ToHexString));
            Assert.Equal(0, incoming.size);
        });
    }

    /// <summary>
    /// 15 and 32769 lie one outside the accepted range of 16 to 32768; 0 and -1 would move the
    /// cutting nowhere or backwards.
    /// </summary>
    [Theory]
    [InlineData(15)]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(32769)]
    public void An_impossible_length_ends_the_link_once_and_nothing_after_it_is_delivered(int length)
    {
        var (client, drops, received) = (Connected(), 0, Received());
        client.onDisconnected += () => drops++;

        // One send carries a good packet, the bad length and another good packet, so the first
        // must be delivered and the last must not, though its bytes have arrived too.
        Lobby.Send([.. Framed(16, PackageType.Login_Req), .. BitConverter.GetBytes(length), .. Framed(16, 0)]);
        Game.Step(5);
        // The link is down by now, and closing it by hand must not raise onDisconnected again:
        // drops stays at 1.
        client.disconnect();

        Assert.Equal(PackageType.Login_Req, Assert.Single(received).Type);
        Assert.Equal((1, 0), (drops, Lobby.OpenLinks));
        Assert.False(client.send(new byte[16], 16, null));
    }

    [Fact]
    public void Packets_come_one_a_frame_and_a_failing_handler_does_not_stop_them()
    {
        var (_, received) = (Connected(), Received());
        // Added after the recording handler, because an exception stops the handlers behind it;
        // the other way round, nothing would be recorded.
        SocketDataManager.on_event_receive += (_, _) => throw new InvalidOperationException();
        Lobby.Send([.. Framed(16, (PackageType)1), .. Framed(2249, (PackageType)3), .. Framed(24, (PackageType)5)]);
        // All three packets have reached the client before the first frame, so their spacing comes
        // from the game and not from the network.
        Lobby.Settle();

        for (var frame = 0; frame < 4; frame++)
            Game.World.Step();

        // Frames are counted from the first delivery, so the three packets must fall on frames 0,
        // 1 and 2. Each throw leaves one problem, which makes three below.
        Assert.Equal([(1, 0), (3, 1), (5, 2)], received.Select(r => ((int)r.Type, (int)(r.Frame - received[0].Frame))));
        Assert.Equal(3, Game.World.Problems.Take().Length);
    }

    [Fact]
    public void Sends_that_outrun_the_socket_arrive_whole_and_in_order()
    {
        const int Count = 400;
        var client = Connected();
        // The server reads nothing until Settle below, so the sends pile up. The index travels
        // inside each request, and the sequence 0 to 399 at the end shows any that is lost,
        // doubled or out of turn.
        for (var i = 0; i < Count; i++)
        {
            var bytes = new byte[SocketClient.BUFFER_SIZE];
            new Shop_Reset_Req(i).ToBytes().CopyTo(bytes, 0);
            Assert.True(client.send(bytes, bytes.Length, null));
        }

        Lobby.Settle();

        Assert.Equal(Enumerable.Range(0, Count), Lobby.Unread.Cast<Shop_Reset_Req>().Select(r => r.selected_vtuber_id));
    }

    [Fact]
    public void A_peer_that_reads_slowly_gets_exactly_the_bytes_that_were_sent_in_order()
    {
        // A small receive buffer, emptied a little at a time, leaves the sender room for part of a packet at a time.
        var client = SocketClient.create();
        using var peer = PeerOf(client, receiveBuffer: 1024);

        // Packets 0, 8, 16, 24 and 32 have the full 32768 bytes; the others grow with their index,
        // from 113 bytes for packet 1 to 3799 for packet 39.
        var packets = Enumerable.Range(0, 40).Select(i => Patterned(i % 8 == 0 ? 32768 : 16 + 97 * i, i)).ToList();
        byte[] sent = [.. packets.SelectMany(packet => packet)];
        foreach (var packet in packets)
            Assert.True(client.send(packet, packet.Length, null));

        var received = new byte[sent.Length];
        for (var count = 0; count < sent.Length;)
        {
            // The time limit turns missing bytes into a failed test instead of a hang.
            Assert.True(peer.Poll(Patience.CutOff, SelectMode.SelectRead), $"{count} of {sent.Length} bytes came.");
            var read = peer.Receive(received.AsSpan(count, Math.Min(700, received.Length - count)));
            // Zero bytes would mean that the client had closed the link, and the loop would then
            // never end.
            Assert.NotEqual(0, read);
            count += read;
        }

        // How far the two agree: the whole way.
        Assert.Equal(sent.Length, received.AsSpan().CommonPrefixLength(sent));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3, 7, 2)]
    [InlineData(-1)]
    [InlineData(1, -1, 5, -300, 2)]
    public void Packets_that_the_socket_takes_a_piece_at_a_time_reach_the_peer_whole_and_in_order(params int[] takes)
    {
        // Each send takes only part of what it is offered, in turn so many bytes or all but so many, and at least one.
        // It finishes on another thread, so that the packets behind it queue up.
        var (sends, taken) = (0, 0);
        var client = SocketClient.create(transmit: async (socket, bytes) =>
        {
            var take = takes[sends++ % takes.Length];
            await Task.Yield();
            // A positive take is a number of bytes and a negative one leaves that many behind.
            // With -300, a packet of 4000 gives 3700, while one of 16 comes to -284 and is raised
            // to 1, so each send moves something.
            var piece = bytes[..Math.Clamp(take > 0 ? take : bytes.Length + take, 1, bytes.Length)];
            var count = await socket.SendAsync(piece);
            taken += count;
            return count;
        });
        using var peer = PeerOf(client);

        // Patterned also receives each packet's index, so the two packets of 16 bytes differ in
        // content.
        var packets = new[] { 16, 17, 300, 2049, 16, 4000 }.Select(Patterned).ToList();
        // The callbacks may run on other threads, hence a concurrent queue.
        ConcurrentQueue<(bool Success, int Size)> outcomes = [];
        foreach (var packet in packets)
            Assert.True(client.send(packet, packet.Length, (success, _, size) => outcomes.Enqueue((success, size))));
        // The total in taken is final only once every packet's send has ended, and the buffer
        // below is sized from it.
        Patience.SpinUntil(() => outcomes.Count == packets.Count, "every packet's send to end");

        // Every byte that the socket took has left it, and the peer reads them all.
        var received = new byte[taken];
        for (var count = 0; count < received.Length;)
        {
            Assert.True(peer.Poll(Patience.CutOff, SelectMode.SelectRead), $"{count} of {taken} bytes came.");
            var read = peer.Receive(received.AsSpan(count));
            Assert.NotEqual(0, read);
            count += read;
        }

        // Each packet is reported once, with its full length and in order, however many pieces it
        // went out in.
        Assert.Equal(packets.Select(packet => (true, packet.Length)), outcomes);
        Assert.Equal(Convert.ToHexString([.. packets.SelectMany(packet => packet)]), Convert.ToHexString(received));
        // More sends than packets proves that packets really were split; with -1, one of 16 bytes
        // goes as 15 and then 1.
        Assert.True(sends > packets.Count);
    }

    [Fact]
    public void A_name_given_as_an_address_fails_at_once_and_a_disposed_attempt_leaves_no_link()
    {
        // The in-game address is numeric and never looked up, even where the name would lead to a live server.
        Lobby.Open();
        List<bool> outcomes = [];
        var client = SocketClient.create();
        client.onConnected += outcomes.Add;
        client.connectServer("localhost", Lobby.Port, is_domain: false);
        // Nothing is waited for in between: the failure must be reported before connectServer
        // returns.
        Assert.Equal([false], outcomes);
        Lobby.Settle();
        Assert.Equal(0, Lobby.Connections);

        client.Dispose();
        // This address is valid and the server is listening, so only the disposal can keep the
        // client from connecting. No second outcome may be reported either.
        client.connectServer("127.0.0.1", Lobby.Port, is_domain: false);
        Patience.SpinUntil(() => !client.Status.IsConnecting, "the attempt on the numeric address to end");
        Lobby.Settle();

        Assert.Equal([false], outcomes);
        Assert.False(client.Status.IsConnected);
    }

    [Fact]
    public void An_attempt_whose_lookup_answers_after_the_client_is_disposed_dials_nobody()
    {
        // The answer comes once the attempt has been given up on, and names an address where a server now listens.
        var answer = new TaskCompletionSource<IPAddress[]>();
        List<bool> outcomes = [];
        // The lookup stays pending until SetResult, which lets the test dispose the client in the
        // middle of it.
        var client = SocketClient.create((_, _) => answer.Task);
        client.onConnected += outcomes.Add;
        client.connectServer("lobby", Lobby.Port, is_domain: true);
        client.Dispose();
        // Opened only now so that a late dial would succeed and show up in Connections.
        Lobby.Open();
        answer.SetResult([IPAddress.Loopback]);
        Patience.SpinUntil(() => !client.Status.IsConnecting, "the abandoned attempt to end");
        Lobby.Settle();

        // A disposed attempt reports neither success nor failure, so the list stays empty.
        Assert.Equal((0, 0, false), (outcomes.Count, Lobby.Connections, client.Status.IsConnected));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_name_that_cannot_be_found_fails_the_attempt(bool isKnownWithoutAddress)
    {
        // With the server listening, a failure can only come from the name.
        Lobby.Open();
        List<string> asked = [];
        var client = SocketClient.create((name, _) =>
        {
            asked.Add(name);
            // A lookup can fail in two ways, by answering with no addresses or by throwing, and
            // both must end in one false outcome.
            return isKnownWithoutAddress
                ? Task.FromResult<IPAddress[]>([])
                : Task.FromException<IPAddress[]>(new SocketException((int)SocketError.HostNotFound));
        });
        List<bool> outcomes = [];
        client.onConnected += outcomes.Add;
        client.connectServer("nowhere.invalid", Lobby.Port, is_domain: true);

        Patience.SpinUntil(() => !client.Status.IsConnecting, "the attempt to end");
        Lobby.Settle();
        // One entry means that the name was looked up once and not tried again.
        Assert.Equal(["nowhere.invalid"], asked);
        Assert.Equal([false], outcomes);
        Assert.Equal((false, 0), (client.Status.IsConnected, Lobby.Connections));
    }

    [Fact]
    public void An_attempt_is_not_begun_again_while_one_is_under_way_or_has_succeeded()
    {
        Lobby.Open();
        List<bool> outcomes = [];
        var client = SocketClient.create();
        client.onConnected += outcomes.Add;
        client.connectServer("127.0.0.1", Lobby.Port, is_domain: false);
        // This call comes right after the first attempt was started; the one after Settle finds
        // the link already made. Neither may add an outcome or a connection.
        client.connectServer("127.0.0.1", Lobby.Port, is_domain: false);
        Lobby.Settle();
        client.connectServer("127.0.0.1", Lobby.Port, is_domain: false);
        Lobby.Settle();

        Assert.Equal([true], outcomes);
        Assert.Equal((1, true), (Lobby.Connections, client.Status.IsConnected));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Garbage_in_every_kind_of_packet_breaks_nothing(int seed)
    {
        var random = new Random(seed);

        // To note that a packet names something which does not exist is the right way to meet it; to throw is not.
        Game.Stepped += () =>
        {
            // Problems are cleared only while none carries an exception, so one that was thrown
            // stays on record.
            if (Game.World.Problems.All.All(problem => problem.Exception is null))
                Game.World.Problems.Take();
        };
        LogIn();
        GoTo(Jex.JexGlobal.SCENE_NAME_PRELOAD_LOBBY);
        ZKGame.RankingManager.instance.set_selected_vtuber_id(1);
        Ingame.Open();
        Session.start_ingame_matching(Account, 1, [], null);
        Answer(MatchSessionTests.Notice<MatchingState_Notify>(Ingame.Port));
        Expect<RoomEnter_Req>(Ingame);
        Ingame.Send(new RoomEnter_Ack());

        foreach (var kind in PacketTable.Kinds.Values.OrderBy(kind => kind.Type))
        {
            // For a kind of 24 bytes this tries 24, something from 16 to 24, and 33: exact,
            // possibly cut short, and too long. The upper bound of Next is exclusive, hence the +
            // 1.
            foreach (var size in new[] { kind.Size, random.Next(16, kind.Size + 1), kind.Size + 9 })
            {
                var packet = Framed(size, kind.Type);
                // The header stays valid, so the garbage reaches the decoding of the body instead
                // of ending the link.
                random.NextBytes(packet.AsSpan(PackageHeader.HEADER_SIZE));
                // The split lies from 0 to size - 1, so the second part is never empty, though the
                // first may be.
                var split = random.Next(size);
                Lobby.Send(packet.AsSpan(0, split));
                // Settling between the parts makes the client receive them apart.
                Lobby.Settle();
                Lobby.Send(packet.AsSpan(split));
                Game.Step();
            }
        }

        // One connection in all means that the session never dropped its link and dialled again.
        Assert.Equal((1, true), (Lobby.Connections, Session.isConnectedLobbyServer()));
    }

    [Fact]
    public void An_idle_session_allocates_nothing()
    {
        LogIn();
        Game.Pass(3);

        // The counter covers this thread alone, so allocations on other threads do not enter the
        // result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 300; frame++)
            Game.World.Step();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// The length written counts the whole packet, including these first 8 bytes of length and
    /// type: a size of 16 leaves 8 bytes of fill. A size below 8 throws.
    /// </summary>
    internal static byte[] Framed(int size, PackageType type, byte fill = 0) =>
        [.. BitConverter.GetBytes(size), .. BitConverter.GetBytes((int)type), .. Enumerable.Repeat(fill, size - 8)];

    /// <summary>A packet whose bytes follow from their places and its index, so that one out of place shows.</summary>
    private static byte[] Patterned(int size, int index)
    {
        var packet = Framed(size, (PackageType)index);
        // Starts at 8 to leave length and type intact. Place 8 holds 15 in packet 1 and 22 in
        // packet 2; values wrap at 256.
        for (var i = 8; i < size; i++)
            packet[i] = (byte)(index * 7 + i);
        return packet;
    }

    /// <summary>Connects a client to a bare socket of the test's own, which reads only when the test does.</summary>
    private static Socket PeerOf(SocketClient client, int? receiveBuffer = null)
    {
        // The listener is closed on return, but the accepted socket lives on and is the caller's
        // to dispose.
        using var listener = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        // Set before listening, so that the accepted socket takes the size over.
        if (receiveBuffer is { } bytes)
            listener.ReceiveBufferSize = bytes;
        listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        listener.Listen();
        client.connectServer("127.0.0.1", Assert.IsType<IPEndPoint>(listener.LocalEndPoint).Port, is_domain: false);
        // The system completes the connection from the listener's backlog, so waiting here before
        // Accept does not block the attempt.
        Patience.SpinUntil(() => !client.Status.IsConnecting, "the attempt to end");
        Assert.True(client.Status.IsConnected);
        return listener.Accept();
    }

    /// <summary>
    /// The list comes back empty and fills as the game delivers packets, so this must be called
    /// before the steps it is to record.
    /// </summary>
    private List<(PackageType Type, long Frame)> Received()
    {
        List<(PackageType, long)> received = [];
        SocketDataManager.on_event_receive += (type, _) => received.Add((type, Game.World.Frame));
        return received;
    }

    /// <summary>
    /// Settle returns once the server has accepted the link, which is then the newest one, so
    /// Lobby.Send reaches this client.
    /// </summary>
    private SocketClient Connected()
    {
        // As "localhost" may, the name leads with an address that nothing listens on.
        Lobby.Open();
        IPAddress[] localhost = [IPAddress.IPv6Loopback, IPAddress.Loopback];
        var client = SocketClient.create((_, _) => Task.FromResult(localhost));
        client.connectServer("localhost", Lobby.Port, is_domain: true);
        Lobby.Settle();
        Assert.True(client.Status.IsConnected);
        return client;
    }
}
