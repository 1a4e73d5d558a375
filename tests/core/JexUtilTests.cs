/*
 * Pins down the results of the JexUtil helpers for hashes, JSON, dates, files and native memory,
 * above all what they answer when something fails.
 */
using Jex;

namespace DugoutLive.Tests;

public sealed class JexUtilTests : IDisposable
{
    private readonly World _world = new();

    private static JexUtil Util => JexUtil.instance;

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData("", 0)]
    [InlineData("a", 97)]
    [InlineData("abc", -151933050)]
    public void The_hash_has_its_known_values(string text, int hash) => Assert.Equal(hash, Util.getHash(text));

    [Fact]
    public void Json_failures_answer_nothing()
    {
        // A list that contains itself cannot be written as JSON. That failure answers null,
        // whereas a null input answers an empty text.
        var loop = new List<object>();
        loop.Add(loop);

        Assert.Equal("", Util.jsonStrToJsonObj(null));
        Assert.Null(Util.jsonStrToJsonObj(loop));
        Assert.Null(Util.jsonObjToJsonStr<int[]>("[1, 2"));
        // Trailing NULs must be ignored, such as those that fill a deciphered text up to a whole
        // block.
        Assert.Equal([1, 2], Util.jsonObjToJsonStr<List<int>>("[1, 2]\0\0\0"));
    }

    [Fact]
    public void The_day_turns_at_midnight_in_japan()
    {
        // Japan is 9 hours, or 32400 seconds, ahead of UTC: 53999 + 32400 = 86399 is the last
        // second of the day, and one second more starts 2 January.
        Assert.Equal(new DateTime(1970, 1, 1, 23, 59, 59), Util.getDateTimeByUnixTimeSeconds(53999));
        Assert.Equal(new DateTime(1970, 1, 2), Util.getDateTimeByUnixTimeMilliseconds(54_000_000));
        // The fraction is cut off, not rounded, and a local time is converted, so the machine's
        // time zone does not matter.
        Assert.Equal(1, Util.getUnixTimeByDateTime(DateTime.UnixEpoch.AddSeconds(1.9).ToLocalTime()));
    }

    [Fact]
    public void Files_are_written_line_by_line_and_failures_are_silent()
    {
        using var temporary = new TemporaryFolder();
        var (folder, path) = (temporary.PathOf(""), temporary.PathOf("scores.txt"));
        // Appending creates the missing file; the next call, with isAdd false, then discards this
        // line.
        Util.writeFile(path, "replaced", isAdd: true);
        Util.writeFile(path, "一回表", isAdd: false);
        Util.writeFile(path, "一回裏", isAdd: true);

        Assert.Equal(["一回表", "一回裏"], Util.readFileLines(path) ?? []);
        Assert.Equal([path], Util.searchFile(folder, "*.txt", SearchOption.TopDirectoryOnly) ?? []);
        Assert.True(Util.isExistFile(path));
        Assert.False(Util.isExistFile(folder));

        Util.deleteFile(path);
        // A folder cannot be written as a file, yet the call must not throw.
        Util.writeFile(folder, "nowhere", isAdd: false);
        Assert.Null(Util.readFile(path));
    }

    [Fact]
    public void Native_blocks_hold_texts_and_records()
    {
        nint block = 0;
        Util.setNativeUtf8FromString(ref block, "ホームラン");
        // Source and target are the same block here, so the text must be read before the block is
        // replaced.
        Util.setNativeUtf8FromString(ref block, block);
        Assert.Equal("ホームラン", Util.getStringFromNativeUtf8(block));

        Util.setNativePtrFromStruct(ref block, new Vector3(1, 2, 3));
        Assert.Equal(new Vector3(1, 2, 3), Util.getObjectFromNativePtr<Vector3>(block));

        // A null text sets the pointer to 0, and reading from 0 gives an empty text.
        Util.setNativeUtf8FromString(ref block, null);
        Assert.Equal((0, ""), (block, Util.getStringFromNativeUtf8(block)));
    }
}
