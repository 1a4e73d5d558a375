using System.Diagnostics;

namespace DugoutLive.Desktop.Rendering;

// Camera feeds and snapshots.
internal sealed partial class SceneRenderer
{
    private const long SnapshotBudget = 16 << 20;

    /// <summary>Models are painted for close-ups. Below this, a quarter of those pixels is more than shows.</summary>
    private const float PixelsPerMetreForFullDetail = 400;

    private static readonly TimeSpan SnapshotTimePerFrame = TimeSpan.FromMilliseconds(20);

    // With no budget, a feed's target is freed as soon as a frame goes by without it.
    private readonly RecentlyUsed<(Picture, PixelSize), Feed> _feeds = new(0, feed => feed.Target.Dispose());

    private readonly RecentlyUsed<(Picture, PixelSize), RenderTarget?> _snapshots =
        new(SnapshotBudget, target => target?.Dispose());

    /// <summary>The scenes of snapshots that are wanted but not yet taken.</summary>
    private readonly RecentlyUsed<Snapshot, Task<Camera>> _sittings = new(0, _ => { });

    private long _frame;

    /// <summary>Null when the frame waits for every snapshot.</summary>
    private TimeSpan? _snapshotTimeLeft;

    /// <summary>Has another core start on a picture that this frame is going to ask for.</summary>
    public void Order(Picture picture, PixelSize size)
    {
        if (picture is Snapshot snapshot && !_snapshots.TryUse((picture, size), out _))
            _ = SittingFor(snapshot);
    }

    /// <summary>
    /// The texture of a picture that is no <see cref="Painting"/>, with premultiplied alpha and its bottom row first,
    /// or null to leave it out of this frame.
    /// </summary>
    public uint? TextureOf(Picture picture, PixelSize size) =>
        Take(picture, size, size.Height / _pixelsPerUnit)?.Texture;

    private static Task<Camera> Seat(Snapshot snapshot) => Workers.Run(() =>
    {
        var scene = snapshot.Build();
        foreach (var renderer in scene.FindAll<MeshRenderer>().Where(renderer => renderer.Node.IsActive))
            _ = renderer.Mesh;
        return scene.Find<Camera>() ?? throw new InvalidOperationException($"{snapshot} has no camera.");
    });

    /// <summary>A snapshot's subject stands at the origin.</summary>
    private static float DetailFor(Camera camera, PixelSize size)
    {
        var view = camera.ViewFor(aspect: 1);
        return size.Height / (view.HeightAtOneMetre * view.Eye.Length()) < PixelsPerMetreForFullDetail ? 0.5f : 1;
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
            Shoot(picture.Camera, size, heightInUnits, _liveSmoothing, _liveDetail);
            PrintOn(feed.Target);
        }

        return feed.Target;
    }

    /// <summary>A screen full of new portraits fills in over a few frames rather than freezing.</summary>
    private RenderTarget? TakeOnce(Snapshot snapshot, PixelSize size)
    {
        if (_snapshots.TryUse((snapshot, size), out var target))
            return target;

        var (start, sitting) = (Stopwatch.GetTimestamp(), SittingFor(snapshot));
        if (IsReady(sitting, size))
        {
            target = Photograph(snapshot, sitting, size);
            _snapshots.Add((snapshot, size), target, target?.Bytes ?? 0);
        }

        _snapshotTimeLeft -= Stopwatch.GetElapsedTime(start);
        return target;
    }

    private Task<Camera> SittingFor(Snapshot snapshot)
    {
        if (!_sittings.TryUse(snapshot, out var sitting))
            _sittings.Add(snapshot, sitting = Seat(snapshot), cost: 1);
        return sitting;
    }

    private bool IsReady(Task<Camera> sitting, PixelSize size)
    {
        if (_snapshotTimeLeft <= TimeSpan.Zero
            || Task.WaitAny([sitting], _snapshotTimeLeft ?? Timeout.InfiniteTimeSpan) < 0)
        {
            return false;
        }

        var isPainted = true;
        foreach (var renderer in sitting.IsFaulted ? [] : sitting.Result.Node.Top.FindAll<Renderer>())
            isPainted &= Order(renderer, DetailFor(sitting.Result, size));
        return isPainted || _snapshotTimeLeft is null;
    }

    /// <summary>A snapshot that cannot be built is recorded as a problem, and left out.</summary>
    private RenderTarget? Photograph(Snapshot snapshot, Task<Camera> sitting, PixelSize size)
    {
        if (sitting.Exception is { } failure)
        {
            World.Current.Problems.Record($"{snapshot} failed", failure.InnerException);
            return null;
        }

        var target = new RenderTarget(_gl, size);
        var smoothing = _isSoftware ? Smoothing.Fine : Smoothing.Finest;
        Shoot(sitting.Result, size, snapshot.NaturalSize.Y, smoothing, DetailFor(sitting.Result, size));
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
