using Jex;

namespace ZKNet.ZKUserData;

/// <summary>What belongs to the player's account rather than to one character.</summary>
public class UserInfo_base() : WorkingRecord<UserInfo_base>
{
    public int account_id { get; set; } = -1;
    [Utf8(JexGlobal.USER_NAME_MAXSIZE)] public string name { get; set; } = "";
    public int gold { get; set; }
    public int cash { get; set; }
    [Slots(JexGlobal.TOTAL_BUFFITEM_COUNT, Sorted = true)] public List<BuffItem> buff_item { get; set; } = [];

    /// <summary>The id of the lobby tutorial's current step.</summary>
    public int lobby_tutorial { get; set; }

    /// <summary>A <see cref="GlobalDefine.Tutorial_state"/>.</summary>
    public int lobby_tutorial_state { get; set; }

    /// <summary>Bit n is set once step n of <see cref="GlobalDefine.Ingame_tutorial_type"/> is done.</summary>
    public long ingame_tutorial { get; set; }

    /// <summary>Bit n is set once achievement n is reached.</summary>
    public long app_quest { get; set; }

    /// <summary>A <see cref="GlobalDefine.Induce_review_state"/>.</summary>
    public int review_popup { get; set; }

    public UserInfo_base(IRecordForm<UserInfo_base> source) : this() => Take(source);

    public void set_user_info_base(IRecordForm<UserInfo_base> info) => Take(info);

    public override void Dispose() => (gold, cash, buff_item) = (0, 0, []);

    public override string ToString() =>
        FormattableString.Invariant($"account_id : {account_id}, name : {name}, gold : {gold}, cash : {cash}");
}

public class _UserInfo_base : WireRecord<UserInfo_base>
{
    public _UserInfo_base(IRecordForm<UserInfo_base>? source = null)
        : base(source ?? new UserInfo_base { account_id = 0 })
    {
    }

    protected _UserInfo_base(Type workingType, IRecordForm<UserInfo_base> source) : base(workingType, source)
    {
    }

    public string get_name() => Unpack().name;
    public void set_name(string? name) => SetText(nameof(UserInfo_base.name), name);

    public List<BuffItem> get_buff_item_infos() => Unpack().buff_item;
}
