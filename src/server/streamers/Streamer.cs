namespace DugoutLive.Server;

/// <summary>A character has done something that missions count, such as playing a match or levelling a dress.</summary>
public sealed record Progressed(Streamer Streamer, Mission_type Deed, int Times);

/// <summary>A character's subscribers have risen or fallen, and with them perhaps its tier.</summary>
public sealed record SubscribersChanged(Streamer Streamer);

/// <summary>
/// What is saved of a character beyond its record, and never sent. A feature adds its own properties in a part of
/// this class.
/// </summary>
public sealed partial class StreamerNotes;

/// <summary>One character of one player, within a transaction, and the things that many features do to it.</summary>
public sealed partial class Streamer(Account account, CharacterInfo record)
{
    public Account Account => account;

    public CharacterInfo Record => record;

    /// <summary>The VTuber's id.</summary>
    public int Id => record.id;

    public Transaction Work => account.Work;

    public DesignTables Tables => Work.Tables;

    /// <summary>This VTuber's dresses, bats, trainings and pitches.</summary>
    public ZKTable_Char Items => Tables.get_zktable_for_character(Id).OrRefuse(Request_Error.Not_exist);

    public StreamerNotes Notes => account.Notes.TryGetValue(Id, out var notes) ? notes : account.Notes[Id] = new();

    public TierData Tier => Tables.get_tier_info(ProgressRules.TierOf(Tables, record.subscriber))
        ?? Tables.Tier.FirstRow;

    /// <summary>The row of one of this VTuber's items. Refuses when there is no such item or level.</summary>
    public TRow Row<TRow>(Lock_type kind, int uniqueId, int level) where TRow : LockedRow
    {
        // A number from a packet could spill over into the id of another VTuber's item.
        var id = ZKTableUtil.ItemId(Id, uniqueId, level);
        Refuse.If(ZKTableUtil.get_unique_id(id) != uniqueId, Request_Error.Not_exist);
        return (Tables.FindItem(kind, id) as TRow).OrRefuse(Request_Error.Invalid_level);
    }

    /// <summary>Refuses while the row's lock is shut.</summary>
    public void RequireUnlocked(LockedRow row) =>
        Refuse.If(LockRules.IsLocked(account.Record, row), Request_Error.Satisfy_have_not_the_condition);

    /// <summary>Sets the pitching skill's step, and adds the pitches that are new in it.</summary>
    public void Learn(PitchSkillBase step)
    {
        var skill = record.pitching_skill;
        skill.level = (short)ZKTableUtil.get_level_to_id(step.Id);
        var kinds = ZKTableUtil.get_usable_pitch_list(step).Select(ZKTableUtil.PitchTypeOf);
        foreach (var kind in kinds.Where(kind => !skill.pitch_infos.Exists(known => known.pitch_type == kind)))
            skill.pitch_infos.Add(new PitchInfo(kind));
    }

    public void AddSubscribers(int change)
    {
        record.subscriber = record.subscriber.Plus(change);
        Work.Announce(new SubscribersChanged(this));
    }

    /// <summary>Announces <see cref="Progressed"/>.</summary>
    public void Did(Mission_type deed, int times = 1)
    {
        if (times > 0)
            Work.Announce(new Progressed(this, deed, times));
    }

    /// <summary>Pushes the character to its player's lobby, as it stands when the transaction has ended.</summary>
    public void Push() => Work.AfterCommit(() =>
        Work.Server.Lobby.Notify(account.Id, new SyncCharacter_Noti { user_info = account.WireRecord(Id) }));
}
