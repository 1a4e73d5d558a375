using DugoutLive.Engine.Widgets;

namespace DugoutLive.Engine;

/// <summary>A glow around whatever is brighter than a threshold.</summary>
/// <param name="BlurSize">How far the glow spreads; from 1 to 3 it stays smooth.</param>
/// <param name="Iterations">Each one beyond the first blurs it again.</param>
public readonly record struct Bloom(
    float Threshold = 0.78f, float Intensity = 0.3f, float BlurSize = 2, int Iterations = 1)
{
    public Bloom() : this(Iterations: 1)
    {
    }
}

/// <summary>Looks along its node's +z and, while it is running, draws what it sees behind the interface.</summary>
public sealed class Camera : Component
{
    /// <summary>A higher order is drawn later; among equals, the one that was switched on last.</summary>
    public int Order { get; set; }

    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 30;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 300;

    /// <summary>Its part of the screen, in interface units.</summary>
    public Rect Viewport { get; set; } = UserInterface.Bounds;

    /// <summary>With <see cref="Colour.Clear"/>, whatever was drawn before shows through.</summary>
    public Colour Background { get; set; } = Colour.Clear;

    public Bloom? Bloom { get; set; }

    /// <summary>Takes the place of the scene's <see cref="SceneLight"/>.</summary>
    public Lighting? Lighting { get; set; }

    /// <summary>False for a camera that is only seen through its <see cref="CameraFeed"/>.</summary>
    public bool DrawsToScreen { get; set; } = true;

    /// <summary>A node with this camera on it, standing at one point and looking at another.</summary>
    public Node Placed(Vector3 position, Vector3 target) =>
        new("camera", this) { Position = position, Rotation = Turn.Toward(target - position) };

    /// <summary>What it sees in a picture of some width over height.</summary>
    public View ViewFor(float aspect) => new(Node.WorldPosition, Node.WorldRotation, FieldOfView, aspect, Near, Far);

    /// <summary>Where a point of the world appears, in interface units; null when it is behind the camera.</summary>
    public Vector2? ToInterface(Vector3 point)
    {
        var clip = Vector4.Transform(point, ViewFor(Viewport.Width / Viewport.Height).WorldToClip);
        return clip.W > 0 ? Viewport.Centre + (new Vector2(clip.X, clip.Y) / clip.W * Viewport.Size / 2) : null;
    }

    /// <summary>The point that appears at a place of the interface and lies some depth ahead of the camera.</summary>
    public Vector3 ToWorld(Vector2 place, float depth)
    {
        var view = ViewFor(Viewport.Width / Viewport.Height);
        var offset = (place - Viewport.Centre) / Viewport.Height * view.HeightAtOneMetre;
        return view.Eye + ((view.Forward + (view.Right * offset.X) + (view.Up * offset.Y)) * depth);
    }

    /// <summary>Fills a list with the cameras to draw, in order, leaving out those that a later one hides.</summary>
    public static void ListOnScreen(World world, List<Camera> cameras)
    {
        cameras.Clear();
        foreach (var camera in world.Running<Camera>())
        {
            var index = cameras.Count;
            while (index > 0 && cameras[index - 1].Order > camera.Order)
                index--;
            if (camera.DrawsToScreen && !camera.Viewport.IsEmpty)
                cameras.Insert(index, camera);
        }

        for (var front = cameras.Count - 1; front > 0; front--)
        {
            for (var back = front - 1; back >= 0; back--)
            {
                if (!cameras[front].Hides(cameras[back]))
                    continue;

                cameras.RemoveAt(back);
                front--;
            }
        }
    }

    private bool Hides(Camera other) => Background.A >= 1
        && Vector2.LessThanOrEqualAll(Viewport.Min, other.Viewport.Min)
        && Vector2.GreaterThanOrEqualAll(Viewport.Max, other.Viewport.Max);
}
