namespace DugoutLive.Art;

// What keeps a screen moving while nothing happens on it.
public static partial class Theme
{
    /// <summary>Adds idle motion in passing: <c>Icon(star, 40).Idling(node => node.Bobbing())</c>.</summary>
    public static T Idling<T>(this T item, Func<Node, Node> motion) where T : Component
    {
        motion(item.Node);
        return item;
    }

    /// <summary>Rays of light behind whatever a screen is proud of.</summary>
    /// <param name="period">Seconds for one turn.</param>
    public static Sprite Rays(Colour colour, float size, float period = 12, int count = Halo.UsualCount) =>
        Icon(new Halo(colour, count), size).Idling(node => node.Spinning(period));

    /// <summary>
    /// A star or a heart adrift around the centre of a picture. It leans away from the middle, and its size puts it
    /// out of step with its neighbours.
    /// </summary>
    public static Sprite Floating(Painting icon, float size, float x, float y, float bob = 10) =>
        EdgedIcon(icon, size).At(Anchor.Centre, x, y).Tilted(-x / 24)
            .Idling(node => node.Bobbing(bob, 2.4f, size % 10 / 10));

    /// <summary>Springs from a scale to its own size.</summary>
    public static Clip Springing(float from, float seconds, string target = Clip.Self) =>
        new Clip(seconds).Scale(target, (0, from), (seconds, 1, Ease.OutBack));
}
