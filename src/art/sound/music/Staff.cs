namespace DugoutLive.Art.Sound;

/// <summary>A word of a staff with the holds that follow it. Times are in bars.</summary>
internal sealed record Step(Line Line, string Word, double Start, double Length)
{
    public double End => Start + Length;
}

/// <summary>What one part, or the chords, play in one section. The words of a bar share its time equally.</summary>
internal sealed class Staff
{
    private const string Rest = ".";
    private const string Hold = "-";
    private const string OneLetterWords = "Xxoc13578.-";

    private readonly List<Step> _steps = [];
    private readonly Line _first;

    public Staff(IReadOnlyList<Line> lines)
    {
        _first = lines[0];
        string[] words = [];
        foreach (var line in lines)
        {
            foreach (var bar in string.Join(' ', line.Words[1..]).Split('|', StringSplitOptions.TrimEntries))
            {
                words = bar == "%" ? words : [.. bar.Split(' ', StringSplitOptions.RemoveEmptyEntries).SelectMany(Cut)];
                AddBar(line, words);
            }
        }
    }

    public int Bars { get; private set; }

    /// <summary>The sounding steps, repeated to fill a section.</summary>
    public IEnumerable<Step> Fill(int bars) => bars % Bars != 0
        ? throw _first.Error($"{Bars} bars do not fit a section of {bars}")
        : from round in Enumerable.Range(0, bars / Bars)
          from step in _steps
          where step.Word != Rest
          select step with { Start = step.Start + round * Bars };

    private void AddBar(Line line, string[] words)
    {
        // Any other count is far more likely a dropped dot than a septuplet.
        if (words.Length is not (1 or 2 or 4 or 6 or 8 or 12 or 16 or 24 or 32))
            throw line.Error($"bar {Bars + 1} has {words.Length} steps");
        var length = 1.0 / words.Length;
        foreach (var (index, word) in words.Index())
        {
            if (word != Hold)
                _steps.Add(new Step(line, word, Bars + index * length, length));
            else if (_steps is [.., var held])
                _steps[^1] = held with { Length = held.Length + length };
            else
                throw line.Error("there is no note to hold");
        }
        Bars++;
    }

    private static IEnumerable<string> Cut(string word) =>
        word.All(OneLetterWords.Contains) ? word.Select(char.ToString) : [word];
}
