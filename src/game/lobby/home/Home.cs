using Jex;

namespace ZKUI.ZKLobby;

/// <summary>The first tab: the channel's title, and the ways to a match, the rankings and the tiers.</summary>
public sealed class Home : Component
{
    public Home() => AttachTo(LobbyPage.UnderStream(Scrolling(LobbyPage.Rows())).Named("home"));

    public void init(int selected_vtuber_id, Action<List<int>> callback_go_ingame, Lobby lobby)
    {
    }

    public void update_panel() =>
        SoundManager.instance.play_bgm(ResourceManager.instance.get_bgm_audio_clip(JexGlobal.SOUND_BGM_MAINLOBBY), true);
}
