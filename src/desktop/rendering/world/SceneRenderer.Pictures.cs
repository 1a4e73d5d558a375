using System.Diagnostics;
using Raylib_cs;

namespace DugoutLive.Desktop.Rendering;

// Camera feeds and snapshots.
internal sealed partial class SceneRenderer
{
    private const long SnapshotBudget = 64 << 20;

    private static readonly TimeSpan SnapshotTimePerFrame = TimeSpan.FromMilliseconds(20);

    // With no budget, a feed's target is freed as soon as a frame goes by without it.
    private readonly RecentlyUsed<(Picture, PixelSize), Feed> _feeds = new(0, feed => feed.Target.Dispose());

    private readonly RecentlyUsed<(Picture, PixelSize), RenderTarget?> _snapshots =
        new(SnapshotBudget, target => target?.Dispose());

    private long _frame;
    private TimeSpan _snapshotTimeLeft;

    public Texture2D? TextureOf(World world, Picture picture, PixelSize size)
    {
        // A screen full of new portraits fills in over a few frames rather than freezing.
        if (picture is Snapshot && _snapshotTimeLeft <= TimeSpan.Zero && !_snapshots.TryUse((picture, size), out _))
            return null;

        return Take(picture, size, size.Height / _pixelsPerUnit) is { } target
            ? new Texture2D { Id = target.Texture, Width = size.Width, Height = size.Height, Mipmaps = 1 }
            : null;
    }

    private RenderTarget? Take(Picture picture, PixelSize size, float heightInUnits) => picture switch
    {
        CameraFeed { Camera.IsRunning: true } feed => TakeLive(feed, size, heightInUnits),
        Snapshot snapshot => TakeOnce(snapshot, size),
        _ => null,
    };

    private RenderTarget TakeLive(CameraFeed picture, PixelSize size, float heightInUnits)
    {
        if (!_feeds.TryUse((picture, size), out var feed))
        {
            feed = new Feed(new RenderTarget(_gl, size));
            _feeds.Add((picture, size), feed, feed.Target.Bytes);
        }

        // Marked first, so that a camera that sees its own feed sees the frame before.
        if (feed.Frame != _frame)
        {
            feed.Frame = _frame;
            Shoot(picture.Camera, size, heightInUnits, _liveSmoothing);
            PrintOn(feed.Target);
        }

        return feed.Target;
    }

    private RenderTarget? TakeOnce(Snapshot snapshot, PixelSize size)
    {
        if (!_snapshots.TryUse((snapshot, size), out var target))
        {
            var start = Stopwatch.GetTimestamp();
            target = Photograph(snapshot, size);
            _snapshotTimeLeft -= Stopwatch.GetElapsedTime(start);
            _snapshots.Add((snapshot, size), target, target?.Bytes ?? 0);
        }

        return target;
    }

    /// <summary>A snapshot that cannot be built is recorded as a problem, and left out.</summary>
    private RenderTarget? Photograph(Snapshot snapshot, PixelSize size)
    {
        Camera? camera = null;
        World.Current.Problems.Guard(snapshot, it =>
            camera = it.Build().Find<Camera>() ?? throw new InvalidOperationException($"{it} has no camera."));
        if (camera is null)
            return null;

        var target = new RenderTarget(_gl, size);
        Shoot(camera, size, snapshot.NaturalSize.Y, _isSoftware ? Smoothing.Fine : Smoothing.Finest);
        PrintOn(target);
        if (snapshot.Cutout != default)
            _darkroom.Cut(target, snapshot.Cutout, snapshot.NaturalSize);
        target.MakeMipmaps();
        return target;
    }

    private void PrintOn(RenderTarget target)
    {
        target.Bind();
        _darkroom.Print(blends: false);
    }

    private sealed record Feed(RenderTarget Target)
    {
        public long Frame { get; set; }
    }
}
