global using StatePair = System.Collections.Generic.KeyValuePair<int, GlobalDefine.IngameState>;
using static GlobalDefine;
using static GlobalDefine.IngameState;

namespace ZKIngame;

/// <summary>
/// How a client gets from the state that it has shown to the server's latest, without looking at those in between.
/// </summary>
internal static class CatchUpRule
{
    /// <returns>The entry to show, or null to wait, and the states whose lasting effects are needed first.</returns>
    public static (StatePair? Next, IngameState[] Passed) Decide(StatePair own, StatePair server)
    {
        // A state that this client does not know is sat out, and the one after it is caught up with.
        if (server.Key <= own.Key || server.Value is < GameInit or > End)
            return (null, []);
        if (server.Key == own.Key + 1)
            return (server, []);

        return (own.Value, server.Value) switch
        {
            (None, _) => (First(GameInit), []),
            (GameOver, Result) or (Result, End) => (server, []),
            (GameOver, End) => (First(Result), []),
            (GameOver or Result or End, _) or (_, GameInit) => (null, []),

            (_, TurnPlay) => (server, [TurnOver, TurnReady]),
            (TurnPlay, IngameState.TurnResult) => (server, []),
            (TurnPlay, _) => (First(IngameState.TurnResult), []),
            (_, IngameState.TurnResult) => (null, []),
            (_, TurnOver) => (server, []),
            (TurnOver or TurnReady, TurnReady) => (server, [TurnOver]),
            (_, TurnReady) => (First(TurnOver), []),

            // Whoever rejoins a finished match has seen no round, and the result needs the players on the field.
            (GameInit, _) => (server.Value == GameOver ? server : First(GameOver), [TurnOver]),
            _ => (server.Value == GameOver ? server : First(GameOver), []),
        };

        StatePair First(IngameState state) => new(own.Key + 1, state);
    }
}
