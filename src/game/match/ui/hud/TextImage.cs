/*
 * Creates a caption widget for every TextImageType up front and then only switches which one is
 * shown. The dictionary ties type to widget, and show_text_image is the one way in.
 */
using DugoutLive.Art.Hud;

namespace ZKIngame.Ui;

/// <summary>
/// A new value also needs an entry in _captions, or show_text_image throws on the lookup. A strike
/// has two values because the same word is good news for the pitcher and bad news for the hitter.
/// </summary>
public enum TextImageType
{
    BAD,
    GOOD,
    HIT,
    FOUL,
    STRIKE_for_pitcher,
    STRIKE_for_hitter,
    BALL,
    OUT,
    MARROWDUEL,
    PERFECT,
    HOMERUN,
    WIN,
    LOSE,
}

/// <summary>The big captions. Each punches in on its band and leaves by itself, or when the next one comes.</summary>
public sealed class TextImage : Component
{
    private readonly Dictionary<TextImageType, Widget> _captions = new()
    {
        [TextImageType.BAD] = Shout.Sorry("BAD", Tone.Grey),
        [TextImageType.GOOD] = Shout.Glad("GOOD!", Tone.Green),
        [TextImageType.HIT] = Shout.Glad("HIT!", Tone.Pink),
        [TextImageType.FOUL] = Shout.Sorry("FOUL", Tone.Violet),
        [TextImageType.STRIKE_for_pitcher] = Shout.Glad("STRIKE!", Tone.Blue),
        [TextImageType.STRIKE_for_hitter] = Shout.Sorry("STRIKE!", Tone.Blue),
        [TextImageType.BALL] = Shout.Sorry("BALL", Tone.Green),
        [TextImageType.OUT] = Shout.Glad("OUT!", Tone.Orange),
        [TextImageType.MARROWDUEL] = Shout.Glad("CLOSE!", Tone.Violet),
        [TextImageType.PERFECT] = Shout.Grand("PERFECT!", Tone.Violet),
        [TextImageType.HOMERUN] = Shout.Grand("HOMERUN!", Tone.Pink),
        [TextImageType.WIN] = Shout.Grand("WIN!", Tone.Pink),
        [TextImageType.LOSE] = Shout.Sorry("LOSE", Tone.Night),
    };

    public TextImage() => AttachTo(Stack(_captions.Select(caption => caption.Value.Named($"caption_{caption.Key}"))));

    public void show_text_image(TextImageType type)
    {
        // The requested caption is hidden too, so two BALL calls in a row switch it off and on
        // again instead of leaving it untouched.
        foreach (var caption in _captions.Values)
            caption.IsShown = false;
        _captions[type].IsShown = true;
    }
}
