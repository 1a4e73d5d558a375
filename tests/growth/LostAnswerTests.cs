/*
 * Drives the real screens through a relay that holds back one chosen answer. The test opens the
 * item's screen, tells the relay what to withhold, taps, and cuts the link so that the game has to
 * log in again. The relay's count of login answers tells when that has happened, and only then is
 * the screen checked.
 */
using ZKNet;
using ZKNet.Package;
using static GlobalDefine;

namespace DugoutLive.Tests;

/// <summary>
/// A request that the server carries out, whose answer is lost with the link: the screen shows what the record of the
/// next login says, without another tap.
/// </summary>
public sealed class LostAnswerTests : LobbyTest
{
    private readonly Relay _relay;
    private int _logins;

    public LostAnswerTests()
    {
        _relay = Sandbox.AddRelay();
        _relay.Passing += (_, packet) => _logins += PacketTable.TypeOf(packet) == PackageType.Login_Ack ? 1 : 0;
    }

    /// <summary>
    /// WearSeenFromTheList sends the same request as Wear but returns to the list before the cut,
    /// so the list has to redraw instead of the dress's panel.
    /// </summary>
    public enum Request { Wear, WearSeenFromTheList, Equip, Train, StepUp }

    [Theory]
    [InlineData(Request.Wear, "wearing")]
    [InlineData(Request.WearSeenFromTheList, "2_2/worn")]
    [InlineData(Request.Equip, "wearing")]
    [InlineData(Request.Train, "progress")]
    [InlineData(Request.StepUp, "1_1/ステップ 2")]
    public void The_screen_redraws_from_the_record_of_the_next_login(Request request, string shown)
    {
        var game = Sandbox.InLobby(account =>
        {
            account.Record.gold = 5000;
            account.Record.characters[0].bat.Add(new(102, 3) { active = true, level = 1 });
        });
        var (answer, before) = request switch
        {
            Request.Wear or Request.WearSeenFromTheList => (PackageType.Dress_Wear_Ack, "equip"),
            Request.Equip => (PackageType.Bat_Equip_Ack, "equip"),
            Request.Train => (PackageType.Training_Ack, "train"),
            _ => (PackageType.PitchingSkill_StepUp_Ack, "step_up"),
        };
        _ = request switch
        {
            Request.Wear or Request.WearSeenFromTheList => game.OpenTab(LobbyBottomTabId.Closet).Tap("2_2"),
            Request.Equip => game.OpenTab(LobbyBottomTabId.Bat_cache).Tap("bat_102"),
            Request.Train => game.OpenTab(LobbyBottomTabId.Training).Tap("1_Training_status_type")
                .Tap("1_Batting_power"),
            _ => game.OpenTab(LobbyBottomTabId.Training).Tap("2_Pitching_skill"),
        };
        // Set before the tap, or the answer could slip through.
        _relay.Withhold(answer);

        _ = request is Request.Train or Request.StepUp ? game.Tap(before).Tap("ok") : game.Tap(before);
        if (request == Request.WearSeenFromTheList)
            game.Tap("tab_back").See("1_1/worn");
        // Leaves the request time to reach the server before the link is cut.
        game.Pass(0.5f);
        // Read just before the cut, so that only a later login ends the wait.
        var logins = _logins;
        Sandbox.CutLinks(game);

        UntilOnline(game.Until(() => _logins > logins));
        game.See(shown, within: 2);
        // Seeing the new mark is not enough in the list: the old one on dress 1 must be gone too.
        // For the other requests the condition is false and the check passes.
        Assert.False(request == Request.WearSeenFromTheList && game.Sees("1_1/worn"), "Both dresses show as worn.");
    }
}
