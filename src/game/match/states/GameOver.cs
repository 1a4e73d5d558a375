namespace ZKIngame.State;

/// <summary>Marks the end of play. It has nothing to show, and is over within its start.</summary>
public sealed class GameOver : ClientIngameStateBehaviour
{
    protected override IEnumerator<Wait> Play()
    {
        yield break;
    }
}
