namespace DugoutLive.Art.Sound;

/// <summary>The state of the voice at one moment.</summary>
/// <param name="Formants">The three lowest resonances of a man's vocal tract, in hertz.</param>
/// <param name="Voice">How strongly the vocal cords sound.</param>
/// <param name="Breath">Noise from the throat, coloured by the formants.</param>
/// <param name="Hiss">Noise from the tongue or lips, around <paramref name="HissHertz"/>.</param>
/// <param name="Closed">How far the mouth is shut, which leaves only a hum.</param>
internal readonly record struct Mouth(
    Vector3 Formants, float Voice = 0, float Breath = 0, float Hiss = 0, float HissHertz = 0, float Closed = 0)
{
    /// <summary>Moves towards a target. The tongue is slower than the breath, which makes the glides.</summary>
    public Mouth Approach(Mouth target, float seconds)
    {
        var (slow, quick) = (1 - MathF.Exp(-seconds / 0.016f), 1 - MathF.Exp(-seconds / 0.006f));
        return new Mouth(
            Vector3.Lerp(Formants, target.Formants, slow),
            float.Lerp(Voice, target.Voice, quick),
            float.Lerp(Breath, target.Breath, quick),
            float.Lerp(Hiss, target.Hiss, quick),
            target.Hiss > 0 ? target.HissHertz : HissHertz,
            float.Lerp(Closed, target.Closed, quick));
    }
}
