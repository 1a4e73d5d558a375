namespace DugoutLive.Server;

/// <summary>Keeps the achievements that the client reports. They pay nothing, and none is ever taken back.</summary>
internal static class Achievements
{
    public static void AddTo(LocalServer server) => server.Lobby.On<App_Quest_Update_Req>(Store);

    private static void Store(Request request, App_Quest_Update_Req packet) =>
        request.Account.Record.app_quest |= packet.app_quest;
}
