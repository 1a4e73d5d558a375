using System.Diagnostics.CodeAnalysis;

namespace DugoutLive.Engine;

/// <summary>A node or a component: something that can be destroyed while others still refer to it.</summary>
public abstract class SceneObject
{
    /// <summary>True from the moment of the call that destroys it, though its hooks run at the frame's end.</summary>
    public bool IsDestroyed { get; internal set; }
}

public static class SceneObjectExtensions
{
    /// <summary>Whether the reference is to something that has not been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneObject? item) => item is { IsDestroyed: false };
}
