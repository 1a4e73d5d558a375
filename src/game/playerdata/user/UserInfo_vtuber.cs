namespace ZKNet.ZKUserData;

/// <summary>The player's base fields with the one character that an answer concerns.</summary>
public sealed class UserInfo_vtuber() : UserInfo_base, IRecordForm<UserInfo_vtuber>
{
    public CharacterInfo character_info { get; set; } = new();

    public UserInfo_vtuber(IRecordForm<UserInfo_vtuber> source) : this() => Take(source);

    /// <summary>Copies of the player's base fields and of one character.</summary>
    public UserInfo_vtuber(UserInfo_base player, CharacterInfo character) : this()
    {
        set_user_info_base(player);
        character_info = character.Copy();
    }

    public override void Dispose()
    {
        base.Dispose();
        character_info.Dispose();
    }
}

public sealed class _UserInfo_vtuber(IRecordForm<UserInfo_vtuber>? source = null)
    : _UserInfo_base(typeof(UserInfo_vtuber), source ?? new UserInfo_vtuber { account_id = 0 }),
        IRecordForm<UserInfo_vtuber>
{
    public static new int SIZE => SizeOf<UserInfo_vtuber>();

    public new UserInfo_vtuber Unpack() => new(this);
}
