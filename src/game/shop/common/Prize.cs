using Jex;
using ZKGame;
using ZKNet.ZKRewardData;
using static GlobalDefine;

namespace ZKUI.ZKLobby;

/// <summary>A reward as the player sees it: an amount of something, or the number of a box's picture.</summary>
public readonly record struct Prize(Price_type Type, int Value)
{
    /// <summary>A box of gold or diamonds shows as what it holds at the character's tier.</summary>
    public static Prize get_price_type_value(int vtuber, Price_type type, int value) =>
        type != Price_type.Box ? new(type, value) : (BoxType)value switch
        {
            BoxType.Bat_box_mission or BoxType.Bat_box_daily_reward => new(type, (int)BoxType.Bat_box_shop_normal),
            BoxType.Gold_box_daily_reward => new(Price_type.Gold, AmountIn(vtuber, value)),
            BoxType.Cash_box_daily_reward => new(Price_type.Cash, AmountIn(vtuber, value)),
            _ => new(type, value),
        };

    /// <summary>Opens the reveal on what was received for this prize.</summary>
    public void Reveal(int vtuber, RewardInfo received, Action? onFinish = null)
    {
        received.reward_type = Type == Price_type.Box ? Reward_type.Box : Reward_type.Single;
        if (Type == Price_type.Box)
            received.item_id = Value;
        RewardGetLoadInfo.Open(vtuber, received, onFinish);
    }

    private static int AmountIn(int vtuber, int boxControl)
    {
        var (player, tables) = (ZKUserInfoManager.instance, ResourceManager.instance);
        var tier = player.get_character_match_tier(player.get_user_character_info(vtuber)?.subscriber ?? 0);
        return tables.get_shop_box_control_data(boxControl, tier) is { } control
            ? tables.get_shop_box_data(control.Box_Id)?.Price_Value ?? 0
            : 0;
    }
}
