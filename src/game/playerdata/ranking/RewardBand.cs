using ZKTable;
using static GlobalDefine;

namespace ZKGame;

/// <summary>A run of ranks, both ends included, and what each of them is paid at the weekly reset.</summary>
public sealed record RewardBand(int From, int To, Price_type Kind, int Amount)
{
    /// <summary>From the top down. A share that comes to nobody among so few players has no band.</summary>
    public static IEnumerable<RewardBand> Of(DesignTables tables, int rankedPlayers)
    {
        var (last, lastAbsolute, placed) = (0, 0, 0);
        foreach (var row in tables.get_ranking_reward())
        {
            if (row.RANK_TYPE == Rank_type.Absolute)
            {
                last = lastAbsolute = (int)row.Rank_Max;
                yield return new((int)row.Rank_Min, last, row.PRICE_TYPE, row.Price_Value);
            }
            else if ((int)((row.Rank_Max * (rankedPlayers - lastAbsolute)) - placed) is > 0 and var count)
            {
                yield return new(last + 1, last + count, row.PRICE_TYPE, row.Price_Value);
                (last, placed) = (last + count, placed + count);
            }
        }
    }
}
