namespace ZKUI.ZKLobby;

/// <summary>
/// The frames of the tabs' panels. A page reaches from the top of the screen, behind the top bar, down to the dock.
/// </summary>
public static class LobbyPage
{
    public const float TopBarHeight = 92;
    public const float StreamHeight = 528;

    /// <summary>The viewport for a camera of the lobby. It reaches a little behind the sheet's round corners.</summary>
    public static Rect Stream { get; } = UserInterface.Bounds with
    {
        Bottom = UserInterface.Bounds.Top - TopBarHeight - StreamHeight - ListSheet.Radius,
        Height = StreamHeight + ListSheet.Radius,
    };

    /// <summary>Leaves the stream open, and puts its content in a column on the sheet below.</summary>
    public static Table UnderStream(params IEnumerable<Component> content) =>
        Column(Spacer(0).High(TopBarHeight + StreamHeight), Column(content).Pad(top: 6).Grow().On(new ListSheet()));

    /// <summary>Hides the stream. Its content starts at the very top, so pad it if the top bar is shown.</summary>
    public static Widget Covering(params IEnumerable<Component> content) => Stack([Backdrop(), .. content]);

    /// <summary>A layer on the stream, inside its margins, to pin things to. The chat takes the lower left.</summary>
    public static Widget OverStream(params IEnumerable<Component> content) =>
        Stack(content).Pad(Margin, Margin, Margin, 0).High(StreamHeight).At(Anchor.TopEdge, y: TopBarHeight);

    /// <summary>The table for a list's rows, to go inside <see cref="Theme.Scrolling"/>.</summary>
    public static Table Rows() => Column(12).Pad(Margin, 14, Margin, Margin);
}
