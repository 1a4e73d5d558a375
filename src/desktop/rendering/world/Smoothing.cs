namespace DugoutLive.Desktop.Rendering;

/// <summary>How jagged edges are smoothed.</summary>
/// <param name="Scale">The scene is drawn this many times as wide and tall, and shrunk.</param>
/// <param name="Samples">Multisampling, or 0.</param>
/// <param name="BlursEdges">Finds edges in the finished picture and blends along them.</param>
internal readonly record struct Smoothing(int Scale, uint Samples = 0, bool BlursEdges = false)
{
    /// <summary>
    /// For software OpenGL, where it adds a tenth to a frame, and more samples would double the work.
    /// </summary>
    public static Smoothing Cheap => new(Scale: 1, BlursEdges: true);

    public static Smoothing Fine => new(Scale: 2);

    /// <summary>For small pictures that are taken once.</summary>
    public static Smoothing Finest => new(Scale: 2, Samples: 4);
}
