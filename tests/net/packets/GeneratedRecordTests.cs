/*
 * Feeds seeded pseudo-random bytes through the packet and record codecs. The kinds to test come
 * from PacketTable.Kinds or from reflection, so a new one is picked up without a change here.
 * Garbage makes the bytes from a seed that CsCheck draws, and the tests then decode, encode and
 * copy them. Working records are compared by value through Json and by reference through Objects.
 */
using System.Collections;
using System.Text.Json;
using System.Text.Json.Serialization;
using CsCheck;
using ZKNet;
using ZKNet.Package;

namespace DugoutLive.Tests;

/// <summary>What must hold for every packet and every record, whatever bytes the peer sends.</summary>
public class GeneratedRecordTests
{
    /// <summary>
    /// The serializer skips public fields by default, and a value that it skipped could differ
    /// unnoticed.
    /// </summary>
    private static readonly JsonSerializerOptions WithFields =
        new() { IncludeFields = true, NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };

    private static readonly RecordLayout[] Records =
    [
        .. typeof(WorkingRecord).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(WorkingRecord)) && !type.IsAbstract).Select(RecordLayout.Of),
    ];

    [Fact]
    public void Any_bytes_of_full_length_decode_and_shorter_ones_do_not() => Gen.Int.Sample(iter: 20, assert: seed =>
    {
        foreach (var kind in PacketTable.Kinds.Values)
        {
            var bytes = Garbage(seed, kind.Size + 3, byte.MaxValue);
            // Decode picks the class by the type number at offset 4, so a real one has to replace
            // the garbage. The three spare bytes at the end must not disturb decoding.
            BitConverter.TryWriteBytes(bytes.AsSpan(4), (int)kind.Type);

            var packet = PacketTable.Decode(bytes);

            Assert.IsType(kind.Class, packet);
            Assert.Null(PacketTable.Decode(bytes.AsSpan(0, kind.Size - 1)));
            // The lowercase g takes in methods such as getUserInfo and the property getters, but
            // not GetHashCode or GetType. They are invoked without arguments, and one that throws
            // on odd bytes fails the test.
            foreach (var getter in kind.Class.GetMethods().Where(method => method.Name.StartsWith('g')))
                getter.Invoke(packet, []);
        }
    });

    [Fact]
    public void Packets_survive_a_round_trip() => Gen.Int.Sample(iter: 20, assert: seed =>
    {
        foreach (var kind in PacketTable.Kinds.Values)
        {
            // ASCII without NUL, since malformed text is mended when it is read.
            byte[] bytes = [.. Garbage(seed, kind.Size, 0x7F).Select(each => Math.Max(each, (byte)1))];
            var packet = kind.Create();

            Assert.True(packet.TryRead(bytes));
            // The first four bytes hold the packet's size. The garbage puts an arbitrary number
            // there, so they are left out.
            Assert.True(bytes.AsSpan(4).SequenceEqual(packet.ToBytes().AsSpan(4)), kind.Class.Name);
        }
    });

    [Fact]
    public void Records_survive_a_round_trip_and_a_copy_shares_nothing() => Gen.Int.Sample(iter: 20, assert: seed =>
    {
        foreach (var layout in Records)
        {
            Assert.NotNull(layout.Read(Garbage(seed, layout.Size, byte.MaxValue)).ToString());

            // Bytes up to 0x7F decode as ASCII and cannot form a NaN, which needs the top bit of a
            // float's second-highest byte.
            var record = (WorkingRecord)layout.Read(Garbage(seed, layout.Size, 0x7F));
            var (json, copy, bytes) = (Json(record), record.Copy(), new byte[layout.Size]);
            layout.Write(bytes, record);

            Assert.Equal(json, Json(layout.Read(bytes)));
            Assert.Empty(Objects(record).Intersect(Objects(copy), ReferenceEqualityComparer.Instance));
            // Disposing the original before the last comparison shows that the copy does not
            // depend on anything the original gives up.
            record.Dispose();
            Assert.Equal(json, Json(copy));
        }
    });

    [Fact]
    public void A_wire_record_copied_from_another_has_its_bytes() => Gen.Int.Sample(iter: 5, assert: seed =>
    {
        var wires = typeof(WireRecord).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(WireRecord)));
        foreach (var type in wires.Where(type => !type.IsAbstract))
        {
            var wire = (WireRecord)RecordLayout.Create(type);
            Assert.True(wire.TryRead(Garbage(seed, RecordLayout.Of(type).Size, byte.MaxValue)));

            // The constructor is looked up by the argument's type, so a concrete wire class
            // without one that accepts its own instance makes this throw.
            var copy = (WireRecord)Activator.CreateInstance(type, wire)!;
            Assert.Equal(wire.ToBytes(), copy.ToBytes());
        }
    });

    /// <summary>Half zeros, so that small counts, empty slots and false flags all occur.</summary>
    internal static byte[] Garbage(int seed, int length, byte highest)
    {
        var random = new Random(seed);
        // The first draw is 0 or 1 and the second runs from 0 to highest inclusive, so the product
        // fits a byte. Equal arguments give equal bytes, which lets a failing seed be repeated.
        return [.. Enumerable.Range(0, length).Select(_ => (byte)(random.Next(2) * random.Next(highest + 1)))];
    }

    private static string Json(object record) => JsonSerializer.Serialize(record, WithFields);

    /// <summary>
    /// Walks a record's fields and collections and yields each record and collection, even an empty
    /// one. Strings and numbers fall to the last case, because sharing an immutable value does no
    /// harm.
    /// </summary>
    private static IEnumerable<object> Objects(object? value) => value switch
    {
        WorkingRecord =>
            RecordLayout.Of(value.GetType()).Fields.SelectMany(each => Objects(each.Get(value))).Append(value),
        ICollection items => items.Cast<object>().SelectMany(Objects).Append(value),
        _ => [],
    };
}
