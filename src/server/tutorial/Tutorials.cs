namespace DugoutLive.Server;

public sealed partial class Account
{
    /// <summary>For the tutorial, since the record keeps no trace of a purchase.</summary>
    public int BoxesBought { get; set; }
}

/// <summary>How far a player has come in the tutorials of the VTuber select, the lobby and the match.</summary>
internal static class Tutorials
{
    /// <summary>The VTuber select's own step, which comes before the lobby's chain.</summary>
    public const int FirstStep = 30000;

    public static void AddTo(LocalServer server)
    {
        server.Events.On<Progressed>(progress =>
            progress.Streamer.Account.BoxesBought += progress.Deed == Mission_type.Buy_box ? progress.Times : 0);
        server.Events.On<LoggedIn>(login => NoticeCheer(login.Account));
        server.Lobby.On<Tutorial_Update_Req>(Update);
        server.Lobby.On<Tutorial_Complete_Req>(Complete);
        server.Lobby.On<Review_Popup_Req>(StoreReviewAnswer);
    }

    private static void Update(Request request, Tutorial_Update_Req packet)
    {
        // The lobby sends an empty mask, and the match a lobby state that may be out of date.
        var player = request.Account.Record;
        player.ingame_tutorial |= packet.ingame_tutorial;
        if (request.VTuberId == Request.NoVTuber || packet.lobby_tutorial_state != Tutorial_state.Complete)
            return;

        var step = request.Work.Tables.get_tutorial_mission_data(player.lobby_tutorial);
        Refuse.If(step is null || !IsDone(request.Account, step), Request_Error.Satisfy_have_not_the_condition);
        player.lobby_tutorial_state = (int)Tutorial_state.Complete;
    }

    private static void Complete(Request request, Tutorial_Complete_Req packet)
    {
        var (account, player) = (request.Account, request.Account.Record);
        if (player.lobby_tutorial == FirstStep)
        {
            Advance(account);
        }
        else if (request.VTuberId != Request.NoVTuber)
        {
            var step = request.Work.Tables.get_tutorial_mission_data(player.lobby_tutorial)
                .OrRefuse(Request_Error.Already_Mission_Complete);
            Refuse.If(player.lobby_tutorial_state != (int)Tutorial_state.Complete,
                Request_Error.Satisfy_have_not_the_condition);
            request.Streamer.Grant(step.PRICE_TYPE, step.Price_Value);
            Advance(account);
        }
    }

    private static void Advance(Account account)
    {
        account.Record.lobby_tutorial++;
        account.Record.lobby_tutorial_state = (int)Tutorial_state.Ongoing;
        NoticeCheer(account);
    }

    /// <summary>
    /// The client notices a cheer only as its answer arrives. Whoever cheered early, or lost the link just then, would
    /// have to wait until tomorrow.
    /// </summary>
    private static void NoticeCheer(Account account)
    {
        var step = account.Work.Tables.get_tutorial_mission_data(account.Record.lobby_tutorial);
        if (step is { MISSION_TYPE: Mission_type.Ranking_cheer } && IsDone(account, step))
            account.Record.lobby_tutorial_state = (int)Tutorial_state.Complete;
    }

    private static bool IsDone(Account account, Tutorial_MissionData step) => step.MISSION_TYPE switch
    {
        Mission_type.Buy_box => account.BoxesBought > 0,
        Mission_type.Ranking_cheer => account.Record.characters.Exists(character => character.cheerup_time > 0),
        Mission_type.Account_link => account.LinkedId is not null,

        // Only the client can know.
        Mission_type.Help_open => true,
        _ => TutorialRules.IsShownDone(step, account.Record),
    };

    /// <summary>The answer's link stays empty: this server belongs to no store.</summary>
    private static void StoreReviewAnswer(Request request, Review_Popup_Req packet)
    {
        Refuse.If(packet.review_popup is not (Induce_review_state.Ok or Induce_review_state.Cancel),
            Request_Error.Data_Error);
        request.Account.Record.review_popup = (int)packet.review_popup;
    }
}
