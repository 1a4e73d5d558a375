/*
 * Runs small scene effects in a simulated world and checks what they leave on materials, lights
 * and cameras. Each test spawns a node with its components, advances time through the shared
 * _game, then reads the result. xUnit builds a new instance for each test, so no world carries
 * over to the next.
 */
using Lib;
using ZKR;

namespace DugoutLive.Tests;

public sealed class SmallEffectTests : IDisposable
{
    private readonly Player _game = new(new World(seed: 1));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_stage_turns_scrolls_and_flickers_by_itself()
    {
        var (mesh, light) = (new MeshRenderer(), new SceneLight(Lighting.Studio));
        var spin = new Rotate { axis = Vector3.UnitY, rate = 90 };
        var stage = _game.World.Spawn(new Node("stage", mesh, light, spin, new StageUVAni(), new LightFlicker()));

        // A rate of 90 for one second is a quarter turn, which brings Forward.X from 0 to 1.
        _game.Pass(1);
        Assert.Equal(1, stage.Forward.X, tolerance: 0.001);
        Assert.InRange(light.Intensity, 1.5, 1.85);

        _game.Step(1000);
        Assert.Equal(0.03, mesh.Material.TextureOffset.X, tolerance: 0.002);
    }

    [Fact]
    public void A_board_shows_its_posters_in_turn()
    {
        Picture[] posters = [new SvgPicture("a"), new SvgPicture("b"), new SvgPicture("c")];
        var board = Material.Flat;
        _game.World.Spawn(new Node("board", new AutoTextureChanger { m_Material = board, m_Textures = posters }));

        _game.Pass(0.5f);
        // Sampling at 0.5, 1.5, 2.5 and 3.5 s keeps clear of the changes. The first change shows
        // the second poster, and the first poster comes only after the wrap.
        foreach (var expected in new[] { null, posters[1], posters[2], posters[0] })
        {
            Assert.Equal(expected, board.Texture);
            _game.Pass(1);
        }
    }

    [Fact]
    public void A_bloom_set_while_its_camera_is_off_shows_when_it_comes_on()
    {
        var (camera, bloom) = (new Camera(), new MobileBloom());
        var node = _game.World.Spawn(new Node("camera", camera, bloom) { IsActive = false });

        bloom.SetParameter(0.5f, 0.25f, 3, 1);
        node.IsActive = true;

        Assert.Equal(new Bloom(0.5f, 0.25f, 3, 1), camera.Bloom);
    }
}
