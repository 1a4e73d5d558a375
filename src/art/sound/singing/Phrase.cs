using System.Text.RegularExpressions;

namespace DugoutLive.Art.Sound;

/// <summary>A shape of the mouth, held for a time on a degree of the singer's scale.</summary>
internal readonly record struct Gesture(Mouth Mouth, float Seconds, int Degree);

/// <summary>Syllables such as <c>ya5 . ta8-6</c>: a digit is a degree, a dash a beat more, a dot a rest.</summary>
internal sealed partial class Phrase
{
    private const float ClosingSeconds = 0.04f;
    private const float LeastVowelShare = 0.55f;

    private readonly List<Gesture> _gestures = [];

    public Phrase(Line line, IEnumerable<string> syllables, float beat)
    {
        var degree = 1;
        foreach (var syllable in syllables)
        {
            if (syllable == ".")
            {
                Rest(beat * 0.7f);
                continue;
            }
            var parts = Syllable().Match(syllable).Groups;
            var vowel = Phonemes.Vowel(parts["vowel"].Value.FirstOrDefault());
            if (!parts[0].Success || Phonemes.Consonant(parts["consonant"].Value, vowel) is not { } consonant)
                throw line.Error($"'{syllable}' is not a syllable");

            foreach (var (index, digit) in parts["degree"].Captures.Index())
            {
                degree = digit.Length > 0 ? digit.Value[0] - '0' : degree;
                var lead = index == 0 ? consonant : [];
                _gestures.AddRange(lead.Select(shape => new Gesture(shape.Mouth, shape.Seconds, degree)));
                var left = Math.Max(beat - lead.Sum(shape => shape.Seconds), beat * LeastVowelShare);
                _gestures.Add(new Gesture(vowel, left, degree));
            }
        }
        TrailOff();
        Rest(ClosingSeconds);

        void Rest(float seconds) => _gestures.Add(_gestures is [.., var last]
            ? new Gesture(new Mouth(last.Mouth.Formants), seconds, last.Degree)
            : throw line.Error("a phrase must start with a syllable"));
    }

    public IReadOnlyList<Gesture> Gestures => _gestures;

    public float Seconds => _gestures.Sum(gesture => gesture.Seconds);

    /// <summary>A last vowel runs out of breath, unless a rest cuts it short.</summary>
    private void TrailOff()
    {
        if (_gestures is not [.., { Mouth.Voice: > 0 } last])
            return;
        for (var left = 0.9f; left > 0; left -= 0.08f)
            _gestures.Add(last with { Mouth = last.Mouth with { Voice = last.Mouth.Voice * left }, Seconds = 0.008f });
    }

    [GeneratedRegex("^(?<consonant>[a-z]*?)(?<vowel>[aiueon])(?<degree>[0-9]?)(-(?<degree>[0-9]?))*$")]
    private static partial Regex Syllable();
}
