/*
 * Removes expired mail from all of an account's characters when it catches up, and pays out a
 * single mail on request from the list of the streamer asked for.
 */
namespace DugoutLive.Server;

/// <summary>Hands out what <see cref="Streamer.Mail"/> has delivered. Claimed and expired mail is removed.</summary>
internal static class Mailboxes
{
    public static void AddTo(LocalServer server)
    {
        server.Events.On<CatchingUp>(catchingUp => DropExpired(catchingUp.Account));

        // The mail travels in the record that every answer carries.
        server.Lobby.On<PostInfo_Req>((request, _) => request.Account.Streamer(request.VTuberId));
        server.Lobby.On<Post_Reward_Req, Post_Reward_Ack>(Claim);
    }

    private static void DropExpired(Account account)
    {
        // Mail whose expiry time equals the present second is already gone.
        foreach (var character in account.Record.characters)
            character.list_post.RemoveAll(mail => mail.expire_time <= account.Work.Now);
    }

    private static void Claim(Request request, Post_Reward_Req packet, Post_Reward_Ack answer)
    {
        var streamer = request.Streamer;
        answer.unique_index = packet._unique_index;
        var mail = streamer.Record.list_post.Find(mail => mail.unique_index == packet._unique_index)
            .OrRefuse(Request_Error.Post_Not_Found);

        // The mail leaves the list as its reward is granted, so a repeated claim finds nothing and
        // is refused with Post_Not_Found.
        streamer.Record.list_post.Remove(mail);
        answer.reward_info = new(streamer.Grant(mail.reward_type, mail.reward_value, batId: mail.post_value1));
    }
}
