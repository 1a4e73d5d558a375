namespace Jex;

/// <summary>The program's constants: versions, ports, limits, and the paths and names of its assets.</summary>
public static partial class JexGlobal
{
    public static readonly GlobalDefine.BuildVersionType buildVerType = GlobalDefine.BuildVersionType.Release;

    public const GlobalDefine.Language_type LANGUAGE_TYPE = GlobalDefine.Language_type.Jp;
    public const int GAME_FRAME_RATE = World.StepsPerSecond;
    public const string VERSION_NUMBER = "ver.1.0.4";
    public const int BUILD_VERSION_CODE = 25;
    public const int GOOGLE_VERSION_CODE = 25;
    public const int IOS_VERSION_CODE = 22;

    /// <summary>The screen shape (width ÷ height) at which the top bar changes its position.</summary>
    public const float RESOLUTIONS_CRITERION = 0.6f;

    public const string SAVE_CONFIG_INFO_KEY = "ZK_Config_info";

    // The addresses that a game uses unless it is told of others.
    public const string RELEASE_SERVER_IP = "localhost";
    public const string SERVER_IP = RELEASE_SERVER_IP;
    public const int LOBBYSERVER_PORT = 8888;
    public const int INGAMESERVER_PORT = 7777;
    public const string BRENVO_SERVICE_NAME = "orbendal";

    /// <summary>Whether the lobby's host is a name to look up, and not a numeric address.</summary>
    public static readonly bool IS_DOMAIN = SERVER_IP == RELEASE_SERVER_IP;

    // Seconds.
    public const int LOBBY_SERVER_HEARTBEAT_INTERVAL = 30;
    public const int INGAME_SERVER_HEARTBEAT_INTERVAL = 1;
    public const float MATCH_REQUEST_WAITING_TIMEOUT = 10f;
    public const float TOAST_MESSAGE_SHOW_TIME = 3f;

    public const int ONE_WEEK = 7;
    public const int ONE_DAY_SECOND = 86400;
    public const int ONE_HOUR_SECOND = 3600;
    public const int ONE_MINUTE_SECOND = 60;
    public const int ONE_SECOND_SECOND = 1;
    public const int RANKING_RESET_TIME_PERIOD_SECOND = ONE_WEEK * ONE_DAY_SECOND;
}
