/// <summary>Makes its object's light waver between 1.5 and 1.85, out of step with lights elsewhere.</summary>
public sealed class LightFlicker : Component, IUpdatable
{
    // Radians a second, chosen so that the two waves never fall into a pattern.
    private const double FastWave = 15.58213;
    private const double SlowWave = 6.4624;
    private const float Dimmest = 1.5f;
    private const float Range = 0.35f;

    public void OnUpdate()
    {
        var (place, time) = (Node.WorldPosition, World.Time);
        var waves = Math.Sin(place.X + (time * FastWave)) + Math.Sin(place.Y + (time * SlowWave));
        Node.Get<SceneLight>()?.Intensity = ((((float)waves * 0.25f) + 0.5f) * Range) + Dimmest;
    }
}
