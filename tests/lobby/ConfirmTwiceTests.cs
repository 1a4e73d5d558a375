/*
 * Drives nine lobby confirms through a relay that records the type of the packets it passes and
 * can hold one type back for a second. The constructor sets up the relay; the test then prepares
 * an account, walks to the button, starts watching the screen, names the answer to delay and
 * double-taps. It ends by comparing the recorded requests, the saved gold and cash, the
 * celebrations, the toasts and the open popups. Recording starts afresh and the delay begins after
 * the walk, or the walk's own traffic would be counted.
 */
using ZKNet;
using ZKNet.Package;
using ZKUI;
using static DugoutLive.Game.Shorthand;
using static GlobalDefine;

namespace DugoutLive.Tests;

/// <summary>
/// A confirm tapped twice in a row, on a server that answers a second late. Whether the second tap comes at once or
/// after the popup has begun to close, and whatever it lands on, the server is asked once, charges once and the player
/// sees one reveal or celebration.
/// </summary>
public sealed class ConfirmTwiceTests : LobbyTest
{
    private const int Gold = 5000, Cash = 200;

    private static readonly TimeSpan Late = TimeSpan.FromSeconds(1);

    /// <summary>
    /// Holds requests and answers alike, since the test looks up both in it.
    /// </summary>
    private readonly List<PackageType> _sent = [];
    /// <summary>
    /// Null until the walk to the button is over. No packet type equals null, so the way there runs
    /// without delay.
    /// </summary>
    private PackageType? _late;

    public ConfirmTwiceTests()
    {
        var relay = Sandbox.AddRelay();
        relay.Passing += (_, packet) => _sent.Add(PacketTable.TypeOf(packet));
        relay.Schedule = packet => [(packet, PacketTable.TypeOf(packet) == _late ? Late : TimeSpan.Zero)];
    }

    public enum Confirm { DressLevel, Training, StepUp, Purchase, Rename, Cheer, Mail, Mission, Ready }

    /// <summary>Every confirm, with its second tap at once or a quarter of a second after the first.</summary>
    public static TheoryData<Confirm, float> Taps
    {
        get
        {
            var taps = new TheoryData<Confirm, float>();
            // Nine confirms with two gaps make 18 cases.
            foreach (var confirm in Enum.GetValues<Confirm>())
            {
                taps.Add(confirm, 0);
                taps.Add(confirm, 0.25f);
            }
            return taps;
        }
    }

    [Theory]
    [MemberData(nameof(Taps))]
    public void A_confirm_tapped_twice_acts_once(Confirm confirm, float gap)
    {
        // Gold and cash are the balances expected after one charge or payout: a training leaves
        // 5000 - 30 = 4970, where a second charge would leave 4940. The last arm serves Ready,
        // here and in the switch below, so a new member without arms of its own would run as
        // Ready.
        var (request, button, gold, cash, celebration) = confirm switch
        {
            Confirm.DressLevel => (PackageType.Dress_Upgrade_Req, "ok", Gold - 600, Cash, "level_up"),
            Confirm.Training => (PackageType.Training_Req, "ok", Gold - 30, Cash, null),
            Confirm.StepUp => (PackageType.PitchingSkill_StepUp_Req, "ok", Gold - 200, Cash, "level_up"),
            Confirm.Purchase => (PackageType.Purchase_Shop_Item_Req, "ok", Gold - 150, Cash, "reveal"),
            Confirm.Rename => (PackageType.UserName_Req, "confirm", Gold, Cash - 100, null),
            Confirm.Cheer => (PackageType.RankerCheerUp_Req, "confirm", Gold, Cash + 3, "reveal"),
            Confirm.Mail => (PackageType.Post_Reward_Req, "claim", Gold + 50, Cash, "reveal"),
            Confirm.Mission => (PackageType.DailyMission_Reward_Req, "5_3/claim", Gold + 400, Cash + 3, "reveal"),
            _ => (PackageType.MatchingRequest_Req, "buy", Gold, Cash - 3, (string?)null),
        };
        var game = Sandbox.InLobby(account =>
        {
            (account.Record.gold, account.Record.cash) = (Gold, Cash);
            // The Mail case claims these 50 gold and ends at 5050.
            account.Streamer(1).Mail(Post_type.Cs, Price_type.Gold, 50);
            account.Record.characters[0].list_daily_mission = [new(3, 1) { current_value = 1 }, new(6, 2), new(10, 3)];
        });
        _ = confirm switch
        {
            Confirm.DressLevel => game.OpenTab(LobbyBottomTabId.Closet).Tap("2_2").Tap("upgrade"),
            Confirm.Training => game.OpenTab(LobbyBottomTabId.Training).Tap("1_Training_status_type")
                .Tap("1_Batting_power").Tap("train"),
            Confirm.StepUp => game.OpenTab(LobbyBottomTabId.Training).Tap("2_Pitching_skill").Tap("step_up"),
            Confirm.Purchase => game.OpenTab(LobbyBottomTabId.Shop).Pick("Daily_2"),
            Confirm.Rename => game.Tap("menu").Tap("menu_user_info").Tap("rename").Tap("name").Type("ゆうがお"),
            Confirm.Cheer => game.Tap("2_Ranking").Tap("cheer"),
            Confirm.Mail => game.Tap("menu").Tap("menu_mailbox"),
            Confirm.Mission => game.Tap("missions"),
            _ => game.Tap("1_Start_match").Tap("item_1").Tap("start"),
        };
        game.See(button).Pass(0.5f);

        // What the player sees from now on: how often a celebration begins, and each toast.
        var (celebrations, wasCelebrating, toasts) = (0, false, new List<string>());
        // A celebration counts at the step where it comes into view: seen for 40 steps on end it
        // adds 1, gone and seen again it adds another. Toasts are kept once by text, so the same
        // words shown twice make one entry.
        game.Stepped += () =>
        {
            var isCelebrating = celebration is not null && game.Sees(celebration);
            celebrations += isCelebrating && !wasCelebrating ? 1 : 0;
            wasCelebrating = isCelebrating;
            foreach (var shown in game.All<ToastMessage>().SelectMany(toast => game.Shown(toast.Node)))
            {
                var text = shown.TrimStart('~');
                if (text != "tick" && !toasts.Contains(text))
                    toasts.Add(text);
            }
        };
        var popups = Open(game);
        // The answer's type is the value right after its request's, which is why the wait below
        // looks for request + 1.
        _late = request + 1;
        _sent.Clear();
        // The two seconds after the answer leave room for its delay and for a second celebration,
        // should one come.
        game.DoubleTap(button, gap).Until(() => _sent.Contains(request + 1), what: "the late answer").Pass(2);
        if (confirm == Confirm.Ready)
            game.Until(() => game.MatchState != IngameState.None, within: 10);

        var saved = Sandbox.Saved(game.World.Host.DeviceId).Record;
        // A second request would make the filtered list two long and fail here.
        Assert.Equal([request], _sent.Where(sent => sent == request));
        Assert.Equal((gold, cash), (saved.gold, saved.cash));
        Assert.Equal(celebration is null ? 0 : 1, celebrations);
        Assert.Equal(confirm == Confirm.Rename ? [GameText(ZKTextId.TOAST_NAME_CHANGE_SUCCESS)] : [], toasts);
        // Popups may have closed since the taps, but one that has opened since fails here, even if
        // it is of a kind that stood open before.
        Assert.Subset(popups, Open(game));
    }

    /// <summary>The popups that stand open, each by itself and not by its kind.</summary>
    private static HashSet<PopupBase> Open(Player game) =>
        [.. game.All<PopupBase>().Where(popup => popup.IsOpen)];
}
