/*
 * Handles two requests on the bats in a streamer's record: equipping stores the bat's id, and
 * upgrading compares the pieces gathered with the table before raising the level.
 */
namespace DugoutLive.Server;

/// <summary>Equipping bats, and turning their pieces into levels.</summary>
internal static class BatRack
{
    public static void AddTo(LocalServer server)
    {
        server.Lobby.On<Bat_Equip_Req>(Equip);
        server.Lobby.On<Bat_Upgrade_Req>(Upgrade);
    }

    private static void Equip(Request request, Bat_Equip_Req packet)
    {
        var record = request.Streamer.Record;
        var bat = record.bat.Find(bat => bat.active && bat.id == packet.bat_unique_id)
            .OrRefuse(Request_Error.Does_not_have);
        Refuse.If(bat.level < 1, Request_Error.Invalid_level);
        record.equip_info.bat_id = bat.id;
    }

    // Level 1 is the bat itself. Pieces are counted in all, so none are taken away.
    private static void Upgrade(Request request, Bat_Upgrade_Req packet)
    {
        var streamer = request.Streamer;
        // Inactive bats are found here too, unlike in Equip, because the first upgrade is what
        // makes a bat active.
        var bat = streamer.Record.bat.Find(bat => bat.id == packet.bat_unique_id).OrRefuse(Request_Error.Does_not_have);
        streamer.RequireUnlocked(streamer.Row<BatBase>(Lock_type.Bat, bat.id, bat.level + 1));
        // The pieces needed stand in the row of the present level, the unlock condition in the
        // next one. Going from 3 to 4 reads Enhance_Value from row 3.
        var needed = streamer.Row<BatBase>(Lock_type.Bat, bat.id, bat.level).Enhance_Value;
        Refuse.If(bat.count < needed, Request_Error.Satisfy_have_not_the_condition);

        // Chosen before active is set, or a new bat would count as a level-up.
        var deed = bat.active ? Mission_type.Bat_lvup : Mission_type.Bat_get;
        bat.active = true;
        bat.level++;
        streamer.Did(deed);
    }
}
