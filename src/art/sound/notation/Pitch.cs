namespace DugoutLive.Art.Sound;

/// <summary>Notes are counted in semitones, with middle C (C4) at 60.</summary>
internal static class Pitch
{
    public const int MiddleC = 60;
    public const int Octave = 12;

    private const string Letters = "C.D.EF.G.A.B";

    public static float Hertz(float note) => 440 * Ratio(note - 69);

    public static float Ratio(float semitones) => float.Exp2(semitones / Octave);

    public static int? Parse(string word) =>
        ParseLetter(word) is (var note, [>= '0' and <= '8' and var octave]) ? note + Octave * (octave - '0' + 1) : null;

    /// <summary>Reads a letter with its sharp or flat from the front of a word.</summary>
    public static (int Note, string After)? ParseLetter(string word)
    {
        if (word is not [>= 'A' and <= 'G', ..])
            return null;
        var accidental = word switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        return (Letters.IndexOf(word[0]) + accidental, word[(1 + Math.Abs(accidental))..]);
    }

    /// <summary>Moves a note by octaves into the octave that starts at <paramref name="lowest"/>.</summary>
    public static int Fold(int note, int lowest) => lowest + ((note - lowest) % Octave + Octave) % Octave;
}
