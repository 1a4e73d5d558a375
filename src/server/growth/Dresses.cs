/*
 * Changes the dresses in a streamer's record, on request for wearing and upgrading, and on
 * SubscribersChanged for the stage dress. Both requests go through Owned, which refuses a dress
 * that is missing or not active.
 */
namespace DugoutLive.Server;

/// <summary>Wearing and raising dresses, and the gift of the stage dress.</summary>
internal static class Dresses
{
    private const int StageDress = 3;

    public static void AddTo(LocalServer server)
    {
        server.Lobby.On<Dress_Wear_Req>(Wear);
        server.Lobby.On<Dress_Upgrade_Req>(Upgrade);
        server.Events.On<SubscribersChanged>(change => GiveStageDress(change.Streamer));
    }

    private static DressInfo Owned(Streamer streamer, int id) =>
        streamer.Record.dress.Find(dress => dress.active && dress.id == id).OrRefuse(Request_Error.Does_not_have);

    private static void Wear(Request request, Dress_Wear_Req packet)
    {
        var streamer = request.Streamer;
        var dress = Owned(streamer, packet.dress_unique_id);
        Refuse.If(dress.level < 1, Request_Error.Invalid_level);
        streamer.Record.equip_info.dress_id = dress.id;
    }

    private static void Upgrade(Request request, Dress_Upgrade_Req packet)
    {
        var streamer = request.Streamer;
        var dress = Owned(streamer, packet.dress_unique_id);
        // The row of the level to be reached holds both the unlock condition and the price.
        // Payment comes after the unlock check, and the level rises last, so a refusal leaves it
        // as it was.
        var next = streamer.Row<DressBase>(Lock_type.Dress, dress.id, dress.level + 1);
        streamer.RequireUnlocked(next);
        streamer.Account.Pay(next);
        dress.level++;
        streamer.Did(Mission_type.Dress_lvup);
    }

    // It comes with the second tier, and stays if she drops out of that again.
    private static void GiveStageDress(Streamer streamer)
    {
        var dresses = streamer.Record.dress;
        // This runs at each change of subscribers, so the search by id keeps a second copy from
        // being added.
        if (streamer.Tier.Id != streamer.Tables.Tier.FirstRow.Id && !dresses.Exists(dress => dress.id == StageDress))
            dresses.Add(new DressInfo { id = StageDress, active = true, level = 1 });
    }
}
