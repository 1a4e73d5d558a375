namespace DugoutLive.Server;

/// <summary>
/// An account has been heard from. Listeners apply what time has done to it since, such as the turn of the day.
/// This comes before the request's handler, and stands even if the request is refused.
/// </summary>
public sealed record CatchingUp(Account Account);

/// <summary>Who asks a lobby request, and about which of their characters.</summary>
public sealed class Request
{
    public const int NoVTuber = -1;

    private Account? _account;

    internal Request(Transaction work, Link link, PackageHeader packet)
    {
        (Work, Link) = (work, link);
        VTuberId = packet is CharacterRequest named ? named.selected_vtuber_id : NoVTuber;
        _account = link.AccountId is { } id && packet is not Login_Req ? work.Account(id) : null;
    }

    public Transaction Work { get; }

    public Link Link { get; }

    /// <summary>The VTuber that the packet names, which the player may not have.</summary>
    public int VTuberId { get; }

    /// <summary>The account that the link has logged in to. Refuses when it has not.</summary>
    public Account Account => _account.OrRefuse(Request_Error.Not_Find_User);

    /// <summary>The character that the packet names. Refuses when the player has not created it.</summary>
    public Streamer Streamer => Account.Streamer(VTuberId);

    internal void ActFor(Account account)
    {
        _account = account;
        CatchUp();
    }

    internal void CatchUp()
    {
        if (_account is null)
            return;

        Work.Announce(new CatchingUp(_account));
        _account.Attend(_account.FindStreamer(VTuberId));
    }

    /// <summary>Puts the true records into an answer. Screens store them even when it reports an error.</summary>
    internal void Complete(PackageHeader answer)
    {
        if (answer is CommunityAck community)
            Community.Of(Work).WriteTo(community, Work);
        if (_account is null)
            return;

        if (answer is IPlayerAck player)
            player.user_info = _account.WireRecord(VTuberId);
        else if (answer is UserName_Ack name)
            name.user_info_base = new _UserInfo_base(_account.Record);
        else if (answer is Login_Ack login)
            login.user_info = new _UserInfo(_account.Record);
    }
}
