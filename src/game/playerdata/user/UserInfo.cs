using Jex;

namespace ZKNet.ZKUserData;

/// <summary>The whole player, with every character.</summary>
public sealed class UserInfo() : UserInfo_base, IRecordForm<UserInfo>
{
    [Slots(JexGlobal.VTUBER_COUNT, Sorted = true)] public List<CharacterInfo> characters { get; set; } = [];

    public UserInfo(IRecordForm<UserInfo> source) : this() => Take(source);

    /// <summary>The record's own character of a VTuber, active or not.</summary>
    public CharacterInfo? FindCharacter(int vtuber) => characters.Find(character => character.id == vtuber);

    /// <summary>Takes over the base fields and the one character, which moves to the end of the list.</summary>
    public void set_user_info_vtuber(UserInfo_vtuber info)
    {
        set_user_info_base(info);
        if (FindCharacter(info.character_info.id) is { } previous)
            characters.Remove(previous);
        characters.Add(info.character_info.Copy());
    }

    public override void Dispose()
    {
        base.Dispose();
        characters = [];
    }
}

public sealed class _UserInfo(IRecordForm<UserInfo>? source = null)
    : _UserInfo_base(typeof(UserInfo), source ?? new UserInfo { account_id = 0 }), IRecordForm<UserInfo>
{
    public static new int SIZE => SizeOf<UserInfo>();

    public new UserInfo Unpack() => new(this);

    public List<CharacterInfo> get_character_infos() => Unpack().characters;
}
