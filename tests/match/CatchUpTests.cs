using ZKIngame;
using static GlobalDefine;

namespace DugoutLive.Tests;

public sealed class CatchUpTests
{
    private const string Opening = "GameInit TurnOver TurnReady";
    private const string Turn = " TurnPlay TurnResult";
    private const string Closing = " GameOver Result End";

    /// <summary>The client has shown some entries of the server's list. What it passes is in brackets.</summary>
    [Theory]
    [InlineData(Opening, 0, Opening)]
    [InlineData(Opening + Turn + " TurnReady", 4, "TurnResult TurnReady")]
    [InlineData(Opening + Turn + " TurnOver TurnReady", 4, "TurnResult TurnOver TurnReady")]
    [InlineData(Opening + Turn + Closing, 4, "TurnResult GameOver Result End")]
    [InlineData(Opening + Turn + " TurnReady", 0, "GameInit TurnOver (TurnOver) TurnReady")]
    [InlineData(Opening + Turn + " TurnReady TurnPlay", 0, "GameInit (TurnOver) (TurnReady) TurnPlay")]
    [InlineData(Opening + Turn + " TurnReady TurnPlay", 4, "(TurnOver) (TurnReady) TurnPlay")]
    [InlineData(Opening + Turn + Closing, 0, "GameInit (TurnOver) GameOver Result End")]
    [InlineData(Opening + Turn + Closing, 2, "GameOver Result End")]
    [InlineData(Opening + Turn, 2, "")]
    [InlineData(Opening + " 42", 3, "")]
    [InlineData(Opening + " 42 TurnPlay", 3, "(TurnOver) (TurnReady) TurnPlay")]
    public void A_client_that_is_behind_reaches_the_servers_state(string list, int shown, string expected)
    {
        var states = list.Split(' ').Select(Enum.Parse<IngameState>).ToArray();
        var server = KeyValuePair.Create(states.Length - 1, states[^1]);
        var own = KeyValuePair.Create(shown - 1, shown > 0 ? states[shown - 1] : IngameState.None);
        var way = new List<string>();
        while (CatchUpRule.Decide(own, server) is ({ } next, var passed))
        {
            way.AddRange([.. passed.Select(state => $"({state})"), next.Value.ToString()]);
            own = next;
        }

        Assert.Equal(expected, string.Join(' ', way));
    }
}
