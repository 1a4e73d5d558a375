namespace ZKGame;

/// <summary>The single owner of the player's record and stored settings.</summary>
public sealed partial class ZKUserInfoManager
{
    private ZKUserInfoManager()
    {
    }

    public static ZKUserInfoManager instance => PerWorld<ZKUserInfoManager>.Value ??= new();
}
