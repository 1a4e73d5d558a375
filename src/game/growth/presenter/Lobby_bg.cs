namespace ZKUI.ZKLobby;

/// <summary>The places that the stream can cut to. Each brings its own camera.</summary>
public sealed partial class Lobby_bg : SingleInstance<Lobby_bg>
{
    public enum LobbyBg
    {
        None, Training_Batting_power, Training_Batting_control, Training_Pitching_power, Training_Pitching_control,
        Pitch_info, Dress_room,
    }

    /// <summary>By <see cref="LobbyBg"/>. The first is her own room, which the presenter switches itself.</summary>
    public IReadOnlyList<Node> lobby_bg { get; }

    /// <summary>Sends the ball from the tee into the net.</summary>
    public ClipPlayer training_1_hit_animation { get; }

    public ParticleEffect hit_effect { get; }

    protected override bool ReplacesEarlier => true;

    public void init_bg()
    {
        foreach (var place in lobby_bg.Skip(1))
            place.IsActive = false;
    }

    public void set_active_lobby_bg(LobbyBg bg, bool active)
    {
        if (bg != LobbyBg.None)
            lobby_bg[(int)bg].IsActive = active;
    }

    protected override void OnFirstFrame() => init_bg();
}
