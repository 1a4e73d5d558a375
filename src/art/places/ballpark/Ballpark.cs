namespace DugoutLive.Art.Places;

/// <summary>
/// A whole ballpark with its light. The plate is at the origin and the mound along +z, the foul lines run along x = z
/// and x = -z, and the outfield wall is 56 m from the plate.
/// </summary>
public sealed class Ballpark : Component
{
    /// <summary>The name of each node in <see cref="Boards"/>.</summary>
    public const string BoardName = "board";

    /// <summary>A camera must see this far to see the sky from anywhere in the park.</summary>
    public const float Reach = Sky.Radius * 1.5f;

    private const float PartySeconds = 6, FlashSeconds = 0.25f;

    private readonly ParkLook _look;
    private readonly Crowd _crowd;
    private readonly BigScreen[] _screens;
    private readonly Material[] _glares;
    private readonly ParticleEffect _fireworks = HomeRunDisplay.Build(PartySeconds);
    private Routine? _party;

    /// <param name="featured">A square portrait with a clear background, for the boards.</param>
    public Ballpark(ParkLook look, Picture? featured)
    {
        (_look, _crowd, _screens) = (look, new Crowd(look), BigScreen.All(look));
        var towers = LightTower.All(look).ToArray();
        _glares = Array.ConvertAll(towers, tower => tower.Materials[LightTower.GlarePart]);
        var meshes = look.Meshes;
        AttachTo(new Node("ballpark", new SceneLight(look.Lighting)).With(
        [
            new Node("turf", ParkMeshes.Drawn(meshes.Turf, Turf.Materials(look))),
            new Node("bases", ParkMeshes.Drawn(meshes.Bases, Material.Flat)),
            new Node("sky", ParkMeshes.Drawn(meshes.Sky, Sky.Materials(look))),
            new Node("fireworks", _fireworks),
            _crowd.Node,
            .. meshes.Stands.Select(section => new Node("stands", ParkMeshes.Drawn(section, Stands.Materials(look)))),
            .. Dugout.Pair(look),
            .. towers.Select(tower => tower.Node),
            .. _screens.Select(screen => screen.Node),
        ]));
        Feature(featured);
        Show(isHomeRun: false);
    }

    /// <summary>The renderers whose texture is the featured streamer.</summary>
    public IReadOnlyList<Renderer> Boards => [.. _screens.Select(screen => screen.Portrait)];

    public bool IsCelebrating => _crowd.IsWild;

    public void Feature(Picture? portrait)
    {
        foreach (var board in Boards)
            board.Material.Texture = portrait;
    }

    /// <summary>For a few seconds the crowd leaps, the lights and screens flash, and fireworks go up.</summary>
    public void Celebrate()
    {
        _party?.Stop();
        _party = Run(Party());
    }

    private IEnumerator<Wait> Party()
    {
        _fireworks.Play();
        try
        {
            for (var flash = 0; flash * FlashSeconds < PartySeconds; flash++)
            {
                Show(isHomeRun: true, flash);
                yield return Wait.Seconds(FlashSeconds);
            }
        }
        finally
        {
            Show(isHomeRun: false);
        }
    }

    private void Show(bool isHomeRun, int flash = 0)
    {
        _crowd.IsWild = isHomeRun;
        foreach (var screen in _screens)
            screen.Show(isHomeRun, isFlashed: flash / 2 % 2 == 1);
        for (var i = 0; i < _glares.Length; i++)
        {
            _glares[i].Tint = isHomeRun
                ? ParkLook.Festive[((flash / 2) + i) % 4].WithAlpha(0.9f)
                : Colour.Hex(0xFFF0C8, _look.Glare * 0.6f);
        }
    }
}
