using ZKNet.ZKRewardData;
using ZKNet.ZKUserData;
using ZKNet.ZKUserData.Character;
using static GlobalDefine;

namespace ZKNet.Package;

/// <summary>A request of the shop, mission reset or mailbox, whose field names start with an underscore.</summary>
public abstract class ShopRequest(PackageType packageType, int vtuber) : CharacterRequest(packageType, vtuber)
{
    public int _selected_vtuber_id => selected_vtuber_id;
}

/// <summary>The answer to a <see cref="ShopRequest"/>.</summary>
public abstract class ShopAck(PackageType packageType) : PlayerAck(packageType)
{
    public _UserInfo_vtuber _user_info => user_info;
}

/// <summary>Buys the item of a shop slot.</summary>
public sealed class Purchase_Shop_Item_Req(
    int vtuber = 0, Shop_type shop = Shop_type.None, short slot = 0, int item = 0, Price_type price = Price_type.None)
    : ShopRequest(PackageType.Purchase_Shop_Item_Req, vtuber)
{
    [Width(2)] public Shop_type _shop_type = shop;
    public short _slot = slot;
    public int _item_id = item;

    /// <summary>The server knows nothing of videos: a slot paid by watching one is free to it.</summary>
    [Width(2)] public Price_type _price_type = price == Price_type.Ad ? Price_type.Free : price;
}

/// <summary>What the purchase granted, and the bought slot as it is now.</summary>
public sealed class Purchase_Shop_Item_Ack() : ShopAck(PackageType.Purchase_Shop_Item_Ack)
{
    public _RewardInfo _reward_info = new();
    public _ShopInfo _shop_info = new();
}

/// <summary>Refreshes the character's shop slots.</summary>
public sealed class Shop_Reset_Req(int vtuber = 0) : ShopRequest(PackageType.Shop_Reset_Req, vtuber);

public sealed class Shop_Reset_Ack() : ShopAck(PackageType.Shop_Reset_Ack);

/// <summary>Fetches the mailbox, which comes inside the character.</summary>
public sealed class PostInfo_Req(int vtuber = -1) : ShopRequest(PackageType.PostInfo_Req, vtuber);

public sealed class PostInfo_Ack() : ShopAck(PackageType.PostInfo_Ack);

/// <summary>Takes the reward of one mail.</summary>
public sealed class Post_Reward_Req(int vtuber = -1, long mail = 0) : ShopRequest(PackageType.Post_Reward_Req, vtuber)
{
    public long _unique_index = mail;
}

public sealed class Post_Reward_Ack() : PackageHeader(PackageType.Post_Reward_Ack), IPlayerAck
{
    public long unique_index;
    public _RewardInfo reward_info = new();
    public _UserInfo_vtuber user_info { get; set; } = new();
}
