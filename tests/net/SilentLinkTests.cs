using ZKNet;
using ZKNet.Package;
using ZKUI;
using static DugoutLive.Game.Shorthand;
using static GlobalDefine;

namespace DugoutLive.Tests;

/// <summary>Links that stay open and stop answering, between the real game and the local server.</summary>
public sealed class SilentLinkTests : MatchJourney
{
    private const float Patience = ZKSocketDelivery.ANSWER_PATIENCE_SECONDS;

    private readonly Relay _relay;
    private readonly List<Tunnel> _logins = [];

    public SilentLinkTests()
    {
        _relay = Sandbox.AddRelay();
        _relay.Passing += (tunnel, packet) =>
        {
            if (PacketTable.TypeOf(packet) == PackageType.Login_Req)
                _logins.Add(tunnel);
        };
    }

    [Fact]
    public void A_login_answer_held_back_whole_then_cut_in_half_is_asked_for_again_on_a_new_link_each_time()
    {
        _relay.Withhold(PackageType.Login_Ack);
        _relay.Withhold(PackageType.Login_Ack, length => length / 2);

        var game = Sandbox.AtTitle(Sandbox.KnownDevice()).UntilSelect();

        Assert.Equal(3, _logins.Distinct().Count());
        Assert.InRange(game.World.Time, 2 * Patience, 2 * Patience + 10);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_lobby_answer_that_never_comes_whole_frees_the_screen_after_a_new_login(bool isHalf)
    {
        var game = Sandbox.InLobby().OpenTab(LobbyBottomTabId.Closet).Tap("2_2");
        _relay.Withhold(PackageType.Dress_Wear_Ack, length => isHalf ? length / 2 : 0);

        // The server did put the dress on, and the record of the new login says so.
        game.Tap("equip").See("wearing", within: Patience + 10).Tap("like").See("liked");

        Assert.Equal(2, _logins.Distinct().Count());
    }

    [Fact]
    public void A_lobby_link_that_fell_silent_while_the_player_idled_starts_the_first_match_asked_for()
    {
        // Nothing is owed while the player idles, so only the match request finds the silence out.
        var game = Sandbox.InLobby();
        game.Plays();
        _relay.Tunnels.Single(tunnel => !tunnel.IsCut).Mute();
        game.Pass(2 * Patience);

        var asked = game.World.Time;
        game.AskForMatch().UntilState(IngameState.TurnOver);

        // The request is found unanswered after its patience, goes again at once on the new link, and the computer
        // takes the seat 3 s later.
        Assert.InRange(game.World.Time - asked, Patience + 3, Patience + 10);
        Assert.Equal(2, _logins.Distinct().Count());
        Finish(game);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_match_link_that_goes_silent_is_entered_again_and_the_match_ends(bool asBatter)
    {
        // The pitcher soon sends a pitch that is owed an answer; the batter waits for a pitch and owes nothing.
        var game = Sandbox.InLobby();
        game.Plays();
        game.StartMatch().Until(
            () => game.MatchState == IngameState.TurnPlay && game.Match?.ingameVariable.is_attacker() == asBatter,
            MatchSteps.LongestMatch);
        var entries = 0;
        _relay.Passing += (_, packet) => entries += PacketTable.TypeOf(packet) == PackageType.RoomEnter_Req ? 1 : 0;

        _relay.Tunnels.Single(tunnel => tunnel.IsMatch && !tunnel.IsCut).Mute();
        Finish(game);

        Assert.Equal(1, entries);
    }

    [Fact]
    public void A_lobby_link_lost_in_a_match_covers_none_of_it_and_comes_back_after()
    {
        var game = Sandbox.InLobby();
        game.Plays();
        game.StartMatch().UntilState(IngameState.TurnPlay);
        var isMatchOn = true;
        for (var i = 0; i < 100; i++)
            _relay.Withhold(packet => isMatchOn && PacketTable.TypeOf(packet) == PackageType.Login_Ack);

        _relay.Tunnels.Single(tunnel => !tunnel.IsMatch && !tunnel.IsCut).Cut(TimeSpan.Zero, TimeSpan.Zero);
        var wasCovered = IsCoveredUntilResult(game);
        isMatchOn = false;

        Assert.False(wasCovered);
        Assert.True(_logins.Distinct().Count() > 2);
        Finish(game);
    }

    [Fact]
    public void A_lobby_link_lost_while_the_room_is_entered_covers_none_of_the_match()
    {
        var game = Sandbox.InLobby();
        game.Plays();
        var isMatchOn = true;
        for (var i = 0; i < 100; i++)
            _relay.Withhold(packet => isMatchOn && PacketTable.TypeOf(packet) == PackageType.Login_Ack);

        // A busy in-game server takes two seconds to let the player in, and the lobby link drops meanwhile.
        _relay.Schedule = packet =>
        [
            (packet, TimeSpan.FromSeconds(PacketTable.TypeOf(packet) == PackageType.RoomEnter_Ack ? 2 : 0)),
        ];
        var isCut = false;
        _relay.Passing += (_, packet) =>
        {
            if (isCut || PacketTable.TypeOf(packet) != PackageType.RoomEnter_Req)
                return;
            isCut = true;
            _relay.Tunnels.Single(tunnel => !tunnel.IsMatch && !tunnel.IsCut).Cut(TimeSpan.Zero, TimeSpan.Zero);
        };

        game.AskForMatch().UntilState(IngameState.TurnPlay);
        var wasCovered = IsCoveredUntilResult(game);
        isMatchOn = false;

        Assert.True(isCut);
        Assert.False(wasCovered);
        Finish(game);
    }

    /// <summary>Plays on to the result, and answers whether the lobby's wait popup stood over the match meanwhile.</summary>
    private static bool IsCoveredUntilResult(Player game)
    {
        var wasCovered = false;
        game.Until(
            () =>
            {
                wasCovered |= game.Sees(GameText(ZKTextId.NETWORK_SERVER_IN_PROGRESS));
                return game.MatchState == IngameState.Result;
            },
            MatchSteps.LongestMatch);
        return wasCovered;
    }
}
