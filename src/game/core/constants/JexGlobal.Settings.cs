namespace Jex;

// These differ from one installation to the next, so they come from the current world's deployment.
public static partial class JexGlobal
{
    public static string BRENVO_SERVICE_URL => Deployment.Current.PlatformUrl;

    public static string BRENVO_SERVICE_SECRET => Deployment.Current.PlatformKey;

    public static string ANDROID_STORE_URL_FOR_UPDATE => Deployment.Current.StoreLink;

    public static string CONFIG_GO_YOU_TUBE_LINK => Deployment.Current.ChannelLink;
}
