using ZKUI.ZKLobby;
using static Jex.JexGlobal;

namespace ZKUI.Profile;

/// <summary>Asks for the sub-scene that presents one streamer.</summary>
public sealed class ProfileLoadInfo(ProfileLoadInfo.Param? param = null)
    : SceneMgr.SceneLoadRequestInfo(SCENE_NAME_PROFILE, param)
{
    public sealed class Param(
        int selected_vtuber_id = -1, Lobby? lobby = null, Action? callback_backward = null,
        Action<int>? callback_create = null) : SceneParam
    {
        public int selected_vtuber_id { get; set; } = selected_vtuber_id;

        public Lobby? lobby { get; set; } = lobby;

        public Action? callback_backward { get; set; } = callback_backward;

        /// <summary>Set for a streamer who has yet to make her debut, which the profile then offers.</summary>
        public Action<int>? callback_create { get; set; } = callback_create;

        public override void Dispose() => (selected_vtuber_id, lobby, callback_backward) = (-1, null, null);
    }
}
