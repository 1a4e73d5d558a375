using System.Text.Json.Serialization;

namespace DugoutLive.Server;

/// <summary>
/// All that is saved of one player. Every public property with a setter is stored under its name, so a feature adds
/// what it must remember in a part of this class in its own folder, with a default for older saves.
/// </summary>
public sealed partial class Account
{
    /// <summary>What the client gets to see.</summary>
    public UserInfo Record { get; init; } = new();

    /// <summary>The id that logs in as a guest, also after the account has been linked.</summary>
    public string GuestKey { get; set; } = "";

    public LoginPlatform LinkedPlatform { get; set; }

    public string? LinkedId { get; set; }

    /// <summary>The VTuber that an answer holds when its request names none.</summary>
    public int LastPlayed { get; set; } = Request.NoVTuber;

    /// <summary>By VTuber id.</summary>
    public Dictionary<int, StreamerNotes> Notes { get; init; } = [];

    public int Id => Record.account_id;

    [JsonIgnore]
    public IEnumerable<Streamer> Streamers => Record.characters.Select(character => new Streamer(this, character));

    /// <summary>The transaction that this copy belongs to.</summary>
    [JsonIgnore]
    public Transaction Work
    {
        get => field ?? throw new InvalidOperationException("This account belongs to no transaction.");
        internal set;
    }

    public Streamer? FindStreamer(int vtuberId) => Streamers.FirstOrDefault(streamer => streamer.Id == vtuberId);

    /// <summary>Refuses when the player has not created the character.</summary>
    public Streamer Streamer(int vtuberId) => FindStreamer(vtuberId).OrRefuse(Request_Error.Did_not_create_character);

    /// <summary>The player with this character, or else the one last played, or else an empty one.</summary>
    public _UserInfo_vtuber WireRecord(int vtuberId) =>
        new(new UserInfo_vtuber(Record, (FindStreamer(vtuberId) ?? FindStreamer(LastPlayed))?.Record ?? new()));
}
