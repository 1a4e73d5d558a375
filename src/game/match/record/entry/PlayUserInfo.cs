/*
 * Identifies a match participant by account and name, with their money and chosen character. The
 * wire form offers shortcuts to single values, each of which goes through Unpack, so a caller that
 * needs several does better to unpack once and keep the result.
 */
using Jex;
using ZKNet;

namespace ZKIngame.IngameInfo;

/// <summary>Who plays a match, and with what.</summary>
public sealed class PlayUserInfo() : WorkingRecord<PlayUserInfo>
{
    public int account_id { get; set; } = -1;
    [Utf8(JexGlobal.USER_NAME_MAXSIZE)] public string name { get; set; } = "";
    public int gold { get; set; }
    public int cash { get; set; }
    public PlayCharacterInfo character_info { get; set; } = new();

    public PlayUserInfo(IRecordForm<PlayUserInfo> source) : this() => Take(source);
}

public sealed class _PlayUserInfo(IRecordForm<PlayUserInfo>? source = null) : WireRecord<PlayUserInfo>(source)
{
    public int account_id => Unpack().account_id;
    public PlayCharacterInfo character_info => Unpack().character_info;

    public string get_name() => Unpack().name;
    /// <summary>
    /// Writes the name into the wire record's own text field, found by its property name.
    /// </summary>
    public void set_name(string? name) => SetText(nameof(PlayUserInfo.name), name);
}
