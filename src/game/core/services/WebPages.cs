namespace DugoutLive.Game;

/// <summary>Opens pages in the player's browser.</summary>
public static class WebPages
{
    /// <summary>Opens an absolute http or https address. Any other text opens nothing and answers false.</summary>
    public static bool Open(string? address)
    {
        if (WebLink.From(address) is not { } link)
            return false;

        World.Current.Host.Open(link);
        return true;
    }

    /// <summary>For when the player asks for it, never unasked. Without a configured page they get a notice.</summary>
    public static void OpenCommunity()
    {
        if (!Open(Deployment.Current.CommunityLink))
            ServiceScreens.Open(ServiceScreens.CommunityNotice);
    }
}
