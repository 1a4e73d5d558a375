using Jex;
using ZKNet;
using ZKNet.ZKUserData;
using static GlobalDefine;
using static ZKUI.ZKLobby.LobbyModelManager;

namespace ZKUI.ZKLobby;

/// <summary>A panel of the training tab. Each chooses the music, and what she does on the stream.</summary>
public abstract class TrainingPanel(string name) : GrowthPanel(name)
{
    /// <summary>Puts a stat's training on the stream. With None she waits in her room.</summary>
    protected void Broadcast(Status_type stat)
    {
        // The dance lesson needs a beat.
        PlayMusic(stat == Status_type.Batting_control ? JexGlobal.SOUND_BGM_INGAME_1 : JexGlobal.SOUND_BGM_MAINLOBBY);
        var drill = Drill.Of(stat) is null ? LobbyMoelAniSubInfo.None : (LobbyMoelAniSubInfo)stat;
        Lobby.get_lobby_model_manager().play_lobby_ani(LobbyModelAniState.Training, drill, -1);
    }

    /// <summary>For the answer to a start or a step-up, which are refused for the same reasons.</summary>
    protected void TakePurchaseAnswer(Request_Error error, int current_time, UserInfo_vtuber user_info) =>
        TakeAnswer(error, current_time, user_info,
            Request_Error.Not_enough_cash, Request_Error.Not_enough_gold, Request_Error.Is_playing_training,
            Request_Error.Satisfy_have_not_the_condition);
}
