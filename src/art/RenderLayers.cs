namespace DugoutLive.Art;

/// <summary>The render layers, by which a camera picks whom it sees.</summary>
public static class RenderLayers
{
    public const int Default = 0;
    public const int Interface = 8;
    public const int InterfaceCharacter = 9;
    public const int Catcher = 13;

    /// <summary>Also the streamer in the lobby and on her profile.</summary>
    public const int Hitter = 14;

    public const int Pitcher = 15;

    public static LayerNames Names { get; } = new(
        (Default, "Default"), (Interface, "UI"), (InterfaceCharacter, "UI_character"), (Catcher, "catcher"),
        (Hitter, "hitter"), (Pitcher, "pitcher"));
}
