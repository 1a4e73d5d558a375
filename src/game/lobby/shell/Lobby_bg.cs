namespace ZKUI.ZKLobby;

/// <summary>Holds the sets in which the streamer trains, pitches and dresses, for the presenter to switch.</summary>
/// <param name="sets">In the order of <see cref="LobbyBg"/>. The first stands for none and is never switched.</param>
public sealed class Lobby_bg(IReadOnlyList<Node?> sets, ClipPlayer hitAnimation, ParticleEffect hitEffect)
    : SingleInstance<Lobby_bg>
{
    public enum LobbyBg
    {
        None,
        Training_Batting_power,
        Training_Batting_control,
        Training_Pitching_power,
        Training_Pitching_control,
        Pitch_info,
        Dress_room,
    }

    public IReadOnlyList<Node?> lobby_bg => sets;

    /// <summary>Played with <see cref="hit_effect"/> when she hits the ball off the tee.</summary>
    public ClipPlayer training_1_hit_animation => hitAnimation;

    public ParticleEffect hit_effect => hitEffect;

    protected override bool ReplacesEarlier => true;

    public void init_bg()
    {
        foreach (var set in sets.Skip(1))
            set?.IsActive = false;
    }

    public void set_active_lobby_bg(LobbyBg bg, bool active)
    {
        if (bg != LobbyBg.None)
            sets[(int)bg]?.IsActive = active;
    }

    protected override void OnFirstFrame() => init_bg();
}
