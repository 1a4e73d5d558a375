using static GlobalDefine;

namespace DugoutLive.Tests;

public sealed class MatchEntryTests : IDisposable
{
    private readonly Sandbox _sandbox = new();

    public void Dispose() => _sandbox.Dispose();

    // The first streamer holds the first rank of a new server, which adds a tenth to her subscribers and her gold.
    [Fact]
    public void A_streamer_takes_the_buffs_of_her_rank_into_a_match()
    {
        var game = _sandbox.InLobby().StartMatch().UntilState(IngameState.TurnPlay).Tap("buffs").See("ok");

        Assert.Equal(["獲得登録者 + 10%", "獲得ゴールド + 10%"],
            game.Texts().Where(text => text.EndsWith('%')));
    }
}
