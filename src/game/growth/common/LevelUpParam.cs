namespace ZKUI.ZKLobby;

/// <summary>What every level-up scene is told. Each scene's own <c>Param</c> adds the item's id.</summary>
public abstract class LevelUpParam(int vtuber, Action? finished) : SceneParam
{
    public int selected_vtuber_id { get; private set; } = vtuber;

    public Action? callback_finish { get; private set; } = finished;

    public override void Dispose() => (selected_vtuber_id, callback_finish) = (-1, null);
}
