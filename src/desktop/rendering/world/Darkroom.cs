/*
 * Post-processes a drawn scene with full-screen shader passes. The calls go in order: Expose binds
 * a scene target, the caller draws into it, Develop prepares the final shader and its textures,
 * and Print draws with that state into whatever is bound by then. Cut optionally reworks the
 * printed target. Targets and programs are cached and shared by all pictures, so one picture must
 * be printed before the next is exposed, or an equal size would overwrite it.
 */
using Silk.NET.OpenGL;

namespace DugoutLive.Desktop.Rendering;

/// <summary>Lends the target that a scene is drawn into, and develops it into a smooth picture with bloom.</summary>
internal sealed class Darkroom(GL gl) : IDisposable
{
    private const long Budget = 24 << 20;
    private const int IdleFrames = 10 * World.StepsPerSecond;
    private const int BloomShrink = 4;

    /// <summary>
    /// The use is part of the key so that a pass never reads and writes one target: both glow
    /// targets have the same size, and would otherwise be the same texture.
    /// </summary>
    private readonly RecentlyUsed<(Use, PixelSize, uint Samples), RenderTarget> _targets =
        new(Budget, target => target.Dispose(), IdleFrames);

    private readonly Dictionary<(string File, string Prelude), ShaderProgram> _programs = [];

    // The shaders make their own corners, but a draw call needs some array.
    private readonly uint _noVertices = gl.GenVertexArray();

    private enum Use
    {
        Scene,
        Resolved,
        Glow,
        HalfBlurredGlow,
        Uncut,
    }

    public long Bytes => _targets.Cost;

    /// <summary>Binds a target for the scene of a picture.</summary>
    public RenderTarget Expose(PixelSize size, Smoothing smoothing)
    {
        // With a scale of 2, a picture of 300 by 200 gets a scene of 600 by 400, which shrinks
        // only when it is printed.
        var scene = Target(Use.Scene, PixelSize.Round(size.Vector * smoothing.Scale), smoothing.Samples);
        scene.Bind();
        return scene;
    }

    /// <summary>Gets ready to <see cref="Print"/> the scene, and may bind any target on the way.</summary>
    public void Develop(RenderTarget scene, PixelSize size, Smoothing smoothing, Bloom? bloom)
    {
        // The last part painted may have left blending on, and each pass here has to replace what
        // its target held before.
        gl.Disable(EnableCap.Blend);
        gl.BindVertexArray(_noVertices);
        var picture = scene;
        // The later passes read an ordinary texture, so the samples are first merged into a target
        // without multisampling.
        if (smoothing.Samples > 0)
            scene.ResolveTo(picture = Target(Use.Resolved, scene.Size));

        // This comes before the final program and textures are chosen, because its passes replace
        // both. A missing bloom or an intensity of 0 skips the work and selects a shader without
        // it.
        var glow = bloom is { Intensity: > 0 } wanted ? Glow(picture, size, wanted) : null;
        var program = Program("print", (glow is not null, smoothing.BlursEdges) switch
        {
            (true, true) => "#define BLOOM\n#define BLUR_EDGES",
            (true, false) => "#define BLOOM",
            (false, true) => "#define BLUR_EDGES",
            _ => "",
        });
        program.Set("glow", 1);
        program.Set("intensity", bloom?.Intensity ?? 0);
        program.Set("texel", Vector2.One / picture.Size.Vector);
        gl.ReadFrom(unit: 1, glow?.Texture ?? 0);
        gl.ReadFrom(unit: 0, picture.Texture);
    }

    /// <summary>Draws the developed picture over the whole viewport of whatever is bound.</summary>
    public void Print(bool blends)
    {
        // Relies on the program, textures and vertex array that Develop left bound; only the
        // framebuffer and viewport may change in between. The factors suit premultiplied alpha.
        gl.Switch(EnableCap.Blend, blends);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        FillViewport();
        gl.BindVertexArray(0);
    }

    /// <summary>Cuts out a picture that has been printed.</summary>
    public void Cut(RenderTarget print, Cutout cutout, Vector2 sizeInUnits)
    {
        // The print is both source and destination, so a copy is read instead. Blending must be
        // off, as Print leaves it when told not to blend.
        var uncut = Target(Use.Uncut, print.Size);
        print.ResolveTo(uncut);

        var program = Program("cutout");
        // Turns the edge into a share of each side: 8 units on a picture of 160 by 80 become 0.05
        // and 0.1.
        program.Set("reach", new Vector2(cutout.Edge) / sizeInUnits);
        program.Set("blankness", cutout.IsBlank ? 1f : 0f);
        program.Set("roundness", cutout.IsRound ? 1f : 0f);
        program.Set("texel", Vector2.One / print.Size.Vector);
        gl.BindVertexArray(_noVertices);
        Pass(uncut, print);
        gl.BindVertexArray(0);
    }

    public void EndFrame() => _targets.EndFrame();

    public void Dispose()
    {
        _targets.Clear();
        gl.DeleteVertexArray(_noVertices);
        foreach (var program in _programs.Values)
            program.Dispose();
    }

    private RenderTarget Glow(RenderTarget picture, PixelSize size, Bloom bloom)
    {
        var small = PixelSize.Round(size.Vector / BloomShrink);
        var (glow, halfBlurred) = (Target(Use.Glow, small), Target(Use.HalfBlurredGlow, small));
        var bright = Program("bright");
        bright.Set("threshold", bloom.Threshold);
        bright.Set("texel", Vector2.One / size.Vector);
        Pass(picture, glow);

        // The spread is a share of the picture, so that the glow looks the same in any window.
        var spread = bloom.BlurSize / 640;
        var blur = Program("blur");
        for (var i = 0; i < Math.Max(bloom.Iterations, 1); i++)
        {
            // Height over width makes the blur equally wide both ways. With a blur size of 2 at
            // 1280 by 720, both strides come to 2.25 pixels of the full picture.
            blur.Set("stride", new Vector2(spread * size.Height / size.Width, 0));
            Pass(glow, halfBlurred);
            blur.Set("stride", new Vector2(0, spread));
            // Each round ends in the first target, which is why that one is returned, and why at
            // least one round runs.
            Pass(halfBlurred, glow);
        }

        return glow;
    }

    private void Pass(RenderTarget from, RenderTarget to)
    {
        to.Bind();
        gl.ReadFrom(unit: 0, from.Texture);
        FillViewport();
    }

    private void FillViewport() => gl.DrawArrays(PrimitiveType.Triangles, 0, 3);

    /// <summary>
    /// Compiles on first request and also makes the program current, so ask for it right before its
    /// passes.
    /// </summary>
    private ShaderProgram Program(string file, string prelude = "")
    {
        if (!_programs.TryGetValue((file, prelude), out var program))
            _programs[(file, prelude)] = program = new ShaderProgram(gl, "screen", file, prelude);
        return program.Use();
    }

    /// <summary>
    /// A target keeps its old contents, so callers must overwrite them. The cost counts a scene
    /// twice for its depth, and again for each sample: with 4 samples, 8 times its bytes.
    /// </summary>
    private RenderTarget Target(Use use, PixelSize size, uint samples = 0)
    {
        if (!_targets.TryUse((use, size, samples), out var target))
        {
            target = new RenderTarget(gl, size, hasDepth: use == Use.Scene, samples);
            _targets.Add(
                (use, size, samples), target, target.Bytes * (use == Use.Scene ? 2 : 1) * Math.Max(samples, 1));
        }

        return target;
    }
}
