using Jex;
using ZKIngame.IngameInfo;
using static GlobalDefine;

namespace ZKNet.Package;

/// <summary>Asks for a match, with the ready items to spend on it. Only the first five items are sent.</summary>
public sealed class MatchingRequest_Req(int account = -1, int vtuber = 0, IReadOnlyList<int>? items = null)
    : PackageHeader(PackageType.MatchingRequest_Req)
{
    public int account_id = account;
    public int selected_character_id = vtuber;

    /// <summary>Unused slots are 0.</summary>
    public readonly int[] item_list =
        [.. Enumerable.Range(0, JexGlobal.TOTAL_BUFFITEM_COUNT).Select(slot => items?.ElementAtOrDefault(slot) ?? 0)];
}

/// <summary>Without an error, the matching notices follow.</summary>
public sealed class MatchingRequest_Ack() : PackageHeader(PackageType.MatchingRequest_Ack);

/// <summary>Who plays, and in which room of which in-game server.</summary>
public abstract class MatchingNotice : PackageHeader
{
    [Width(2)] public MatchingState state;
    public readonly byte[] userInfo = new byte[JexGlobal.NORMALGAME_PLAYER_COUNT * _PlayUserInfo.SIZE];
    public int userCount;
    public readonly byte[] ip_addr = new byte[JexGlobal.IPADDR_SIZE];
    public ushort port;
    public long room_no;

    protected MatchingNotice(PackageType packageType, MatchingState matching, IEnumerable<_PlayUserInfo>? players)
        : base(packageType)
    {
        state = matching;
        setUserInfo(players);
    }

    public MatchingState matchingState
    {
        get => state;
        set => state = value;
    }

    public string get_room_ip() => dataToUTF8String(ip_addr, ip_addr.Length);

    /// <summary>Null when the notice names no player.</summary>
    public _PlayUserInfo[]? getUserInfo() => userCount > 0 ? [.. ReadArea<_PlayUserInfo>(userInfo, userCount)] : null;

    /// <inheritdoc cref="getUserInfo"/>
    public PlayUserInfo[]? UnpackEntries() => getUserInfo()?.Select(entry => entry.Unpack()).ToArray();

    public void setUserInfo(IEnumerable<_PlayUserInfo>? players)
    {
        if (players is not null)
            userCount = FillArea(userInfo, players);
    }

    public void set_user_info(int slot, _PlayUserInfo player) => structToDataArray(userInfo, player, slot);

    /// <param name="address">The address as UTF-8 text.</param>
    public void set_room_info(ReadOnlySpan<byte> address, ushort roomPort, long room)
    {
        Array.Clear(ip_addr);
        address[..Math.Min(address.Length, ip_addr.Length)].CopyTo(ip_addr);
        port = roomPort;
        room_no = room;
    }
}

/// <summary>Follows a match request.</summary>
public sealed class MatchingState_Notify(
    MatchingState matching = MatchingState.Waiting, IEnumerable<_PlayUserInfo>? players = null)
    : MatchingNotice(PackageType.MatchingState_Notify, matching, players);

/// <summary>Follows a login while a match of the player is still running.</summary>
public sealed class MatchingState_Reconnect_Notify(
    MatchingState matching = MatchingState.Waiting, IEnumerable<_PlayUserInfo>? players = null)
    : MatchingNotice(PackageType.MatchingState_Reconnect_Notify, matching, players);
