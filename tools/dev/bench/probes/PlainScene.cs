/*
 * Times a fixed picture drawn by raylib alone and answers the median in milliseconds.
 * MedianMilliseconds loads the mesh, shaders and textures once, then has Draw make one frame after
 * another. Draw renders the spheres into an off-screen texture, Spread blurs its bright parts
 * through two quarter-size textures, and Stretch lays both over the window before the sprites go
 * on top. The local functions share what was loaded, so an open window and the loading must come
 * first.
 */
using System.Diagnostics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace DugoutLive.Dev;

/// <summary>
/// The yardstick for a frame, drawn straight with the window library and nothing of the game's: 48,000 toon-shaded
/// triangles, bloom at a quarter of the size, and 30 sprites. What it loads goes with its process.
/// </summary>
internal static class PlainScene
{
    /// <summary>
    /// A sphere has 25 * 40 * 2 = 2,000 triangles, and 4 * 6 spheres make the 48,000. Changing any
    /// of these four changes the load that is measured.
    /// </summary>
    private const int Columns = 4, Rows = 6, Rings = 25, Slices = 40, Sprites = 30;
    private const int WarmUpFrames = 30, Frames = 120;

    /// <summary>
    /// raylib finds vertexPosition, vertexNormal and mvp by these names. The normal is passed on
    /// unturned, which holds only while the spheres are moved and not rotated.
    /// </summary>
    private const string ToonVertex = """
        #version 330
        in vec3 vertexPosition, vertexNormal; uniform mat4 mvp; out vec3 normal;
        void main() { normal = vertexNormal; gl_Position = mvp * vec4(vertexPosition, 1.0); }
        """;

    /// <summary>
    /// The narrow smoothstep ranges make hard edges between two tones. The rim begins where n.z
    /// falls below 0.4 and is full at 0.3.
    /// </summary>
    private const string Toon = """
        #version 330
        in vec3 normal; out vec4 pixel;
        void main()
        {
            vec3 n = normalize(normal);
            float lit = smoothstep(0.28, 0.36, dot(n, vec3(-0.5, 0.6, 0.6))), rim = smoothstep(0.6, 0.7, 1.0 - n.z);
            pixel = vec4(mix(vec3(0.7, 0.3, 0.5), vec3(1.0, 0.6, 0.7), lit) + rim * 0.3, 1.0);
        }
        """;

    /// <summary>
    /// The 0.3 comes off in both passes: an even 1.0 leaves the first as about 0.71 and the second
    /// as about 0.41.
    /// </summary>
    private const string Blur = """
        #version 330
        in vec2 fragTexCoord; uniform sampler2D texture0; uniform vec2 stride; out vec4 pixel;
        vec3 at(float away) { return max(texture(texture0, fragTexCoord + stride * away).rgb - 0.3, 0.0); }
        void main() { pixel = vec4(at(0.0) * 0.23 + (at(-1.4) + at(1.4)) * 0.32 + (at(-3.2) + at(3.2)) * 0.07, 1.0); }
        """;

    public static double MedianMilliseconds()
    {
        var (width, height) = Probes.WindowSize;
        var (ball, material) = (GenMeshSphere(0.5f, Rings, Slices), LoadMaterialDefault());
        material.Shader = LoadShaderFromMemory(ToonVertex, Toon);
        // With null, raylib supplies its own vertex shader, which hands over fragTexCoord.
        var blur = LoadShaderFromMemory(null, Blur);
        var scene = LoadRenderTexture(width, height);
        var (glow, halfBlurred) = (LoadRenderTexture(width / 4, height / 4), LoadRenderTexture(width / 4, height / 4));
        // The glow is drawn at four times its size, where unfiltered texels would show as blocks.
        SetTextureFilter(glow.Texture, TextureFilter.Bilinear);
        var sprite = LoadTextureFromImage(GenImageGradientRadial(64, 64, 0.5f, Color.Gold, Color.Blank));
        var camera = new Camera3D(new(0, 0, 9), Vector3.Zero, Vector3.UnitY, 45, CameraProjection.Perspective);
        // ToList makes the warm-up frames really run; a lazy Skip could pass over them undrawn.
        return Figure.Median(Enumerable.Range(0, WarmUpFrames + Frames).Select(Draw).ToList().Skip(WarmUpFrames));

        double Draw(int frame)
        {
            var start = Stopwatch.GetTimestamp();
            BeginTextureMode(scene);
            ClearBackground(Color.SkyBlue);
            BeginMode3D(camera);
            for (var i = 0; i < Columns * Rows; i++)
            {
                // Sphere 7 stands in column 3 of row 1, so at x 1.5 and y -1.5. Its depth swings
                // between -1 and 1 from frame to frame.
                var place = Raymath.MatrixTranslate((i % Columns) - 1.5f, (i / Columns) - 2.5f, MathF.Sin(frame + i));
                DrawMesh(ball, material, place);
            }

            EndMode3D();
            EndTextureMode();
            // A stride is one texel of the quarter-size target: at a width of 400 that is 4 / 400
            // = 1 / 100. Blurring across and then down takes five samples a pass instead of a
            // whole square.
            Spread(scene, halfBlurred, new Vector2(4f / width, 0));
            Spread(halfBlurred, glow, new Vector2(0, 4f / height));

            ClearBackground(Color.Black);
            Stretch(scene, width, height);
            BeginBlendMode(BlendMode.Additive);
            Stretch(glow, width, height);
            EndBlendMode();
            for (var i = 0; i < Sprites; i++)
                DrawTexture(sprite, i % 6 * 90, i / 6 * 200, Color.White);
            // No EndDrawing is called here, so the batched quads must be sent by hand before the
            // swap.
            Rlgl.DrawRenderBatchActive();
            SwapScreenBuffer();
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        void Spread(RenderTexture2D from, RenderTexture2D to, Vector2 stride)
        {
            BeginTextureMode(to);
            BeginShaderMode(blur);
            SetShaderValue(blur, GetShaderLocation(blur, "stride"), stride, ShaderUniformDataType.Vec2);
            Stretch(from, to.Texture.Width, to.Texture.Height);
            // This draws the batched quad while its own stride is still set; the next pass
            // overwrites that uniform.
            EndShaderMode();
            EndTextureMode();
        }
    }

    private static void Stretch(RenderTexture2D from, int width, int height)
    {
        // OpenGL keeps a render texture bottom row first, and the negative height turns it
        // upright.
        var whole = new Rectangle(0, 0, from.Texture.Width, -from.Texture.Height);
        DrawTexturePro(from.Texture, whole, new Rectangle(0, 0, width, height), Vector2.Zero, 0, Color.White);
    }
}
