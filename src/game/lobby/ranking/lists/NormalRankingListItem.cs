using System.Globalization;

namespace ZKUI.ZKRanking;

/// <summary>A row below the medals, with its rank in figures. A player without a rank gets a dash.</summary>
public sealed class NormalRankingListItem : RankingListItem
{
    private readonly Label _label_rank;

    public NormalRankingListItem() : this(Figure().TypeSize(38).In(Tone.Violet.Dark))
    {
    }

    private NormalRankingListItem(Label rank) : base(rank, metal: null) => _label_rank = rank;

    public override void set_rank() =>
        _label_rank.Text = _rank > 0 ? _rank.ToString(CultureInfo.InvariantCulture) : "-";
}
