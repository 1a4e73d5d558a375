namespace DugoutLive.Engine.Widgets;

/// <summary>Particles in the interface, from the widget's centre. Its emitters measure in interface units.</summary>
public sealed class ParticleView : Widget
{
    public ParticleView(params Emitter[] emitters) => Effect =
        Node.Add(new ParticleEffect(Array.ConvertAll(emitters, emitter => emitter with { MovesWithNode = true })));

    /// <summary>It plays each time the widget appears, unless told otherwise.</summary>
    public ParticleEffect Effect { get; }

    protected override void DrawContent(in Painter painter)
    {
        for (var i = 0; i < Effect.Clouds.Count; i++)
        {
            // Every particle is painted for the same box and scaled, so that they all share a texture.
            var emitter = Effect.Clouds[i].Emitter;
            var box = Rect.Centred(emitter.Sprite.NaturalSize is { X: > 0, Y: > 0 } size ? size : new Vector2(64));
            foreach (ref readonly var particle in Effect.Clouds[i].Particles)
            {
                var clockwise = emitter.Facing == ParticleFacing.Stretched
                    ? MathF.Atan2(particle.Velocity.X, particle.Velocity.Y)
                    : float.DegreesToRadians(particle.Angle);
                var place = Matrix3x2.CreateScale(new Vector2(particle.Size, emitter.LengthOf(particle)) / box.Size)
                    * Matrix3x2.CreateRotation(-clockwise)
                    * Matrix3x2.CreateTranslation(particle.Position.X, particle.Position.Y);
                painter.Within(place, particle.Colour, emitter.Glows).Draw(emitter.Sprite, box);
            }
        }
    }
}
