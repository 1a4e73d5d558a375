/*
 * Puts a relay between the game and its server, so that answers can be rewritten or delayed while
 * a test taps through the lobby as a player would. The constructor installs the rewriting for
 * every test; HoldBack installs a delay in the tests that need one. Both run for each packet as it
 * passes and use the fields at that moment, so a test can arm them after construction. The checks
 * then look at whether the lobby is blocked, what is revealed and what the User state says.
 */
using DugoutLive.Engine.Widgets;
using ZKGame;
using ZKNet;
using ZKNet.Package;
using ZKUI;
using ZKUI.ZKLobby;
using static DugoutLive.Game.Shorthand;
using static GlobalDefine;

namespace DugoutLive.Tests;

/// <summary>The guide's and the shop's requests as the server answers them late, and the guide's last two steps.</summary>
public sealed class ShopAndGuideRequestTests : LobbyTest
{
    /// <summary>
    /// Values of lobby_tutorial: taking the reward of 30011 brings 30012, and taking that of 30012
    /// ends the guide.
    /// </summary>
    private const int BeforeTheLink = 30011, LinkTheAccount = 30012;
    private const string ReviewPage = "https://example.org/dugout/review";

    /// <summary>
    /// Longer than the 2 s and 3 s through which the tests watch the blocked lobby, and well inside
    /// the 10 s that they then allow for the answer.
    /// </summary>
    private static readonly TimeSpan Late = TimeSpan.FromSeconds(4);

    private readonly Relay _relay;
    /// <summary>
    /// The first is read anew for each packet, so a test may set it after the constructor has run.
    /// The second turns true at the first delayed packet and stays so, which limits the delay to
    /// one answer and proves that it happened.
    /// </summary>
    private bool _isReportRefused, _wasHeld;

    public ShopAndGuideRequestTests()
    {
        _relay = Sandbox.AddRelay();

        _relay.Tamper = packet => PacketTable.Decode(packet) switch
        {
            // This server belongs to no store, so its answer carries no page to review the game on.
            Review_Popup_Ack answer => Reviewed(answer).ToBytes(),
            Tutorial_Update_Ack answer when _isReportRefused => Refused(answer).ToBytes(),
            _ => packet,
        };
    }

    public enum Wait { Purchase, Reset, Reward, NextStep, Review }

    [Theory]
    [InlineData(Wait.Purchase)]
    [InlineData(Wait.Reset)]
    [InlineData(Wait.Reward)]
    [InlineData(Wait.NextStep)]
    [InlineData(Wait.Review)]
    public void While_an_answer_is_out_the_lobby_takes_no_taps(Wait wait)
    {
        // Tutorial_Update_Ack answers the report of a finished step. NextStep starts at 30001
        // because its reward brings 30002, which the training level set below has already met, so
        // that the report follows at once.
        var (step, answer) = wait switch
        {
            Wait.Purchase => (30003, PackageType.Purchase_Shop_Item_Ack),
            Wait.Reset => (30003, PackageType.Shop_Reset_Ack),
            Wait.Reward => (30003, PackageType.Tutorial_Complete_Ack),
            Wait.NextStep => (30001, PackageType.Tutorial_Update_Ack),
            _ => (BeforeTheLink, PackageType.Review_Popup_Ack),
        };
        var game = Sandbox.InLobby(account =>
        {
            (account.Record.lobby_tutorial, account.Record.gold) = (step, 2000);
            // A step that is Complete gives its reward at a tap on the guide; the two shop cases
            // need no reward and leave it Ongoing.
            account.Record.lobby_tutorial_state = (int)(wait is Wait.Purchase or Wait.Reset
                ? Tutorial_state.Ongoing
                : Tutorial_state.Complete);

            // So that the step after the reward is done as soon as it comes.
            account.Record.characters[0].training[0].level = 2;
        });
        // Must come before the tap that sends the request, or the answer could pass undelayed.
        HoldBack(answer);
        _ = wait switch
        {
            Wait.Purchase => game.OpenTab(LobbyBottomTabId.Shop).Pick("Daily_2").Tap("ok"),
            Wait.Reset => game.OpenTab(LobbyBottomTabId.Shop).ScrollTo("reset").Tap("reset").WatchVideo(),
            Wait.Review => game.Tap("guide").SkipReveal().Tap(GameText(ZKTextId.POPUP_INDUCE_REVIEW_BTN_OK)),
            _ => game.Tap("guide"),
        };

        game.Until(() => game.Lobby.IsBlocked, within: 1);
        // Checked at every step, so that even one frame that takes taps fails.
        for (var end = game.World.Time + 2; game.World.Time < end; game.Step())
            Assert.True(game.Lobby.IsBlocked, $"The lobby takes taps at {game.World.Time} s.");
        game.Until(() => !game.Lobby.IsBlocked, within: 10);
        // Without this the test could pass on a block that had nothing to do with the held answer.
        Assert.True(_wasHeld);
    }

    /// <summary>
    /// A second purchase waits for its own answer, not the first one's: until it comes the lobby takes no taps, no
    /// other card opens and nothing is revealed; then the reveal shows the second card's goods.
    /// </summary>
    [Fact]
    public void A_second_purchase_waits_for_its_own_answer_and_reveals_its_own_goods()
    {
        var game = Sandbox.InLobby(account =>
        {
            (account.Record.gold, account.Record.cash) = (2000, 30);
            account.Streamer(1).Stock(Shop_type.Daily, 103, 201, 301, 401, 501, 601);
        }).OpenTab(LobbyBottomTabId.Shop);
        game.Buy("Daily_2");

        // Set only after the first purchase, whose answer would otherwise be the one that is held.
        HoldBack(PackageType.Purchase_Shop_Item_Ack);
        var other = game.Find<Widget>("Daily_5").VisibleBox.Centre;
        game.Pick("Daily_6").Tap("ok").Until(() => game.Lobby.IsBlocked, within: 1);

        // Another card, tapped while the answer is out, opens nothing.
        game.TapAt(other);
        for (var end = game.World.Time + 3; game.World.Time < end; game.Step())
        {
            Assert.True(game.Lobby.IsBlocked, $"The lobby takes taps at {game.World.Time} s.");
            Assert.False(game.Sees("cancel"), $"A popup opens at {game.World.Time} s.");
            Assert.False(game.Sees("reveal"), $"A reveal shows at {game.World.Time} s.");
        }

        var reveal = game.See("reveal", within: 10).The<RewardGet>().Node;
        game.Until(() => game.PicturesOf(reveal) is not [], what: "the first picture of the reveal");
        // Daily_2 holds a bat, so bat pictures here would mean that the first purchase was shown
        // again.
        Assert.Equal(["gold_pile"], game.PicturesOf(reveal));
        game.See("x 1500").SkipReveal();
        Assert.True(_wasHeld);
        // Daily_2 costs 150 gold, and Daily_6 gives 1500 gold for 10 diamonds: 3350 gold and 20
        // diamonds are left.
        Assert.Equal((2000 - 150 + 1500, 30 - 10), (User.get_user_gold(), User.get_user_cash()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Taking_the_reward_before_the_link_asks_for_a_review_and_only_a_yes_opens_its_page(bool isWilling)
    {
        var game = Sandbox.InLobby(account => (account.Record.lobby_tutorial, account.Record.lobby_tutorial_state) =
            (BeforeTheLink, (int)Tutorial_state.Complete));

        // The reward's answer sets the server's clock, on which every countdown of the lobby runs.
        Sandbox.MoveClock(TimeSpan.FromHours(1));
        game.Tap("guide").SkipReveal();
        // A game clock that had missed the answer would be about 3600 s behind.
        Assert.InRange(TimeManager.instance.current_time, Now - 1, Now + 1);

        var ok = GameText(ZKTextId.POPUP_INDUCE_REVIEW_BTN_OK);
        _ = isWilling ? game.Tap(ok) : game.See(ok).Back();
        // Yes and no both move the state off None, so this waits for either choice to be recorded.
        game.Until(() => User.get_induce_review_state() != Induce_review_state.None);
        game.Until(() => !game.Lobby.IsBlocked).Pass(1);
        var host = (HeadlessHost)game.World.Host;
        // The address is the one that Reviewed put into the answer, and a no must leave the list
        // empty.
        Assert.Equal(isWilling ? [ReviewPage] : [], host.OpenedLinks.Select(link => link.Address));
    }

    [Fact]
    public void A_report_that_is_refused_still_shows_the_step_that_it_was_for()
    {
        _isReportRefused = true;
        var game = Sandbox.InLobby(account =>
        {
            (account.Record.lobby_tutorial, account.Record.lobby_tutorial_state) = (30001, (int)Tutorial_state.Complete);
            account.Record.characters[0].training[0].level = 2;
        });

        // The reward's record brings the next step, done already, and its report is refused.
        game.Tap("guide").SkipReveal().See("基礎トレーニングを\n1回終えよう").See("guide_busy");
        // The id has moved on, but the refused report leaves the step Ongoing although its
        // training is done.
        Assert.Equal((30002, Tutorial_state.Ongoing), (User.get_lobby_tutorial_id(), User.get_lobby_tutorial_state()));
        Assert.False(game.Sees("guide_delighted"));
    }

    [Fact]
    public void A_guest_never_does_the_link_step_and_linking_in_the_settings_does_it_at_once()
    {
        var game = Sandbox.InLobby(account => account.Record.lobby_tutorial = LinkTheAccount).See("arrow_menu").Pass(2);
        // The two seconds above give a wrong completion time to show.
        Assert.Equal(Tutorial_state.Ongoing, User.get_lobby_tutorial_state());

        Link(game).Until(() => User.get_lobby_tutorial_state() == Tutorial_state.Complete, within: 2);
        game.Back().UntilGone("link").See("guide_delighted");
        Assert.False(game.Sees("arrow_menu"));
    }

    [Fact]
    public void An_account_linked_before_the_link_step_does_it_on_arrival_and_its_reward_ends_the_guide()
    {
        var game = Sandbox.InLobby(account => (account.Record.lobby_tutorial, account.Record.lobby_tutorial_state) =
            (BeforeTheLink, (int)Tutorial_state.Complete));
        var cash = User.get_user_cash();
        Link(game).Back().UntilGone("link");
        // Linking early changes neither the current step nor its state; it counts once step 30012
        // arrives.
        Assert.Equal((BeforeTheLink, Tutorial_state.Complete),
            (User.get_lobby_tutorial_id(), User.get_lobby_tutorial_state()));

        game.Tap("guide").SkipReveal().See(GameText(ZKTextId.POPUP_INDUCE_REVIEW_BTN_OK)).Back();
        game.Until(() => (User.get_lobby_tutorial_id(), User.get_lobby_tutorial_state())
            == (LinkTheAccount, Tutorial_state.Complete)).See("guide_delighted");

        game.Tap("guide").SkipReveal().UntilGone("guide");
        // Two rewards were taken since the balance was read, together worth 50 diamonds.
        Assert.Equal(cash + 20 + 30, User.get_user_cash());
        game.OpenTab(LobbyBottomTabId.Shop).OpenTab(LobbyBottomTabId.Home).Pass(1);
        Assert.False(game.Sees("guide") || game.Sees("arrow_menu"));
    }

    /// <summary>Delays the next answer of a type, and those behind it, as a slow server would.</summary>
    private void HoldBack(PackageType type) => _relay.Schedule = packet =>
    {
        // Once a packet has been held, _wasHeld makes every later delay zero, even for the same
        // type.
        var delay = !_wasHeld && PacketTable.TypeOf(packet) == type ? Late : TimeSpan.Zero;
        _wasHeld |= delay > TimeSpan.Zero;
        return [(packet, delay)];
    };

    /// <summary>Links the account in the settings, as a new player of the platform, and confirms the notice.</summary>
    private static Player Link(Player game) => game.Tap("menu").Tap("menu_config").See("link").Pass(0.4f)
        .Tap("link").Tap("confirm").UntilGone("confirm");

    private static Tutorial_Update_Ack Refused(Tutorial_Update_Ack answer)
    {
        answer._error_id = Request_Error.Data_Error;
        return answer;
    }

    private static Review_Popup_Ack Reviewed(Review_Popup_Ack answer)
    {
        answer.set_url(ReviewPage);
        return answer;
    }
}
