/*
 * Builds the match's state behaviours once and looks them up by state and role. They hang under
 * one "states" node, so setEnabled switches them together. A state outside the table gives null,
 * and TurnPlay gives the attacker's behaviour to every role but Defender, None included.
 */
using ZKIngame.State;
using static GlobalDefine;

namespace ZKIngame;

/// <summary>Holds the behaviour of each match state. TurnPlay has two, one for each role.</summary>
public sealed class IngameStateContainer : Component
{
    /// <summary>
    /// Indexed by the numeric value of IngameState, so the order must follow that enum. The null
    /// keeps TurnPlay's place, so that later states don't shift.
    /// </summary>
    private readonly ClientIngameStateBehaviour?[] clientStateContainer =
    [
        new GameInit(), new TurnOver(), new TurnReady(), null, new State.TurnResult(), new GameOver(), new Result(),
        new End(),
    ];

    private readonly ClientIngameStateBehaviour stateTurnPlayAttacker;
    private readonly ClientIngameStateBehaviour stateTurnPlayDefender;

    public IngameStateContainer(ForceBall battedBall)
    {
        stateTurnPlayAttacker = new TurnPlayAttacker(battedBall);
        stateTurnPlayDefender = new TurnPlayDefender(battedBall);
        // OfType skips the null entry.
        AttachTo(new Node(
            "states", [.. clientStateContainer.OfType<Component>(), stateTurnPlayAttacker, stateTurnPlayDefender]));
    }

    public void setEnabled(bool active) => Node.IsActive = active;

    /// <summary>Null for a state that has none.</summary>
    public ClientIngameStateBehaviour? getStateBehaviourForClient(IngameState state, IngameUserType userKind) =>
        state != IngameState.TurnPlay ? clientStateContainer.ElementAtOrDefault((int)state)
        : userKind == IngameUserType.Defender ? stateTurnPlayDefender
        : stateTurnPlayAttacker;
}
