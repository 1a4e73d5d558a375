/*
 * Tests the server's network links against malformed, split, random, unread and slowly read
 * traffic, and against games that step together with the server. Most tests talk through the
 * Sandbox's clients. Two use raw sockets instead, to control when bytes are read, and so have to
 * pump the server themselves until it has taken the link.
 */
using System.Net.Sockets;
using CsCheck;
using DugoutLive.Game;
using ZKNet;
using ZKNet.Package;
using static GlobalDefine;

namespace DugoutLive.Tests;

public sealed class LinkTests : ServerTest
{
    /// <summary>
    /// Sorted by type so that a generated index stands for the same request on each run.
    /// </summary>
    private static readonly PacketKind[] LobbyRequests =
    [
        .. PacketTable.Kinds.Values.Where(kind => kind.Type < PackageType.HeartBeat_Check)
            .Where(kind => kind.Class.Name.EndsWith("_Req", StringComparison.Ordinal)).OrderBy(kind => kind.Type),
    ];

    /// <summary>
    /// Each case sends 16 bytes: four of size, four of type and eight zeros. The first three state
    /// a wrong size; the others state the right one but carry an unknown type, a login of only 16
    /// bytes, or an answer in place of a request.
    /// </summary>
    [Theory]
    [InlineData(15, PackageType.Version_Req)]
    [InlineData(-1, PackageType.Version_Req)]
    [InlineData(32769, PackageType.Version_Req)]
    [InlineData(16, (PackageType)4242)]
    [InlineData(16, PackageType.Login_Req)]
    [InlineData(16, PackageType.Character_Logout_Ack)]
    public void A_malformed_packet_closes_its_own_link_only(int size, PackageType type)
    {
        var bystander = Sandbox.Join();
        foreach (var client in new[] { Sandbox.Connect(), Sandbox.Connect(Sandbox.Server.MatchPort) })
        {
            // An accepted heartbeat first shows that the link was open, so its closing can only
            // come from the packet that follows.
            client.Send(new HeartBeat_Check());
            Assert.True(client.IsOpen);
            client.Send([.. BitConverter.GetBytes(size), .. BitConverter.GetBytes((int)type), .. new byte[8]]);
            Assert.False(client.IsOpen);
        }

        bystander.Succeed(new SyncCharacter_Req(1));
    }

    [Fact]
    public void However_the_stream_is_split_each_whole_request_is_answered_once()
    {
        PackageHeader[] requests = [new Version_Req(), new Login_Req(LoginPlatform.Guest, "id"), new VTuberInfo_Req()];
        byte[] stream = [.. requests.SelectMany(request => request.ToBytes())];
        // The stream is sent in pieces of one byte up to its whole length, with up to 15 bytes
        // missing at its end.
        Gen.Select(Gen.Int[1, stream.Length], Gen.Int[0, 15]).Sample((piece, missing) =>
        {
            using var client = Sandbox.Connect();
            foreach (var chunk in stream[..^missing].Chunk(piece))
                client.Send(chunk);
            // An answer's type is its request's plus one. With 3 bytes missing, the last request
            // stays incomplete and only the first two are answered.
            Assert.Equal(
                requests.SkipLast(missing > 0 ? 1 : 0).Select(request => request.type + 1),
                client.Inbox.Select(answer => answer.type));
        }, iter: 50, threads: 1);
    }

    [Fact]
    public void Any_request_with_any_content_gets_one_answer_and_garbage_harms_nobody()
    {
        var key = Sandbox.KnownDevice().DeviceId;
        // Six bytes in ten are zero, three are 1 to 4 and one is anything, so that many fields
        // hold small numbers that could be real ids.
        var plausible = Gen.Frequency((6, Gen.Const((byte)0)), (3, Gen.Byte[1, 4]), (1, Gen.Byte));
        Gen.Select(Gen.Int[0, LobbyRequests.Length - 1], plausible.Array[128], Gen.Int[0, 3], Gen.Byte.Array[0, 64])
            .Sample((index, body, mode, garbage) =>
            {
                using var client = Sandbox.Connect();
                // Mode 0 stays logged out, 1 logs in, and 2 and 3 also set the body's first
                // integer to 1.
                if (mode > 0)
                    client.LogIn(key);
                if (mode > 1)
                    BitConverter.GetBytes(1).CopyTo(body, 0);

                var kind = LobbyRequests[index];
                var packet = kind.Create().ToBytes();
                // Only the body is overwritten. The header keeps its true size and type, so the
                // request itself is well formed and must be answered.
                Array.Copy(body, 0, packet, PackageHeader.HEADER_SIZE, packet.Length - PackageHeader.HEADER_SIZE);
                client.Send(packet);
                Assert.Single(client.Inbox, answer => answer.type == kind.Type + 1);
                client.Send(garbage);
                Assert.Empty(Sandbox.TakeProblems());
            }, iter: 400, threads: 1);
    }

    [Fact]
    public void A_peer_that_never_reads_holds_up_nobody_and_is_dropped()
    {
        var bystander = Sandbox.Join();
        var (server, login) = (Sandbox.Server, new Login_Req(LoginPlatform.Guest, "deaf").ToBytes());
        using var deaf = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        deaf.Connect(server.Lobby.Address);
        var patience = Patience.OnWallClock("the server to take the link of the peer that never reads");
        while (server.Network.Links.Count < 2 && patience.Lasts())
            server.Pump();

        // The two links are the bystander's and the deaf peer's. Unread answers pile up until the
        // server drops the deaf one, which ends the loop; the bystander must be answered in each
        // round meanwhile.
        for (var asked = 0; server.Network.Links.Count == 2; asked++)
        {
            Assert.InRange(asked, 0, 10_000);
            deaf.Send(login);
            bystander.Succeed(new Version_Req());
        }
    }

    [Fact]
    public void A_peer_that_reads_slowly_gets_every_big_answer_whole_and_in_order()
    {
        var device = Sandbox.KnownDevice("ゆっくり", [1, 2, 3]);
        int[] asked = [.. Enumerable.Range(0, 40).Select(i => 1 + (i % 3))];
        byte[] questions =
        [
            .. new Login_Req(LoginPlatform.Guest, device.DeviceId).ToBytes(),
            .. asked.SelectMany(vtuber => new SyncCharacter_Req(vtuber).ToBytes()),
        ];

        // Room for every answer at once; then buffers so small that the server sends each a piece at a time.
        var whole = Conversation(1 << 20, AsyncObject.BUFFERSIZE);
        // The first conversation is the reference; this one must bring the same answers, byte for
        // byte.
        var pieces = Conversation(1024, 500);

        Assert.Equal(PackageType.Login_Ack, PacketTable.TypeOf(whole[0]));
        var records = whole.Skip(1).Select(answer => Assert.IsType<SyncCharacter_Ack>(PacketTable.Decode(answer)));
        Assert.Equal(asked, records.Select(record => record.user_info.Unpack().character_info.id));
        Assert.Equal(whole.Count, pieces.Count);
        Assert.All(whole.Zip(pieces), pair => Assert.Equal(pair.First, pair.Second));

        List<byte[]> Conversation(int buffers, int readsAtMost)
        {
            var server = Sandbox.Server;
            using var peer = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            (peer.NoDelay, peer.ReceiveBufferSize) = (true, buffers);
            peer.Connect(server.Lobby.Address);
            var accepting = Patience.OnWallClock("the server to take the slow peer's link");
            // No other client is connected here, so the first link to appear is this peer's.
            while (server.Network.Links.Count == 0 && accepting.Lasts())
                server.Pump();

            var link = Assert.Single(server.Network.Links);
            link.Socket.SendBufferSize = buffers;
            peer.Send(questions);

            var (incoming, answers) = (new AsyncObject(), new List<byte[]>());
            var answering = Patience.OnWallClock($"every answer, read {readsAtMost} bytes at a time");
            // Runs until there are 41 answers: one to the login and one to each of the 40
            // questions.
            while (answers.Count <= asked.Length && answering.Lasts())
            {
                server.Pump();
                // Polls without waiting, because the server only moves on when this same loop
                // pumps it; a blocking read could wait for ever.
                if (!peer.Poll(0, SelectMode.SelectRead))
                    continue;
                var free = incoming.FreeSpace.Span;
                var count = peer.Receive(free[..Math.Min(readsAtMost, free.Length)]);
                Assert.NotEqual(0, count);
                // Copied, as the buffer that the answer is cut from takes in the next bytes.
                Assert.True(incoming.CutPackets(count, answer => answers.Add(answer.ToArray())));
            }

            Assert.Equal((link.BytesSent, 0), (answers.Sum(answer => (long)answer.Length), incoming.size));
            peer.Shutdown(SocketShutdown.Both);
            var closing = Patience.OnWallClock("the server to close the slow peer's link");
            // The next conversation expects to start with no links, so this one has to be gone
            // first.
            while (server.Network.Links.Count > 0 && closing.Lasts())
                server.Pump();

            return answers;
        }
    }

    [Fact]
    public void A_game_gets_its_answer_in_the_very_next_step_and_notices_a_cut_at_once()
    {
        // An empty node stands in for the logo scene, so that the scene does nothing of its own
        // during the steps.
        var quiet = new AssetCatalog(GameAssets.Catalog).AddScene(Logo.SceneName, () => new Node());
        var (game, other) = (Sandbox.Launch(catalog: quiet), Sandbox.Launch(catalog: quiet));
        game.Step(2);
        using var link = SocketClient.create();
        var answers = 0;
        SocketDataManager.on_event_receive += (_, _) => answers++;
        link.connectServer("127.0.0.1", Sandbox.Server.Lobby.Address.Port, is_domain: false);
        game.Step();

        var request = new Version_Req().ToBytes();
        for (var asked = 1; asked <= 20; asked++)
        {
            link.send(request, request.Length, null);
            game.Step();
            // One step must bring the answer, and the other game must stand at the same frame
            // after it.
            Assert.Equal((asked, game.World.Frame), (answers, other.World.Frame));
        }

        Sandbox.CutLinks(other);
        Assert.True(link.Status.IsConnected);
        Sandbox.CutLinks(game);
        Assert.False(link.Status.IsConnected);
    }
}
