using static GlobalDefine.IngameState;

namespace ZKIngame;

public sealed partial class ClientIngameManager
{
    private static StatePair WaitPair => new(-1, None);

    private StatePair ServerState => _ingame_vari?.get_ingame_play_info_notify()?.ingameStateInfo is { } list
        ? new(list.getProgressIndex(), list.getCurrentState())
        : WaitPair;

    public bool hasNextState() => currentState.Key < ServerState.Key;

    /// <summary>
    /// The turn on screen is over and the server has opened a later one, whose clock is already running: only a client
    /// that was away or cut off is so far behind, and the turn is left unfinished so that the open one is hers to play.
    /// </summary>
    private bool IsLeftBehind() => currentState.Value == TurnPlay
        && ServerState is { Value: TurnPlay } server && server.Key > currentState.Key;

    /// <summary>The entry to show next, or (-1, None) while there is none.</summary>
    public StatePair getNextState() => getNextState(currentState, ServerState);

    /// <summary>The states that the answer skips over are passed before it is given.</summary>
    public StatePair getNextState(StatePair currState, StatePair destState)
    {
        var (next, passed) = CatchUpRule.Decide(currState, destState);
        foreach (var state in passed)
            Pass(state);
        return next ?? WaitPair;
    }
}
