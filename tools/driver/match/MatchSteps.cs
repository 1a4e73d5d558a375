using ZKIngame;
using ZKIngame.State;
using ZKNet.IngameInfo;
using static GlobalDefine;

namespace DugoutLive.Driver;

/// <summary>The way from the lobby into a match and back. An <see cref="Athlete"/> does the playing.</summary>
/// <example><c>game.Plays(); game.StartMatch().UntilResult().LeaveResult();</c></example>
public static class MatchSteps
{
    /// <summary>Ten turns that all run into their time limits.</summary>
    public const float LongestMatch = 400;

    extension(Player game)
    {
        public ClientIngameManager? Match => game.First<ClientIngameManager>();

        /// <summary>The state that is being shown; None outside a match.</summary>
        public IngameState MatchState => game.Match?.currentState.Value ?? IngameState.None;

        /// <summary>The server's latest record of the match.</summary>
        public IngamePlayInfo MatchRecord =>
            game.Match?.ingameVariable.get_ingame_play_info() ?? throw new PlayerException("No match is running.");

        public TurnPlayAttacker? Batting => game.First<TurnPlayAttacker>();

        public TurnPlayDefender? Pitching => game.First<TurnPlayDefender>();

        /// <summary>From now on she takes her turns by herself.</summary>
        public Athlete Plays(int framesEarly = 0) => new(game) { FramesEarly = framesEarly };

        /// <summary>From the lobby's home tab, without any items.</summary>
        public Player AskForMatch() => game.Tap("1_Start_match").Tap("start");

        public Player StartMatch() => game.AskForMatch().UntilState(IngameState.TurnOver);

        public Player UntilState(IngameState state) =>
            game.Until(() => game.MatchState == state, LongestMatch, $"the state {state}");

        /// <summary>Waits until the result screen has counted everything up.</summary>
        public Player UntilResult() => game.UntilState(IngameState.Result)
            .Until(() => game.PressablePoint("confirm") is not null, what: "the result");

        public Player LeaveResult() => game.Tap("confirm").UntilInLobby();

        internal T? First<T>() where T : Component => game.All<T>().FirstOrDefault();
    }
}
