namespace DugoutLive.Server;

/// <summary>Ties an account to the id of a platform's sign-in, with which it can then log in.</summary>
internal static class PlatformLinks
{
    public static void AddTo(LocalServer server)
    {
        server.Lobby.On<Account_Valid_Check_Req, Account_Valid_Check_Ack>((request, packet, answer) =>
            answer.name = HolderOf(request, packet).OrRefuse(Request_Error.Not_Find_User).Record.name);
        server.Lobby.On<Account_Link_Req>(Link);
    }

    /// <summary>An id leads to one account. The one that loses it keeps its progress and its guest key.</summary>
    private static void Link(Request request, Account_Link_Req packet)
    {
        if (HolderOf(request, packet) is { } holder)
            (holder.LinkedPlatform, holder.LinkedId) = (LoginPlatform.None, null);
        (request.Account.LinkedPlatform, request.Account.LinkedId) = (packet.platform_type, packet.platform_id);
    }

    private static Account? HolderOf(Request request, PlatformRequest packet)
    {
        var isPlatform = packet.platform_type is LoginPlatform.GPG or LoginPlatform.IOS;
        Refuse.If(!isPlatform || !PlatformRequest.IsUsableId(packet.platform_id), Request_Error.Data_Error);
        return request.Work.FindLinked(packet.platform_type, packet.platform_id);
    }
}
