using DugoutLive.Server;
using ZKTable;

namespace DugoutLive.Dev;

internal static class Veterans
{
    /// <summary>The guide speaks over every tab until its last step is done.</summary>
    public static void OutgrowTheGuide(this Account account) =>
        account.Record.lobby_tutorial = DesignTables.Shared.Tutorial_Mission.Max(step => step.Id) + 1;
}
