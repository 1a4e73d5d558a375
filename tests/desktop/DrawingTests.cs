/*
 * Checks where drawings land in a window and how long the things made for them are kept.
 * Letterbox, PaintedArea and QuadPlacement are tested by their arithmetic, with no window open.
 * RecentlyUsed is a cache with a budget: Add and TryUse mark an entry as used in the current
 * frame, EndFrame releases the oldest ones beyond the budget, and ReleaseWhere releases by key.
 * The tests collect what it releases in a list, so the order counts too.
 */
using System.Runtime.CompilerServices;
using CsCheck;
using DugoutLive.Desktop;
using DugoutLive.Desktop.Rendering;
using DugoutLive.Engine.Widgets;

namespace DugoutLive.Tests;

public sealed class DrawingTests
{
    [Theory]
    [InlineData(720, 1280, 0, 0)]
    [InlineData(1000, 640, 320, 0)]
    [InlineData(360, 1000, 0, 180)]
    public void The_pointer_meets_the_screen_where_it_is_drawn(int width, int height, int left, int top)
    {
        var box = new Letterbox(new PixelSize(width, height));
        // The interface is 720 by 1280 with its origin in the middle and y pointing up.
        var topLeft = new Vector2(-360, 640);

        // A window of 1000 by 640 is limited by its height: 640 * 720 / 1280 gives a width of 360,
        // which leaves 320 on each side.
        Assert.Equal(new PixelSize(width - (2 * left), height - (2 * top)), box.Size);
        Assert.Equal(topLeft, box.ToInterface(new Vector2(left, top)));
        // Pointer positions count down from the top, but ToPixels counts up from the bottom, hence
        // height - top.
        Assert.Equal(new Vector2(left, height - top), Vector2.Transform(topLeft, box.ToPixels));
    }

    [Fact]
    public void A_quad_that_is_only_moved_has_its_texels_on_pixels_in_any_window()
    {
        var pair = Gen.Select(Gen.Float[1, 700], Gen.Float[1, 700], (x, y) => new Vector2(x, y));
        Gen.Select(pair, pair, pair, Gen.Float[0, 20]).Sample((window, size, place, bleed) =>
        {
            var box = new Letterbox(PixelSize.Round((window * 3) + GameWindow.SmallestSize.Vector));
            var area = PaintedArea.Of(size, bleed, box.Scale);
            var whole = Rect.Centred(size).Grown(bleed);
            var quad = new Quad(
                new Sketch(size, (_, _) => { }), size, whole, whole, Matrix3x2.CreateTranslation(place), Colour.White,
                UserInterface.Bounds, Glows: false);

            var (toPixels, target, source) = QuadPlacement.Painted(quad, area, box);

            // The distance between a corner in the window and the same corner in the texture, both
            // in pixels. If it is a whole number, texels fall on pixels; if it is the same at the
            // far corner, the picture is not stretched either.
            var offset = Vector2.Transform(target.Min, toPixels) - (source.Min * area.Pixels.Vector);
            var farOffset = Vector2.Transform(target.Max, toPixels) - (source.Max * area.Pixels.Vector);
            Assert.InRange(Vector2.Distance(offset, Vector2.Round(offset)), 0, 0.01);
            Assert.InRange(Vector2.Distance(offset, farOffset), 0, 0.01);
        });
    }

    [Fact]
    public void Over_budget_the_least_recently_used_go_but_never_those_of_this_frame()
    {
        List<string> released = [];
        var cache = new RecentlyUsed<string, string>(budget: 3, released.Add);
        foreach (var name in new[] { "a", "b", "c" })
            cache.Add(name, name, cost: 1);
        // Three entries of cost 1 just fill the budget, so nothing goes yet.
        cache.EndFrame();

        // Using "a" again makes "b" the oldest, so "b" makes room for "d".
        cache.TryUse("a", out _);
        cache.Add("d", "d", cost: 1);
        cache.EndFrame();
        Assert.Equal(["b"], released);

        cache.TryUse("c", out _);
        // "huge" alone exceeds the budget, but it and "c" belong to this frame and must stay. Both
        // others go, "a" first, because it was last used before "d" was added.
        cache.Add("huge", "huge", cost: 10);
        cache.EndFrame();
        Assert.Equal(["b", "a", "d"], released);
        Assert.False(cache.TryUse("a", out _));
    }

    [Theory]
    [InlineData(0.5f, 2)]
    [InlineData(1f, 8)]
    [InlineData(2f, 8)]
    public void A_smaller_window_keeps_its_share_of_the_budget_and_a_larger_one_no_more(float scale, int kept)
    {
        List<int> released = [];
        var cache = new RecentlyUsed<int, int>(budget: 8, released.Add);
        for (var value = 0; value < 10; value++)
            cache.Add(value, value, cost: 1);
        cache.EndFrame();
        // All ten were added in this frame, so they stay although the budget is 8.
        Assert.Equal(10, cache.Cost);

        // The budget follows the window's area: half the scale leaves 8 * 0.5 * 0.5 = 2. A scale
        // of 2 does not raise it above 8.
        cache.ScaleBudget(scale);
        cache.EndFrame();
        Assert.Equal(kept, cache.Cost);
        Assert.Equal(Enumerable.Range(0, 10 - kept), released);
    }

    [Fact]
    public void A_mesh_on_the_graphics_card_is_kept_no_longer_than_anyone_else_holds_it()
    {
        List<string> released = [];
        // The budget is out of reach, so only ReleaseWhere can release anything here.
        var cache = new RecentlyUsed<MeshKey, string>(budget: long.MaxValue, released.Add);
        var kept = Triangle();
        cache.Add(MeshKey.Hold(kept), "kept", cost: 1);
        var dropped = HoldOnly(cache);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        cache.ReleaseWhere(MeshKey.IsGone);

        Assert.False(dropped.TryGetTarget(out _));
        Assert.Equal(["dropped"], released);
        Assert.True(cache.TryUse(MeshKey.Seek(kept), out var found));
        Assert.Equal("kept", found);
        // The new triangle has the same corners as the kept one, yet is not found: a key stands
        // for one mesh object, not for its contents.
        Assert.False(cache.TryUse(MeshKey.Seek(Triangle()), out _));
    }

    private static Mesh Triangle() => new([new(Vector3.Zero), new(Vector3.UnitX), new(Vector3.UnitY)], [[0, 1, 2]]);

    /// <summary>
    /// Without inlining, the only strong reference to the mesh ends with this method. Inlined, it
    /// could live on in the caller's frame and the collection would not free the mesh.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<Mesh> HoldOnly(RecentlyUsed<MeshKey, string> cache)
    {
        var mesh = Triangle();
        cache.Add(MeshKey.Hold(mesh), "dropped", cost: 1);
        return new(mesh);
    }
}
