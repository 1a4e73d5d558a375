/*
 * Describes syllables as target shapes for the mouth, with formants in hertz. Vowel gives the
 * shape to hold, and Consonant gives the short steps that come before it, in order and with their
 * durations. Consonant needs the coming vowel, because some sounds take their formants from it.
 */
namespace DugoutLive.Art.Sound;

/// <summary>The sounds of Japanese, spelt in Roman letters, as shapes of the mouth.</summary>
internal static class Phonemes
{
    private static readonly Vector3 Lips = new(260, 850, 2200);
    private static readonly Vector3 Teeth = new(280, 1650, 2650);
    private static readonly Vector3 Palate = new(270, 2200, 3000);

    /// <summary>
    /// Any other letter gets the closed hum that the consonant "n" also uses, so a wrong letter is
    /// not reported here.
    /// </summary>
    public static Mouth Vowel(char letter) => letter switch
    {
        'a' => new(new(780, 1280, 2600), Voice: 1),
        'i' => new(new(300, 2300, 3050), Voice: 0.75f),
        'u' => new(new(340, 1300, 2350), Voice: 0.75f),
        'e' => new(new(490, 1950, 2600), Voice: 0.9f),
        'o' => new(new(490, 830, 2600), Voice: 0.95f),
        _ => new(Teeth, Voice: 0.55f, Closed: 1),
    };

    /// <summary>The shapes that lead into a vowel, each with its seconds; null for an unknown spelling.</summary>
    public static (Mouth Mouth, float Seconds)[]? Consonant(string letters, Mouth vowel)
    {
        // Places "k" and "g" according to the vowel: before 'a' the second formant is 1280 * 1.15
        // = 1472, and the burst lies at 1.3 times that, about 1914 hertz.
        var throat = vowel.Formants with { X = 280, Y = vowel.Formants.Y * 1.15f };
        // An empty spelling gives no steps, whereas null means unknown. A pair such as "ky" takes
        // the steps of "k" as if before 'i' and adds a short glide from the palate; the inner call
        // gets a single letter, so it cannot recurse further.
        return letters switch
        {
            "" => [],
            "k" => Stop(throat, throat.Y * 1.3f),
            "t" => Stop(Teeth, 4200),
            "p" => Stop(Lips, 900),
            "g" => VoicedStop(throat, throat.Y * 1.3f),
            "d" => VoicedStop(Teeth, 3800),
            "b" => VoicedStop(Lips, 800),
            "s" => [(new(Teeth, Hiss: 0.55f, HissHertz: 7000), 0.07f)],
            "sh" => [(new(Palate, Hiss: 0.7f, HissHertz: 4200), 0.07f)],
            "ts" => [(new(Teeth), 0.025f), (new(Teeth, Hiss: 0.6f, HissHertz: 6800), 0.04f)],
            "ch" => [(new(Palate), 0.025f), (new(Palate, Hiss: 0.8f, HissHertz: 4400), 0.04f)],
            "z" => [(new(Teeth, Voice: 0.3f, Hiss: 0.35f, HissHertz: 6500, Closed: 1), 0.05f)],
            "j" => [(new(Palate, Voice: 0.3f, Hiss: 0.45f, HissHertz: 4000, Closed: 1), 0.05f)],
            "f" => [(new(Lips, Breath: 0.4f, Hiss: 0.3f, HissHertz: 2200), 0.06f)],
            "h" => [(new(vowel.Formants, Breath: 0.8f), 0.055f)],
            "m" => [(new(Lips, Voice: 0.55f, Closed: 1), 0.05f)],
            "n" => [(new(Teeth, Voice: 0.55f, Closed: 1), 0.045f)],
            "r" => [(new(Teeth, Voice: 0.3f, Closed: 0.5f), 0.025f)],
            "w" => [(new(Lips, Voice: 0.6f), 0.045f)],
            "y" => [(new(Palate, Voice: 0.65f), 0.04f)],
            [var first, 'y'] when Consonant($"{first}", Vowel('i')) is { } lead =>
                [.. lead, (new(Palate, Voice: 0.65f), 0.02f)],
            _ => null,
        };

        (Mouth, float)[] Stop(Vector3 place, float burst) =>
        [
            (new(place), 0.03f),
            (new(place, Hiss: 1, HissHertz: burst), 0.01f),
            (new(vowel.Formants, Breath: 0.6f), 0.015f),
        ];

        // The voice sounds through the closure, and no breath follows the burst, which makes this
        // 0.043 seconds long against 0.055 for Stop.
        static (Mouth, float)[] VoicedStop(Vector3 place, float burst) =>
        [
            (new(place, Voice: 0.18f, Closed: 1), 0.035f),
            (new(place, Voice: 0.4f, Hiss: 0.6f, HissHertz: burst), 0.008f),
        ];
    }
}
