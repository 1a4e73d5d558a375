namespace DugoutLive.Server;

/// <summary>How far a player has come in the tutorials of the VTuber select, the lobby and the match.</summary>
internal static class Tutorials
{
    /// <summary>The VTuber select's own step, which comes before the lobby's chain.</summary>
    public const int FirstStep = 30000;

    public static void AddTo(LocalServer server)
    {
        server.Lobby.On<Tutorial_Update_Req>(Update);
        server.Lobby.On<Tutorial_Complete_Req>(Complete);
    }

    private static void Update(Request request, Tutorial_Update_Req packet)
    {
        // The lobby sends an empty mask, and the match a lobby state that may be out of date.
        var player = request.Account.Record;
        player.ingame_tutorial |= packet.ingame_tutorial;
        if (request.VTuberId != Request.NoVTuber && packet.lobby_tutorial_state == Tutorial_state.Complete)
            player.lobby_tutorial_state = Math.Max(player.lobby_tutorial_state, (int)Tutorial_state.Complete);
    }

    private static void Complete(Request request, Tutorial_Complete_Req packet)
    {
        var player = request.Account.Record;
        if (player.lobby_tutorial == FirstStep)
            (player.lobby_tutorial, player.lobby_tutorial_state) = (FirstStep + 1, (int)Tutorial_state.Ongoing);
        else
            Refuse.If(request.VTuberId != Request.NoVTuber, Request_Error.Satisfy_have_not_the_condition);
    }
}
