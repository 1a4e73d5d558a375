using Jex;
using ZKNet.ZKUserData.Character;
using static GlobalDefine;

namespace ZKNet.ZKRewardData;

/// <summary>What the player receives at once. The reveal shows each entry of its lists as one step.</summary>
public sealed class RewardInfo() : WorkingRecord<RewardInfo>
{
    /// <summary>How the reveal presents the bundle. Like the item, it is set by the screen that shows it.</summary>
    [Unsent] public Reward_type reward_type { get; set; }

    [Unsent] public int item_id { get; set; }
    [Unsent] public int total_gold { get; set; }
    [Unsent] public int total_cash { get; set; }
    [Slots(JexGlobal.BOX_REWARD_COUNT, SlotCount.Before)] public List<int> gold_list { get; set; } = [];
    [Slots(JexGlobal.BOX_REWARD_COUNT, SlotCount.Before)] public List<int> cash_list { get; set; } = [];
    [Slots(JexGlobal.BOX_REWARD_COUNT, SlotCount.Before)] public List<BatInfo> bat_list { get; set; } = [];

    /// <summary>Bats that arrived as gold instead: entry k as entry k of <see cref="replace_gold_list"/>.</summary>
    [Slots(JexGlobal.BOX_REWARD_COUNT, SlotCount.Before)] public List<BatInfo> replace_bat_list { get; set; } = [];

    [Slots(JexGlobal.BOX_REWARD_COUNT, SlotCount.Before)] public List<int> replace_gold_list { get; set; } = [];

    public RewardInfo(IRecordForm<RewardInfo> source) : this() => Take(source);

    public void AddGoods(int gold, int cash)
    {
        if (gold > 0)
        {
            gold_list.Add(gold);
            total_gold = Total([total_gold, gold]);
        }

        if (cash > 0)
        {
            cash_list.Add(cash);
            total_cash = Total([total_cash, cash]);
        }
    }

    public void AddBat(int id, int count) => bat_list.Add(new BatInfo(id, count));

    public override void Dispose() => Take(new RewardInfo { reward_type = reward_type, item_id = item_id });

    protected internal override void OnDecoded()
    {
        total_gold = Total(gold_list.Concat(replace_gold_list));
        total_cash = Total(cash_list);
    }

    private static int Total(IEnumerable<int> amounts) => int.CreateSaturating(amounts.Sum(amount => (long)amount));
}

public sealed class _RewardInfo(IRecordForm<RewardInfo>? source = null) : WireRecord<RewardInfo>(source);
