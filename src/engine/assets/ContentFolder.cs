namespace DugoutLive.Engine;

/// <summary>The files that a designer edits, as the build copies them beside the program.</summary>
public static class ContentFolder
{
    public static string PathOf(string relativePath) => Path.Combine(AppContext.BaseDirectory, "content", relativePath);
}
