/*
 * Keeps premium tracks open and pays steps against them. A track's current_value is the Id of the
 * next step to pay, not of the last one paid. The two events add missing tracks to the streamer's
 * mission list, and Claim checks a request against the track before moving it on.
 */
using ZKNet.ZKRewardData;
using ZKUI.ZKTier;

namespace DugoutLive.Server;

/// <summary>Opens each grade's premium track when its first step is reached, and pays the steps of both.</summary>
internal static class TierRewards
{
    public static void AddTo(LocalServer server)
    {
        server.Events.On<CharacterCreated>(created => OpenPremiumTracks(created.Streamer));
        server.Events.On<SubscribersChanged>(change => OpenPremiumTracks(change.Streamer));
    }

    /// <summary>Pays a track's next step. The request names the first step of that step's grade.</summary>
    public static RewardInfo Claim(Streamer streamer, Mission_Reward_Req packet)
    {
        var tables = streamer.Tables;
        var isPremium = packet.mission_slot_type == Mission_Slot_type.Tier_Primium;
        var kind = isPremium ? Tier_reward_grade.Premium : Tier_reward_grade.Normal;
        var grade = tables.get_tier_reward_data(packet.mission_id).OrRefuse(Request_Error.Not_exist).Tier_Grade;
        // Any other step of the grade is refused, so the request settles only the grade, and the
        // track decides which step is paid.
        Refuse.If(tables.get_tier_reward_first_data(kind, grade)?.Id != packet.mission_id, Request_Error.Not_exist);

        var tracks = new TierTracks(tables, streamer.Record);
        var track = (isPremium ? tracks.Premium(grade) : tracks.Normal).OrRefuse(Request_Error.Does_not_have);
        var step = tables.get_tier_reward_data(track.current_value).OrRefuse(Request_Error.Already_Mission_Complete);
        // The track has moved into a later grade, so this one is fully paid. The next check
        // refuses a grade whose predecessors still have unpaid steps.
        Refuse.If(step.Tier_Grade > grade, Request_Error.Already_Mission_Complete);
        Refuse.If(step.Tier_Grade < grade || tracks.Subscribers < step.Subscriber, Request_Error.Mission_Value_Low);

        // Relies on step Ids that follow one another without gaps.
        track.current_value++;
        return streamer.Grant(step.PRICE_TYPE, step.Price_Value);
    }

    // A track stays open if she drops below its grade again.
    private static void OpenPremiumTracks(Streamer streamer)
    {
        var (tracks, missions) = (new TierTracks(streamer.Tables, streamer.Record), streamer.Record.list_mission);
        foreach (var grade in streamer.Tables.TierRewardPremium.Select(pass => pass.Tier_Grade))
        {
            var first = streamer.Tables.get_tier_reward_first_data(Tier_reward_grade.Premium, grade);
            // The null check keeps repeated events from adding a second track for a grade.
            if (first is not null && tracks.Subscribers >= first.Subscriber && tracks.Premium(grade) is null)
                missions.Add(new(first.Id, Mission_Slot_type.Tier_Primium) { current_value = first.Id });
        }
    }
}
