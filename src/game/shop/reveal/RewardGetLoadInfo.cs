using ZKNet.ZKRewardData;
using static Jex.JexGlobal;

namespace ZKUI.ZKLobby;

/// <summary>Asks for the sub-scene that shows what was just received. It removes itself.</summary>
public sealed class RewardGetLoadInfo(RewardGetLoadInfo.Param? param = null)
    : SceneMgr.SceneLoadRequestInfo(SCENE_NAME_LOBBY_REWARD_GET, param)
{
    /// <summary>Reveals a copy of a reward, after any reveal that is already open.</summary>
    public static void Open(int vtuber, RewardInfo reward, Action? onFinish = null) =>
        SceneMgr.instance.addSubScene(new RewardGetLoadInfo(new(vtuber, reward, onFinish)));

    public sealed class Param(int vtuber = -1, RewardInfo? reward = null, Action? onFinish = null)
        : SceneLoadRequestInfoParam
    {
        public int selected_vtuber_id => vtuber;
        public RewardInfo? reward_info { get; private set; } = reward is null ? null : new RewardInfo(reward);
        public Action? callback_finish { get; private set; } = onFinish;

        public object Clone() => new Param(vtuber, reward_info, callback_finish);

        public void Dispose()
        {
            reward_info?.Dispose();
            (reward_info, callback_finish) = (null, null);
        }
    }
}
