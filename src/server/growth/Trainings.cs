/*
 * Runs trainings in two requests: Start pays and sets finish_time, and Complete raises the level
 * once that time has come. StepUp raises the pitching skill at once, without a timer. Start and
 * StepUp both pay through Buy, which refuses while any training has a finish_time above 0.
 */
namespace DugoutLive.Server;

/// <summary>Timed trainings, and the steps of the pitching skill. She does one at a time.</summary>
internal static class Trainings
{
    private const int NotRunning = -1;

    // The client counts the seconds itself between answers, and may be this far ahead.
    private const int GraceSeconds = 1;

    public static void AddTo(LocalServer server)
    {
        server.Lobby.On<Training_Req>(Start);
        server.Lobby.On<Training_Complete_Req>(Complete);
        server.Lobby.On<PitchingSkill_StepUp_Req>(StepUp);
    }

    private static void Start(Request request, Training_Req packet)
    {
        var streamer = request.Streamer;
        var training = TrainingOf(streamer, packet.training_status_type);
        var next = Buy<TrainingBase>(streamer, Lock_type.Training, (int)training.status_type, training.level + 1);
        // The level stays as it is until Complete; only the price has been paid by now.
        training.finish_time = request.Work.Now + next.Time_Sec;
    }

    private static void Complete(Request request, Training_Complete_Req packet)
    {
        var streamer = request.Streamer;
        var training = TrainingOf(streamer, packet.training_status_type);
        // Without this check, a training that is not running would pass the next one, since its
        // finish time of -1 lies in the past.
        Refuse.If(training.finish_time <= 0, Request_Error.Satisfy_have_not_the_condition);
        // A training of 60 seconds started at 1000 finishes at 1060 and can be completed from 1059
        // on.
        Refuse.If(request.Work.Now + GraceSeconds < training.finish_time, Request_Error.Is_playing_training);
        training.finish_time = NotRunning;
        training.level++;
        streamer.Did(Mission_type.Training_complete);
    }

    private static void StepUp(Request request, PitchingSkill_StepUp_Req packet)
    {
        var streamer = request.Streamer;
        // The id made for the next level is split again into the unique id and level by which Buy
        // finds the row.
        var next = ZKTableUtil.get_pitching_skill_id(streamer.Id, streamer.Record.pitching_skill.level + 1);
        streamer.Learn(Buy<PitchSkillBase>(
            streamer, Lock_type.PitchingSkill, ZKTableUtil.get_unique_id(next), ZKTableUtil.get_level_to_id(next)));
        streamer.Did(Mission_type.Pitch_stepup);
    }

    private static TrainingInfo TrainingOf(Streamer streamer, Status_type stat) =>
        streamer.Record.training.Find(training => training.status_type == stat).OrRefuse(Request_Error.Not_exist);

    /// <summary>A training that waits to be completed keeps her busy too.</summary>
    private static TRow Buy<TRow>(Streamer streamer, Lock_type kind, int uniqueId, int level)
        where TRow : LockedRow, IPricedRow
    {
        Refuse.If(streamer.Record.training.Exists(each => each.finish_time > 0), Request_Error.Is_playing_training);
        var row = streamer.Row<TRow>(kind, uniqueId, level);
        streamer.RequireUnlocked(row);
        // Paying comes last, after the checks for a running training, an existing row and its
        // unlock condition.
        streamer.Account.Pay(row);
        return row;
    }
}
