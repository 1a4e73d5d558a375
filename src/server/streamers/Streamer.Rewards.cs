using ZKNet.ZKRewardData;

namespace DugoutLive.Server;

public sealed partial class Streamer
{
    /// <summary>Gives a reward as tables and mail state it.</summary>
    /// <param name="value">The amount of gold or cash, the number of a bat's pieces, or a box's control id.</param>
    /// <param name="batId">The unique id of a bat.</param>
    /// <param name="bundle">What was given before, when several rewards are revealed together.</param>
    /// <returns>The bundle for the answer.</returns>
    public RewardInfo Grant(Price_type kind, int value, int batId = 0, RewardInfo? bundle = null)
    {
        bundle ??= new RewardInfo();
        switch (kind)
        {
            case Price_type.Gold or Price_type.Cash:
                var (gold, cash) = kind == Price_type.Gold ? (value, 0) : (0, value);
                Account.Earn(gold, cash);
                bundle.AddGoods(gold, cash);
                break;
            case Price_type.Bat:
                GrantPieces(batId, value, bundle);
                break;
            case Price_type.Box:
                OpenBox(value, bundle);
                break;
        }

        return bundle;
    }

    /// <summary>The entry for a bat among some, which is added when it is not there yet.</summary>
    private static BatInfo EntryIn(List<BatInfo> bats, int batId)
    {
        if (!bats.Exists(bat => bat.id == batId))
            bats.Add(new BatInfo(batId, count: 0));
        return bats.First(bat => bat.id == batId);
    }

    private void OpenBox(int controlId, RewardInfo bundle)
    {
        var control = Tables.get_shop_box_control_data(controlId, Tier.Id).OrRefuse(Request_Error.Not_exist);
        var box = Tables.get_shop_box_data(control.Box_Id).OrRefuse(Request_Error.Not_exist);
        foreach (var (_, group, draws, fewest, most, _) in box.Groups())
        {
            for (var draw = 0; draw < draws; draw++)
            {
                if (Work.Random.Draw(Tables.get_shop_box_reward_data(group), row => row.Prob) is { Bat_Id: > 0 } won)
                    GrantPieces(won.Bat_Id, Work.Random.Next(fewest, most + 1), bundle);
            }
        }

        Grant(box.PRICE_TYPE, box.Price_Value, bundle: bundle);
    }

    /// <summary>A bundle's lists hold only ten entries, so the pieces of one bat share one.</summary>
    private void GrantPieces(int batId, int pieces, RewardInfo bundle)
    {
        var bat = EntryIn(Record.bat, batId);
        var row = Row<BatBase>(Lock_type.Bat, batId, bat.level);
        if (Items.get_bat_info(row.Id + 1) is not null)
        {
            bat.count = bat.count.Plus(pieces);
            EntryIn(bundle.bat_list, batId).count += pieces;
            return;
        }

        // The bat is at its top level and has no use for them.
        var gold = pieces * (Tables.BatRefund.Find(refund => refund.Grade == row.Grade)?.Price_Value ?? 0);
        var replaced = EntryIn(bundle.replace_bat_list, batId);
        if (bundle.replace_gold_list.Count < bundle.replace_bat_list.Count)
            bundle.replace_gold_list.Add(0);
        replaced.count += pieces;
        bundle.replace_gold_list[bundle.replace_bat_list.IndexOf(replaced)] += gold;
        bundle.total_gold += gold;
        Account.Earn(gold);
    }
}
