/*
 * Records votes in two places: the player's own item keeps the vote in check_like, and the
 * VTuber's entry in Community keeps the totals for all players. The four handlers take the same
 * path: find the player's item or refuse, find or create the shared entry, then let Recount work
 * out both totals and the vote to store. They differ in the list they search, the key they match
 * and what counts as having the item.
 */
using Votes = ZKNet.VTuberData;

namespace DugoutLive.Server;

/// <summary>The players' votes on dresses, bats, trainings and pitches. Each player has one vote for an item.</summary>
internal static class Likes
{
    public static void AddTo(LocalServer server)
    {
        server.Lobby.On<Dress_Like_Req>(LikeDress);
        server.Lobby.On<Bat_Like_Req>(LikeBat);
        server.Lobby.On<Training_Like_Req>(LikeTraining);
        server.Lobby.On<Pitch_Like_Req>(LikePitch);
    }

    private static void LikeDress(Request request, Dress_Like_Req packet)
    {
        var own = request.Streamer.Record.dress.Find(dress => dress.active && dress.id == packet.dress_unique_id)
            .OrRefuse(Request_Error.Does_not_have);
        // Entry returns the object that is in the shared list, so assigning to its fields below
        // changes the totals that everyone sees.
        var all = Entry(VotesOn(request).dress, dress => dress.id == own.id, new Votes.DressInfo(own.id));
        (all.likes, all.dislikes, own.check_like) = Recount(all.likes, all.dislikes, own.check_like, packet.check_like);
    }

    // One piece of a bat is enough to have an opinion of it.
    private static void LikeBat(Request request, Bat_Like_Req packet)
    {
        var own = request.Streamer.Record.bat.Find(bat => bat.id == packet.bat_unique_id)
            .OrRefuse(Request_Error.Not_exist);
        var all = Entry(VotesOn(request).bat, bat => bat.id == own.id, new Votes.BatInfo(own.id));
        (all.likes, all.dislikes, own.check_like) = Recount(all.likes, all.dislikes, own.check_like, packet.check_like);
    }

    private static void LikeTraining(Request request, Training_Like_Req packet)
    {
        var stat = packet.training_status_type;
        var own = request.Streamer.Record.training.Find(training => training.status_type == stat)
            .OrRefuse(Request_Error.Not_exist);
        // Trainings are matched by status type instead of an id, so the blank entry must carry it
        // or the next vote would not find it.
        var blank = new Votes.TrainingInfo { status_type = stat };
        var all = Entry(VotesOn(request).training, training => training.status_type == stat, blank);
        (all.likes, all.dislikes, own.check_like) = Recount(all.likes, all.dislikes, own.check_like, packet.check_like);
    }

    private static void LikePitch(Request request, Pitch_Like_Req packet)
    {
        var kind = packet.pitch_type;
        var own = request.Streamer.Record.pitching_skill.pitch_infos.Find(pitch => pitch.pitch_type == kind)
            .OrRefuse(Request_Error.Does_not_have);
        var all = Entry(VotesOn(request).pitch, pitch => pitch.pitch_type == kind, new Votes.PitchInfo(kind));
        (all.likes, all.dislikes, own.check_like) = Recount(all.likes, all.dislikes, own.check_like, packet.check_like);
    }

    private static Votes.VTuberInfo VotesOn(Request request) => Community.Of(request.Work).VTuber(request.VTuberId);

    /// <summary>
    /// Gives the entry that matches, or adds the blank one and gives that. The blank must satisfy
    /// the predicate itself, otherwise each vote would add another entry.
    /// </summary>
    private static T Entry<T>(List<T> entries, Predicate<T> isIt, T blank) where T : class
    {
        if (entries.Find(isIt) is { } found)
            return found;

        entries.Add(blank);
        return blank;
    }

    /// <summary>Takes the player's old vote back and counts the new one.</summary>
    private static (int Likes, int Dislikes, Check_like Vote) Recount(
        int likes, int dislikes, Check_like old, Check_like vote)
    {
        // Checked before anything is returned, so an undefined value leaves the totals and the old
        // vote unchanged.
        Refuse.If(!Enum.IsDefined(vote), Request_Error.Not_exist);
        return (likes + Change(Check_like.Like), dislikes + Change(Check_like.Dislike), vote);

        // Going from Like to Dislike gives -1 for likes and +1 for dislikes. Sending the same vote
        // again gives 0 for both.
        int Change(Check_like kind) => (vote == kind ? 1 : 0) - (old == kind ? 1 : 0);
    }
}
