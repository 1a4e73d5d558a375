using Jex;

namespace ZKGame;

/// <summary>
/// The VTubers that a server's record may name. Every screen that shows one pictures her, and a picture of a VTuber
/// whom the tables lack cannot be taken.
/// </summary>
internal static class KnownCast
{
    /// <summary>Whether the tables know her. An id of 0 or less is an empty slot; any other stranger is noted.</summary>
    /// <param name="record">What names her, for the note.</param>
    public static bool Admits(int vtuber, string record)
    {
        if (vtuber <= 0)
            return false;
        if (ResourceManager.instance.get_character_info(vtuber) is not null)
            return true;

        World.Current.Problems.Record($"{record} names VTuber {vtuber}, whom the tables lack");
        return false;
    }
}
