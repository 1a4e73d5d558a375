namespace DugoutLive.Engine;

/// <summary>Particles in the world, from one or more emitters. Later emitters are drawn over earlier ones.</summary>
public sealed class ParticleEffect : BillboardRenderer, IFollower
{
    private readonly ParticleCloud[] _clouds;

    public ParticleEffect(params Emitter[] emitters) : base(Array.ConvertAll(emitters, MaterialFor))
    {
        // A fixed seed, so that an effect looks the same in every run.
        var random = new Random(emitters.Sum(emitter => emitter.Burst + (int)emitter.Rate));
        _clouds = Array.ConvertAll(emitters, emitter => new ParticleCloud(emitter, random));
    }

    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>Holds every particle where it is, until it is switched off or the effect is played again.</summary>
    public bool IsPaused { get; set; }

    /// <summary>True until it has stopped emitting and its last particle has died.</summary>
    public bool IsPlaying => Array.Exists(_clouds, static cloud => cloud.IsAlive);

    public IReadOnlyList<ParticleCloud> Clouds => _clouds;

    /// <summary>None on a widget, whose particles are no business of the cameras.</summary>
    public override int PartCount => Node.Widget is null ? _clouds.Length : 0;

    public override Bounds WorldBounds
    {
        get
        {
            var all = Bounds.Empty;
            foreach (var cloud in _clouds)
            {
                var bounds = Bounds.Empty;
                foreach (ref readonly var particle in cloud.Particles)
                    bounds = bounds.Including(particle.Position, cloud.Emitter.LengthOf(particle));
                all = all.Including(bounds.Transformed(SpaceOf(cloud)));
            }

            return all;
        }
    }

    /// <summary>Starts from the beginning. Particles that are still alive carry on.</summary>
    public void Play()
    {
        IsPaused = false;
        Array.ForEach(_clouds, static cloud => cloud.Start());
    }

    /// <summary>Stops emitting, and lets the living particles die away.</summary>
    public void Stop() => Array.ForEach(_clouds, static cloud => cloud.Stop());

    public void Clear() => Array.ForEach(_clouds, static cloud => cloud.Clear());

    public void Follow(float seconds)
    {
        foreach (var cloud in _clouds)
        {
            if (cloud.IsAlive && !IsPaused)
                cloud.Advance(seconds, Node.WorldMatrix);
        }
    }

    public override void AddQuads(int part, in View view, List<QuadCorner> corners)
    {
        var cloud = _clouds[part];
        var space = SpaceOf(cloud);
        var scale = space.X.Length();
        foreach (ref readonly var particle in cloud.Particles)
        {
            var (right, up) = Axes(cloud.Emitter.Facing, particle, space, view);
            right *= scale * particle.Size / 2;
            up *= scale * cloud.Emitter.LengthOf(particle) / 2;
            var centre = Vector3.Transform(particle.Position, space);
            centre += (centre - view.Eye).Unit() * cloud.Emitter.SetBack;
            corners.Add(new QuadCorner(centre - right + up, Vector2.Zero, particle.Colour));
            corners.Add(new QuadCorner(centre + right + up, Vector2.UnitX, particle.Colour));
            corners.Add(new QuadCorner(centre + right - up, Vector2.One, particle.Colour));
            corners.Add(new QuadCorner(centre - right - up, Vector2.UnitY, particle.Colour));
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    private static Material MaterialFor(Emitter emitter) =>
        Material.Flat with { Texture = emitter.Sprite, Blending = emitter.Glows ? Blending.Additive : Blending.Alpha };

    private static (Vector3 Right, Vector3 Up) Axes(
        ParticleFacing facing, in Particle particle, in Matrix4x4 space, in View view)
    {
        if (facing == ParticleFacing.Stretched)
        {
            var across = Vector3.Cross(Vector3.TransformNormal(particle.Velocity, space), view.Forward).Unit();
            return (across, Vector3.Cross(view.Forward, across));
        }

        var (right, up) = facing == ParticleFacing.Ground ? (Vector3.UnitX, Vector3.UnitZ) : (view.Right, view.Up);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(particle.Angle));
        return ((right * cos) - (up * sin), (up * cos) + (right * sin));
    }

    private Matrix4x4 SpaceOf(ParticleCloud cloud) =>
        cloud.Emitter.MovesWithNode ? Node.WorldMatrix : Matrix4x4.Identity;
}
