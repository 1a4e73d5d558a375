/*
 * Reads the instrument and singer sheets once into lookups by name, which throw on a name given
 * twice.
 */
namespace DugoutLive.Art.Sound;

/// <summary>The instruments and singers that songs, effects and voices call on by name.</summary>
internal sealed class Orchestra
{
    private readonly Dictionary<string, Instrument> _instruments;
    private readonly Dictionary<string, Singer> _singers;

    public Orchestra(Sheet instruments, Sheet singers)
    {
        _instruments = instruments.Sections.ToDictionary(section => section.Name, Sound.Instrument.Read);
        _singers = singers.Sections.ToDictionary(section => section.Name, section => new Singer(section.Heading));
        // Waits until both lookups are built, since building them is what reads the settings.
        foreach (var section in instruments.Sections.Concat(singers.Sections))
            section.RejectUnreadSettings();
    }

    public static Orchestra Load() => new(Sheet.Load("instruments"), Sheet.Load("singers"));

    public Instrument Instrument(Line asker, string name) =>
        _instruments.GetValueOrDefault(name) ?? throw asker.Error($"there is no instrument '{name}'");

    /// <summary>
    /// Returns null for an unknown name, so that Effect can go on to try a wave or an instrument.
    /// </summary>
    public Singer? FindSinger(string name) => _singers.GetValueOrDefault(name);
}
