using Jex;

namespace DugoutLive.Server;

/// <summary>A link has logged in. A notice for it is sent after the login's answer.</summary>
public sealed record LoggedIn(Account Account, Link Link);

/// <summary>The version check and the login. A reconnection logs in without asking for the version.</summary>
internal static class Logins
{
    private const int StartingGold = 300;
    private const int StartingCash = 10;

    public static void AddTo(LocalServer server)
    {
        server.Lobby.On<Version_Req, Version_Ack>(TellVersion);
        server.Lobby.On<Login_Req, Login_Ack>(LogIn);
    }

    /// <summary>The client's own version: a lower one would send it to the test address.</summary>
    private static void TellVersion(Request request, Version_Req packet, Version_Ack answer)
    {
        answer.google_force_version = answer.google_induce_version = JexGlobal.GOOGLE_VERSION_CODE;
        answer.ios_force_version = answer.ios_induce_version = JexGlobal.GOOGLE_VERSION_CODE;
    }

    private static void LogIn(Request request, Login_Req packet, Login_Ack answer)
    {
        var (work, id) = (request.Work, packet.platform_id);
        Refuse.If(!PlatformRequest.IsUsableId(id), Request_Error.Data_Error);
        var account = packet.platform_type switch
        {
            LoginPlatform.Guest => work.FindGuest(id) ?? work.Add(NewGuest(id)),
            LoginPlatform.GPG or LoginPlatform.IOS =>
                work.FindLinked(packet.platform_type, id).OrRefuse(Request_Error.Not_Find_User),
            _ => throw new Refusal(Request_Error.Data_Error),
        };

        // Whoever knows a link by its account would otherwise be left talking to another player.
        Refuse.If(request.Link.AccountId is { } current && current != account.Id, Request_Error.Data_Error);
        account.Playing = null;
        request.ActFor(account);
        answer.phone_key = account.GuestKey;
        work.AfterCommit(() => Seat(work.Server, request.Link, account.Id));
        work.Announce(new LoggedIn(account, request.Link));
    }

    private static Account NewGuest(string key) => new()
    {
        GuestKey = key,
        Record = new UserInfo { gold = StartingGold, cash = StartingCash, lobby_tutorial = Tutorials.FirstStep },
    };

    private static void Seat(LocalServer server, Link link, int accountId)
    {
        if (server.Lobby.LinkOf(accountId) is { } older && older != link)
        {
            // If it were closed its client would log in again, and the two would evict each other for ever.
            server.Send(older, new ServerError_Noti { _error_id = Request_Error.User_Duplicate_Login });
            (older.AccountId, older.IsMuted) = (null, true);
        }

        link.AccountId = accountId;
    }
}
