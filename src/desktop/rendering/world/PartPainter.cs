/*
 * Draws the parts of a sight in their given order, each with the texture at the same index. For
 * each part, SetStage chooses the blending, depth and stencil state, and the private Paint then
 * picks buffers, culling and shader and issues the draw. Mesh buffers and compiled shader variants
 * are kept between pictures. EndFrame must run once a frame, since its counter tells the buffers
 * when a skinned mesh needs posing again. The caller binds the target beforehand.
 */
using Silk.NET.OpenGL;

namespace DugoutLive.Desktop.Rendering;

/// <summary>A material's picture as a texture. 0 is none.</summary>
internal readonly record struct MaterialTexture(uint Id, bool IsBottomRowFirst = false);

/// <summary>Draws what a camera sees into the bound target, part by part.</summary>
internal sealed class PartPainter(GL gl) : IDisposable
{
    private const long MeshBudget = 16 << 20;
    private const int MeshIdleFrames = 30 * World.StepsPerSecond;

    // Keeps a shadow clear of the ground that it lies on.
    private const float ShadowLift = 0.003f;

    // Both as the camera sees them: rightward, upward, ahead.
    private static readonly Vector3 StudioLight = new(-0.55f, 0.6f, -0.62f);
    private static readonly Vector3 RimSide = new(0.85f, 0.45f, 0.25f);

    private readonly RecentlyUsed<MeshKey, MeshBuffers> _meshes =
        new(MeshBudget, buffers => buffers.Dispose(), MeshIdleFrames);
    private readonly Dictionary<Variant, ShaderProgram> _programs = [];
    private readonly QuadBuffers _quads = new(gl);
    /// <summary>
    /// Passed to the mesh buffers, which skip skinning while the bones and this number are
    /// unchanged. Several pictures in one frame can thus share a pose; without the count, a moving
    /// model would freeze.
    /// </summary>
    private long _frame;

    public long Bytes => _meshes.Cost;

    /// <param name="textures">One for each of the sight's parts.</param>
    /// <param name="heightInUnits">The picture's height in interface units, which outlines are measured in.</param>
    public void Paint(Sight sight, List<MaterialTexture> textures, Colour background, float heightInUnits)
    {
        // Clearing obeys the depth mask, so with writing off the old depths would survive.
        gl.DepthMask(true);
        var (red, green, blue, alpha) = background;
        // Colours in the target are premultiplied: an orange of 1, 0.5, 0 at half alpha is cleared
        // to 0.5, 0.25, 0, 0.5.
        gl.ClearColor(red * alpha, green * alpha, blue * alpha, alpha);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        // A shadow's pixel passes only where the stencil is still 0, and then raises it.
        // Overlapping triangles, even of different models, therefore darken the ground once per
        // picture.
        gl.StencilFunc(StencilFunction.Equal, 0, uint.MaxValue);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Incr);
        // Pulls shadows towards the camera in depth, in addition to their lift, so that they don't
        // flicker against the ground. It applies only where SetStage enables it.
        gl.PolygonOffset(-1, -2);

        for (var i = 0; i < sight.Parts.Length; i++)
        {
            SetStage(sight.Parts[i], isOnOpaque: background.A >= 1);
            Paint(sight, sight.Parts[i], textures[i], heightInUnits);
        }

        // Raylib takes these for granted.
        gl.DepthMask(true);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.CullFace);
        gl.CullFace(TriangleFace.Back);
        gl.FrontFace(FrontFaceDirection.Ccw);
    }

    public void EndFrame()
    {
        _frame++;
        // Buffers whose mesh is gone are released now rather than after the idle time.
        _meshes.ReleaseWhere(MeshKey.IsGone);
        _meshes.EndFrame();
    }

    public void Dispose()
    {
        _meshes.Clear();
        _quads.Dispose();
        foreach (var program in _programs.Values)
            program.Dispose();
    }

    private void SetStage(in SeenPart part, bool isOnOpaque)
    {
        var isShadow = part.Stage == DrawStage.Shadow;
        gl.Switch(EnableCap.StencilTest, isShadow);
        gl.Switch(EnableCap.PolygonOffsetFill, isShadow);
        gl.Switch(EnableCap.Blend, part.Stage != DrawStage.Solid);

        // A fading model still hides its own far side, and the inside of its outline.
        gl.DepthMask(part.Stage == DrawStage.Solid || part.Material.Shading == Shading.Toon);

        // A shadow multiplies the ground's colour; with no ground behind it, it can only cover.
        var source = isShadow && isOnOpaque ? BlendingFactor.DstColor : BlendingFactor.One;
        // On opaque ground the result is shadow times ground plus ground times the rest. A
        // premultiplied shadow of 0.1 with alpha 0.4 turns ground of 0.5 into 0.05 + 0.3 = 0.35.
        // Alpha has its own factors, so that an opaque background stays at 1.
        gl.BlendFuncSeparate(
            source, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    private void Paint(Sight sight, in SeenPart part, MaterialTexture texture, float heightInUnits)
    {
        var material = part.Material;
        gl.ReadFrom(unit: 0, texture.Id);
        if (part.Renderer is BillboardRenderer billboards)
        {
            // An earlier mesh may have left culling on, which could drop quads that face the other
            // way. The identity transform means that the quads must arrive in world space.
            gl.Disable(EnableCap.CullFace);
            Use("flat", sight, material, texture, Matrix4x4.Identity);
            _quads.Draw(billboards, part.Part, sight.View);
        }
        else if (part.Renderer is MeshRenderer { Mesh: { } mesh } renderer)
        {
            // Uploads a mesh when it is first seen or after its buffers were released. A renderer
            // without a mesh reaches neither branch and draws nothing.
            if (!_meshes.TryUse(MeshKey.Seek(mesh), out var buffers))
                _meshes.Add(MeshKey.Hold(mesh), buffers = new MeshBuffers(gl, mesh), buffers.Bytes);

            // A skinned mesh is posed straight into world space and answers the identity; any
            // other answers its node's transform. The shader must use this result, not the node's
            // own.
            var model = buffers.Bind(mesh, renderer, _frame);
            // Front faces wind clockwise here, and mirroring reverses that. Without the switch,
            // culling would remove the near side of a mirrored model.
            gl.FrontFace(renderer.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            gl.Switch(EnableCap.CullFace, !material.IsTwoSided);
            gl.CullFace(TriangleFace.Back);
            UseForBody(sight, material, texture, model);
            buffers.Draw(part.Part);
            if (material is not { Shading: Shading.Toon, OutlineWidth: > 0 } || !buffers.HasOutline)
                return;

            // The outline is a second draw of the same triangles, showing only their far sides, so
            // that the body hides all but a rim. Culling is switched on again because a two-sided
            // material turned it off.
            gl.Enable(EnableCap.CullFace);
            gl.CullFace(TriangleFace.Front);
            // Converts interface units to world size at one metre: a width of 2 in a picture 400
            // units high, where 1 metre is visible, gives 0.005.
            Use("outline", sight, material, default, model)
                .Set("widthAtOneMetre", material.OutlineWidth * sight.View.HeightAtOneMetre / heightInUnits);
            buffers.Draw(part.Part);
        }
    }

    private void UseForBody(Sight sight, Material material, MaterialTexture texture, in Matrix4x4 model)
    {
        var lighting = sight.Lighting;
        if (material.Shading == Shading.Shadow)
        {
            // The order matters: vertices go to the world first and are then flattened onto the
            // lifted plane.
            Use("shadow", sight, material, default, model * lighting.ShadowOn(material.PlaneHeight + ShadowLift));
            return;
        }

        var program = Use(material.Shading == Shading.Toon ? "toon" : "flat", sight, material, texture, model);
        // Without a direction of its own, the scene is lit from a fixed side of the camera, so the
        // light turns with the view.
        program.Set("toLight", (lighting.Direction ?? sight.View.ToWorld(StudioLight)).Unit());
        program.Set("rimSide", sight.View.ToWorld(RimSide));
        program.Set("sun", new Vector3(lighting.Sun.R, lighting.Sun.G, lighting.Sun.B) * sight.LightIntensity);
        program.Set("rimColour", lighting.Rim);
        program.Set("shadeColour", lighting.Shade);
    }

    private ShaderProgram Use(string file, Sight sight, Material material, MaterialTexture texture, in Matrix4x4 model)
    {
        // An empty texture selects a variant that samples none, so whatever is bound to the unit
        // has no effect.
        var variant = new Variant(file, texture.Id != 0, material.Blending == Blending.CutOut, material.Pattern);
        if (!_programs.TryGetValue(variant, out var program))
            _programs[variant] = program = new ShaderProgram(gl, "mesh", file, variant.Prelude);

        var (scale, offset) = (material.TextureScale, material.TextureOffset);
        program.Use();
        // Programs are shared between parts and keep their values, so everything that depends on
        // the part is set for each draw.
        program.Set("model", model);
        program.Set("modelForNormals", model.ForNormals());
        program.Set("worldToClip", sight.View.WorldToClip);
        program.Set("eye", sight.View.Eye);
        program.Set("tint", material.Tint);
        program.Set("cover", material.Blending == Blending.Additive ? 0f : 1f);
        program.Set("opaque", material.IsSeeThrough ? 0f : 1f);
        // With the bottom row first, v becomes 1 minus its usual value. For a scale of 1 and an
        // offset of 0.25, v = 0.5 gives 0.25 instead of 0.75.
        program.Set("uvTransform", texture.IsBottomRowFirst
            ? new Vector4(scale.X, -scale.Y, offset.X, 1 - offset.Y)
            : new Vector4(scale.X, scale.Y, offset.X, offset.Y));
        return program;
    }

    /// <summary>Software OpenGL runs both sides of every branch, so choices are made when compiling.</summary>
    private readonly record struct Variant(string File, bool IsTextured, bool CutsOut, string? Pattern)
    {
        /// <summary>
        /// The pattern is shader source, and the guard keeps it out of the vertex stage. Being part
        /// of the key, each different pattern text compiles a program that stays until Dispose.
        /// </summary>
        public string Prelude => (IsTextured ? "#define TEXTURED\n" : "") + (CutsOut ? "#define CUT_OUT\n" : "")
            + (Pattern is null ? "" : $"#define PATTERN\n#ifndef VERTEX\n{Pattern}\n#endif\n");
    }
}
