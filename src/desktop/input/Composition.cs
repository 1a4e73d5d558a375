namespace DugoutLive.Desktop;

/// <summary>
/// Tells when the system's input method is composing a word. The window reports the keys used for that like any
/// others, yet the Backspace that mends a reading must not delete, nor the Enter that confirms it submit. Nothing
/// announces a composition; it shows in letters that were pressed and gave no text.
/// </summary>
internal sealed class Composition
{
    private int _silentLetters;

    public void LetterGaveNoText() => _silentLetters++;

    public void TextArrived() => _silentLetters = 0;

    /// <summary>Whether the key was meant for the input method.</summary>
    public bool Takes(Key key)
    {
        if (_silentLetters == 0)
            return false;

        // A kana takes several letters, so this may swallow a Backspace too many, which loses nothing.
        if (key == Key.Backspace)
            _silentLetters--;
        else if (key is Key.Enter or Key.Escape)
            _silentLetters = 0;
        return true;
    }
}
