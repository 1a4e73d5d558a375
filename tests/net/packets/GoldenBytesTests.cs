/*
 * Compares encoded packets and records with hex strings, little-endian and grouped by field.
 * AssertBody and AssertRecord carry the plain cases: each encodes an object, compares the bytes,
 * then decodes the hex and encodes it again, which holds reader and writer to the same bytes. The
 * other tests slice or patch byte arrays to pin down the header stamp, the limits on counts and
 * lists, and the handling of text and odd values. A changed enum number, default or field order
 * shows up as a differing byte.
 */
using ZKIngame.IngameInfo;
using ZKNet;
using ZKNet.IngameInfo;
using ZKNet.Package;
using ZKNet.RankingData;
using Community = ZKNet.VTuberData;
using static GlobalDefine;

namespace DugoutLive.Tests;

/// <summary>Bytes written out by hand, for each way in which a field can be encoded.</summary>
public class GoldenBytesTests
{
    [Fact]
    public void A_packet_is_stamped_with_its_length_type_and_the_worlds_time()
    {
        // The packet is not handed this world, yet its time field has to show the world's stopped
        // clock, so the world stays open until the bytes are made.
        using var world = new World(host: new HeadlessHost { Clock = new StoppedClock(0x01020304) });
        var packet = new Dress_Wear_Ack { _error_id = Request_Error.Does_not_have };

        // 0x08C9 is 2249, the whole packet with its 16-byte header, and 0x12 is type 18. The
        // clock's 0x01020304 appears with its lowest byte first.
        AssertBytes("C9080000 12000000 04030201 06000000", packet.ToBytes()[..16]);
    }

    /// <summary>
    /// A text field that was not set must read as an empty string, not as null.
    /// </summary>
    [Fact]
    public void A_new_packet_holds_no_text() => Assert.All(PacketTable.Kinds.Values, kind => Assert.All(
        RecordLayout.Of(kind.Class).Fields.Where(field => field.Codec is TextCodec),
        field => Assert.Equal("", field.Get(kind.Create()))));

    [Fact]
    public void Request_bodies()
    {
        // The two characters take one and three bytes in UTF-8, and 96 zeros fill up the 100-byte
        // text slot.
        AssertBody("0200 61E38182" + Zeros(96), new Login_Req(LoginPlatform.GPG, "aあ"));
        // A slot paid by watching a video is free to the server; the other prices go as they are.
        AssertBody(
            "03000000 0200 0400 FEFFFFFF 0300", new Purchase_Shop_Item_Req(3, Shop_type.Daily, 4, -2, Price_type.Ad));
        AssertBody(
            "03000000 0300 0000 09000000 0200", new Purchase_Shop_Item_Req(3, Shop_type.BatBox, 0, 9, Price_type.Cash));
        // This constructor takes its arguments in the opposite order to the wire: 7 is passed
        // first but written second. The next request passes them in wire order.
        AssertBody("03000000 07000000", new DailyMission_Reward_Req(7, 3));
        AssertBody("03000000 07000000 0500", new Mission_Reward_Req(3, 7, Mission_Slot_type.Tier_Primium));
        // The long goes out low half first, so 1L << 32 becomes four zero bytes followed by
        // 01000000.
        AssertBody("FFFFFFFF 02000000 0000000001000000", new Tutorial_Update_Req(-1, Tutorial_state.Reward, 1L << 32));
        AssertBody("03000000 85030000 02000000", new Pitch_Like_Req(3, Pitch_type.Illusion, Check_like.Dislike));
        // The list keeps its given order, 5 then 4, and the rest of the body goes out as zeros.
        AssertBody("09000000 03000000 05000000 04000000" + Zeros(12), new MatchingRequest_Req(9, 3, [5, 4]));
        // Without arguments the int and the long are both -1, not 0.
        AssertBody("FFFFFFFF FFFFFFFFFFFFFFFF", new RoomEnter_Req());
        AssertBody("09000000" + Pitch, new PitchingInfo_Req(9, new PitchingInfo(0.25f, true, 1, 2, 0.5f, -1, -2, 7)));
    }

    [Fact]
    public void Floats_vectors_and_flags()
    {
        var ball = new BattedBallInfo { height = BattedBallHeight.High, target = BattedBallTarget.HitL_N };
        ball.target_position = new(1, 2, -3);

        AssertRecord(Pitch, new _PitchingInfo(new PitchingInfo(0.25f, true, 1, 2, 0.5f, -1, -2, 7)));
        // Both enums take four bytes, 4 for High and 10 for HitL_N, and the vector follows as
        // three floats.
        AssertRecord("04000000 0A000000 0000803F 00000040 000040C0", new _BattedBallInfo(ball));
    }

    /// <summary>
    /// The flag of an absent record is still followed by a full-size body, so later offsets do not
    /// move. That body holds the record's defaults, which need not be zero: the missing pitch has
    /// 0.5 (0000003F) as its height and -1 as its pitch.
    /// </summary>
    [Fact]
    public void An_absent_record_is_sent_as_a_false_flag_and_an_empty_record() => AssertRecord(
        "01000000 03000000" +
        "00000000" + Zeros(16) + "0000003F" + Zeros(8) + "FFFFFFFF" +
        "01000000 000080BF 01000000" +
        "00000000" + Zeros(20),
        new _TurnPlayInfo(new TurnPlayInfo { id = 1, result = TurnResult.Swing, batting_info = new(-1, true) }));

    [Fact]
    public void Counts_and_unused_slots()
    {
        var states = new IngameStateInfo { stateList = [IngameState.GameInit, IngameState.TurnOver] };
        var result = new IngameResultInfo { account_id = 9, game_result = [IngameResult.Attack_Win] };
        var round = new RoundPlayInfo(1, attacker: 7, defender: 8);
        var entry = new PlayCharacterInfo { buff_item_ids = [1, 2, 3, 4, 5, 6] };

        // Unused slots hold -1 because 0 already means GameInit. Two states and 43 fillers make 45
        // slots, and the count of 2 comes after them.
        AssertRecord("00000000 01000000" + new string('F', 43 * 8) + "02000000", new _IngameStateInfo(states));
        // Here the count of 1 stands before the slots: Attack_Win is 4 and the second slot is
        // unused.
        AssertRecord("09000000 01000000 04000000 FFFFFFFF" + Zeros(44), new _IngameResultInfo(result));
        AssertRecord("01000000 07000000 08000000" + Zeros(428), new _RoundPlayInfo(round));
        // Six ids are given for five slots. The slice shows the fourth and fifth id, then a count
        // of 5 instead of 6, then the first bytes of the next field, still zero.
        AssertBytes("04000000 05000000 05000000 00000000", new _PlayCharacterInfo(entry).ToBytes()[108..124]);
        AssertRecord("FFFFFFFF FFFFFFFF" + Zeros(44), new _RankInfo());
        AssertBytes(Zeros(17024), new ZKNet.ZKUserData._UserInfo().ToBytes());
    }

    [Fact]
    public void A_high_port_and_an_excessive_player_count_are_read_soundly()
    {
        var bytes = new MatchingState_Notify(MatchingState.Playing).ToBytes();
        Parse("63000000 3A3A666666663A3132372E302E302E31").CopyTo(bytes, 600);
        // 0xC350 is 50000, which a signed 16-bit read would turn negative. The room number follows
        // directly at offset 670.
        Parse("50C3 0200000001000000").CopyTo(bytes, 668);

        var notice = Assert.IsType<MatchingState_Notify>(PacketTable.Decode(bytes));

        Assert.Equal(("::ffff:127.0.0.1", 50000, 0x1_0000_0002), Room(notice));
        // The area has room for two entries, so the claimed 99 must not drive the read.
        Assert.Equal(2, notice.getUserInfo()?.Length);
        Assert.Null(new MatchingState_Notify().getUserInfo());

        // As a relay does that passes the notice on with its own address, which may be the shorter one.
        notice.set_room_info("10.0.0.1"u8, 7, 8);
        // The old address has 16 characters and the new one 8. Were the rest of the slot not
        // cleared, this would read 10.0.0.127.0.0.1.
        Assert.Equal(("10.0.0.1", 7, 8), Room(notice));

        static (string, int, long) Room(MatchingNotice notice) => (notice.get_room_ip(), notice.port, notice.room_no);
    }

    /// <summary>
    /// Each area is offered one record too many: 3 for 2 slots, 101 for 100 and 9 for 8. The
    /// surplus is dropped from the end, and the counts tell what was stored, not what was offered.
    /// </summary>
    [Fact]
    public void An_area_takes_no_more_records_than_it_holds()
    {
        var players = Enumerable.Range(1, 3).Select(seat => new PlayUserInfo { account_id = seat });
        var notice = new MatchingState_Notify(MatchingState.Waiting, players.Select(each => new _PlayUserInfo(each)));
        var (ranking, community) = (new UserRanking_Ack(), new VTuberInfo_Ack());

        ranking.set_user_ranking_list(Enumerable.Range(1, 101).Select(rank => new RankInfo { rank = rank }));
        community.set_vtuber_infos(Enumerable.Range(1, 9).Select(id => new Community.VTuberInfo { id = id }));

        Assert.Equal((2, 100), (notice.userCount, ranking.user_ranking_count));
        Assert.Equal([1, 2], notice.UnpackEntries()?.Select(entry => entry.account_id));
        Assert.Equal(100, ranking.get_user_ranking_list()[^1].rank);
        Assert.Equal(Enumerable.Range(1, 8), community.get_vtuber_infos().Select(info => info.id));
    }

    /// <summary>
    /// Four bytes are available. The second text needs 2 + 3 bytes, so its last character is left
    /// out whole instead of being split. A text that fills the slot has no terminator, and a NUL
    /// inside the text does not end it.
    /// </summary>
    [Theory]
    [InlineData("abcd", "61626364", "abcd")]
    [InlineData("abあ", "61620000", "ab")]
    [InlineData("a😀", "61000000", "a")]
    [InlineData("ab\0c", "61620063", "ab\0c")]
    [InlineData(null, "00000000", "")]
    public void Text_is_cut_after_a_whole_character_and_stays_in_its_slot(string? text, string slot, string readBack)
    {
        // The index counts slots of the given capacity, so index 1 starts at byte 4. The EE bytes
        // reveal a write outside the slot, or a rest of the slot left unfilled.
        var area = Parse("EEEEEEEE EEEEEEEE EEEEEEEE");

        InfoBaseForMarshal.stringUTF8ToDataArray(area, text, index: 1, capacity: 4);

        AssertBytes("EEEEEEEE" + slot + "EEEEEEEE", area);
        Assert.Equal(readBack, InfoBaseForMarshal.dataToUTF8String(area, index: 1, capacity: 4));
    }

    [Fact]
    public void Odd_bytes_are_read_leniently()
    {
        var swing = new _BattingInfo();
        // 0x7FC00000 is a NaN, the flag is 2 instead of 1, and a spare byte follows. The record is
        // still accepted, any nonzero flag counts as true, and IsFinite reports the NaN.
        Assert.True(swing.TryRead(Parse("0000C07F 02000000 EE")));

        Assert.Equal((true, false), (swing.Unpack().isBatting, swing.Unpack().IsFinite));
        // The NULs at both ends are dropped, and E3, which starts a three-byte character that
        // never comes, turns into U+FFFD.
        Assert.Equal("a\uFFFD", InfoBaseForMarshal.dataToUTF8String(Parse("0061E300"), 4));
    }

    // The pitch of the requests above: timing, strike, the aim on the HUD, its height, the mitt's aim, the pitch.
    private const string Pitch = "0000803E 01000000 0000803F 00000040 0000003F 000080BF 000000C0 07000000";

    private static string Zeros(int bytes) => new('0', bytes * 2);

    /// <summary>
    /// Spaces just group the digits by field. An odd number of digits throws.
    /// </summary>
    private static byte[] Parse(string hex) => Convert.FromHexString(hex.Replace(" ", ""));

    private static void AssertBytes(string hex, byte[] bytes) => Assert.Equal(Parse(hex), bytes);

    /// <summary>The packet is written as these bytes, and a peer that reads them writes them again.</summary>
    private static void AssertBody(string hex, PackageHeader packet)
    {
        var bytes = packet.ToBytes();
        // The header is left out because it carries the time of sending.
        AssertBytes(hex, bytes[PackageHeader.HEADER_SIZE..]);

        // The real header is kept since Decode needs its type number, while the body comes from
        // the hand-written hex and not from the encoder.
        var read = PacketTable.Decode([.. bytes[..PackageHeader.HEADER_SIZE], .. Parse(hex)]);
        Assert.IsType(packet.GetType(), read);
        AssertBytes(hex, read.ToBytes()[PackageHeader.HEADER_SIZE..]);
    }

    /// <inheritdoc cref="AssertBody"/>
    private static void AssertRecord<T>(string hex, WireRecord<T> record) where T : WorkingRecord
    {
        AssertBytes(hex, record.ToBytes());

        // This half goes through the layout of the working class T instead of the wire class, so
        // both ways of encoding must agree.
        var (layout, again) = (RecordLayout.Of(typeof(T)), new byte[Parse(hex).Length]);
        layout.Write(again, layout.Read(Parse(hex)));
        AssertBytes(hex, again);
    }

    private sealed class StoppedClock(long unixSeconds) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => DateTimeOffset.FromUnixTimeSeconds(unixSeconds);
    }
}
