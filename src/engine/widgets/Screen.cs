namespace DugoutLive.Engine.Widgets;

/// <summary>From back to front. Within a layer, screens lie in the order they were opened.</summary>
public enum ScreenLayer
{
    Scene,
    SubScene,
    Popup,
    Reveal,
    InputBlock,

    /// <summary>What the machine shows over the game, such as a video.</summary>
    System,
    Toast,
}

/// <summary>
/// The root of a tree of widgets, as large as the window. It may stand anywhere in a scene, even inside another
/// screen. Sub-scenes and all in front of them, toasts apart, swallow the input beneath them unless told otherwise.
/// </summary>
public class Screen : Widget
{
    public Screen(ScreenLayer layer)
    {
        Layer = layer;
        TakesInput = layer is not (ScreenLayer.Scene or ScreenLayer.Toast);

        // It covers from the moment it opens: the second half of a double click can come before the next layout.
        Arrange(UserInterface.Bounds);
    }

    public ScreenLayer Layer { get; }

    internal void LayOut()
    {
        var centre = Node.Parent?.ToLocal(Vector3.Zero) ?? default;
        Arrange(Rect.Centred(UserInterface.Bounds.Size, centre.AsVector2()));
    }
}
