namespace ZKGame;

/// <summary>The actions that can be asked of a batter and of a pitcher alike.</summary>
internal interface IMatchDriver
{
    void set_idle();

    /// <summary>Calls back at the end of the entrance.</summary>
    void play_open(Action? callback);

    /// <summary>Calls back once she is idle again.</summary>
    void play_provoke(Action? callback_finish);

    /// <summary>Calls back as the pose settles into its loop.</summary>
    void play_victory(Action? callback);

    /// <inheritdoc cref="play_victory"/>
    void play_lose(Action? callback);
}
