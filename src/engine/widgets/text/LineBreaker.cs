namespace DugoutLive.Engine.Widgets;

/// <summary>
/// Breaks text into lines: Japanese between any two characters that its rules allow, other text between words. A
/// line break ends its line, so one at the very end of a text starts no empty line after it.
/// </summary>
internal static class LineBreaker
{
    private const string NeverFirst =
        "、。，．・：；？！‼⁉ー〜～…‥々ゝゞヽヾぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ）］｝」』】〕〉》”’％♪★☆♡,.:;?!)]}%";

    private const string NeverLast = "（［｛「『【〔〈《“‘([{￥＄";

    /// <param name="width">As a multiple of the font size.</param>
    public static List<Letter[]> Break(List<Letter> letters, float width)
    {
        var lines = new List<Letter[]>();
        var start = 0;
        while (true)
        {
            var end = EndOfLine(letters, start, width);
            var isWrapped = end < letters.Count && !letters[end].IsLineEnd;
            var last = end;
            while (isWrapped && last > start && letters[last - 1].IsBlank)
                last--;
            lines.Add([.. letters[start..last]]);
            if (end == letters.Count || (!isWrapped && end == letters.Count - 1))
                return lines;
            start = isWrapped ? end : end + 1;
        }
    }

    private static int EndOfLine(List<Letter> letters, int start, float width)
    {
        int? lastChance = null;
        int? lastPause = null;
        var used = 0f;
        for (var i = start; i < letters.Count; i++)
        {
            if (letters[i].IsLineEnd)
                return i;
            if (i > start && MayBreak(letters[i - 1], letters[i]))
                lastChance = i;

            // Two blanks set parts of a text apart, as a name from its words, and the best break is between those.
            if (lastChance == i && i > start + 2 && letters[i - 1].IsBlank && letters[i - 2].IsBlank)
                lastPause = i;

            used += letters[i].Glyph.Advance;
            if (used > width && i > start && !letters[i].IsBlank)
                return lastPause ?? lastChance ?? i;
        }

        return letters.Count;
    }

    private static bool MayBreak(Letter before, Letter after) =>
        !after.IsBlank && !IsIn(NeverFirst, after) && !IsIn(NeverLast, before)
        && (before.IsBlank || IsWide(before) || IsWide(after));

    private static bool IsIn(string set, Letter letter) =>
        letter.Character.IsBmp && set.Contains((char)letter.Character.Value);

    private static bool IsWide(Letter letter) => letter.Character.Value >= 0x2E80;
}
