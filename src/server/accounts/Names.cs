using System.Globalization;
using System.Text;

namespace DugoutLive.Server;

/// <summary>A player's first name, which is free, and later ones.</summary>
internal static class Names
{
    private const int ShortestName = 2;

    public static void AddTo(LocalServer server) => server.Lobby.On<UserName_Req>(Name);

    private static void Name(Request request, UserName_Req packet)
    {
        var (account, name) = (request.Account, packet.user_name.Trim());
        var holder = request.Work.FindNamed(name);
        Refuse.If(!IsUsable(name), Request_Error.User_name_unusable);
        Refuse.If(holder is not null && holder != account, Request_Error.User_name_exist);
        switch (packet.req_type)
        {
            case InputNameType.Create:
                // If the answer is lost the player is asked again, in a popup that only a success closes.
                Refuse.If(account.Record.name != "" && account.Streamers.Any(), Request_Error.Have_already_create);
                break;
            case InputNameType.Rename:
                Refuse.If(name == account.Record.name, Request_Error.User_name_exist);
                account.Pay(Price_type.Cash, ZKUI.RenamePopup.CHANGE_FOR_RENAME_PRICE);
                break;
            default:
                throw new Refusal(Request_Error.Data_Error);
        }

        account.Record.name = name;
    }

    /// <summary>Other players see the name, so all of it must be visible and on one line.</summary>
    private static bool IsUsable(string name) => name.Length >= ShortestName && name.EnumerateRunes().All(rune =>
        rune != Rune.ReplacementChar && Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.Control
            or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator));
}
