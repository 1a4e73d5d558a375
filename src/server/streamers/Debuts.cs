namespace DugoutLive.Server;

/// <summary>A player has a new character. Each feature gives it whatever that feature's screens expect.</summary>
public sealed record CharacterCreated(Streamer Streamer);

/// <summary>Creates characters, with their first dresses, bat, trainings and pitches.</summary>
internal static class Debuts
{
    private const int FirstLevel = 1;
    private const int StartingDresses = 2;

    public static void AddTo(LocalServer server) => server.Lobby.On<CreateCharacter_Req>(Create);

    private static void Create(Request request, CreateCharacter_Req packet)
    {
        var (account, tables) = (request.Account, request.Work.Tables);
        var vtuber = tables.get_character_info(request.VTuberId).OrRefuse(Request_Error.Not_exist);
        Refuse.If(account.FindStreamer(vtuber.Id) is not null, Request_Error.Have_already_create);
        Refuse.If(!vtuber.Is_Open, Request_Error.Contents_Close);

        account.Record.characters.Add(new CharacterInfo
        {
            id = vtuber.Id,
            active = true,
            subscriber = tables.get_ingame_result_constant().Vtuber_Start_Subsciber,
        });
        var streamer = request.Streamer;
        Equip(streamer);
        streamer.Notes.LastSeen = request.Work.Now;
        account.Attend(streamer);
        request.Work.Announce(new CharacterCreated(streamer));
        request.Work.Announce(new SubscribersChanged(streamer));
    }

    private static void Equip(Streamer streamer)
    {
        var (record, items) = (streamer.Record, streamer.Items);
        for (var id = 1; id <= StartingDresses; id++)
            record.dress.Add(new DressInfo { id = id, active = true, level = FirstLevel });

        // Pieces are counted in all, so the starter comes with those that it would have taken to obtain it.
        var starter = items.Bats[0];
        var batId = record.equip_info.bat_id = ZKTableUtil.get_unique_id(starter.Id);
        record.bat.Add(new BatInfo(batId, starter.Enhance_Value) { active = true, level = FirstLevel });

        foreach (var status in items.Trainings.Select(row => row.STATUS_TYPE).Distinct())
            record.training.Add(new TrainingInfo(status) { level = FirstLevel });
        streamer.Learn(items.PitchingSkills.First(step => ZKTableUtil.get_level_to_id(step.Id) == FirstLevel));
    }
}
