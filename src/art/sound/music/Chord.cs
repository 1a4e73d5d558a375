namespace DugoutLive.Art.Sound;

/// <summary>A chord symbol such as F#m7, from which the accompaniment takes its notes.</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    private const int MajorSeventh = 11;

    public static Chord? Parse(string word) =>
        Pitch.ParseLetter(word) is var (root, quality) && IntervalsOf(quality) is { } intervals
            ? new Chord(root, intervals)
            : null;

    /// <summary>
    /// Keeping every chord within the same octave makes each voice move as little as it can. A major seventh would rub
    /// against its root there, so that root is left to the bass.
    /// </summary>
    public int[] Voicing(int lowest) =>
        [.. Intervals.Skip(Intervals[^1] == MajorSeventh ? 1 : 0).Select(step => Pitch.Fold(Root + step, lowest))];

    /// <summary>The note that a figure names: 1, 3, 5, 7 or 8. A chord without a seventh gives its octave.</summary>
    public int Figure(char figure, int lowest) => Pitch.Fold(Root, lowest) + figure switch
    {
        '1' => 0,
        '3' => Intervals[1],
        '5' => Intervals[2],
        '7' when Intervals.Length > 3 => Intervals[3],
        _ => Pitch.Octave,
    };

    /// <summary>The nearest note of the chord that lies a third or more under a melody note.</summary>
    public int Under(int note) => Voicing(note - 2 - Pitch.Octave).Max();

    private static int[]? IntervalsOf(string quality) => quality switch
    {
        "" => [0, 4, 7],
        "m" => [0, 3, 7],
        "sus4" => [0, 5, 7],
        "dim" => [0, 3, 6],
        "aug" => [0, 4, 8],
        "6" => [0, 4, 7, 9],
        "m6" => [0, 3, 7, 9],
        "7" => [0, 4, 7, 10],
        "m7" => [0, 3, 7, 10],
        "maj7" => [0, 4, 7, 11],
        "7sus4" => [0, 5, 7, 10],
        "m7b5" => [0, 3, 6, 10],
        _ => null,
    };
}
