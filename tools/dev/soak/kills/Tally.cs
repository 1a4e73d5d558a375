using ZKNet.Package;
using ZKNet.ZKUserData;
using static GlobalDefine;

namespace DugoutLive.Dev;

/// <summary>
/// An account that counts by renaming itself. Each rename also costs cash, so the two show whether a change was saved
/// whole.
/// </summary>
internal static class Tally
{
    private const int Purse = 1_000_000_000;
    private const int RenamePrice = 100;

    /// <summary>Makes the saves, with a guest who stands at 0.</summary>
    public static void Begin(string folder, string guestKey)
    {
        using var sandbox = new Sandbox(dataFolder: folder);
        sandbox.Join(NameAt(0), device: new HeadlessHost { DeviceId = guestKey });
        sandbox.Edit(guestKey, account => account.Record.cash = Purse);
    }

    public static string NameAt(int count) => $"n{count}";

    public static UserName_Req StepTo(int count) => new(InputNameType.Rename, NameAt(count));

    public static int Of(string name, int cash)
    {
        var count = (Purse - cash) / RenamePrice;
        Round.Require(name == NameAt(count), $"Half a change was saved: {name} has paid for {count} names.");
        return count;
    }

    public static int Of(UserInfo player) => Of(player.name, player.cash);
}
