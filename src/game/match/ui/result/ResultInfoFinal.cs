/*
 * Builds the summary sheet from three rows, for subscribers, likes and gold, and fills them from
 * the match's rewards. The constructor makes the rows before there is a reward to show; set_ui
 * later supplies the callbacks, the totals and the gains, and ends by giving the gold figures to
 * the count. The subscriber and like rows have buttons that lead to their own sheets, while gold
 * has a picture of equal width in that place.
 */
using ZKNet.IngameInfo;
using static GlobalDefine;
using static ZKUI.ZKTextId;

namespace ZKIngame.Ui;

/// <summary>The summary of a match's rewards, in which the gold counts up.</summary>
public sealed class ResultInfoFinal : ResultInfo
{
    private const float DetailsWidth = 104;

    private readonly Dictionary<Item_type, ResultTotal> _rows;
    /// <summary>
    /// Read only when a button is tapped, so the buttons can be built before set_ui assigns these.
    /// While one is null, its tap just plays the sound.
    /// </summary>
    private Action? _callback_go_subscriber, _callback_go_likes;

    public ResultInfoFinal() : base("summary")
    {
        _rows = new()
        {
            [Item_type.Subscriber] = new(Icons.Subscribers, Tone.Blue, INGAME_RESULT_SUBSCRIBER,
                Details(() => _callback_go_subscriber?.Invoke()).Named("subscriber_details")),
            [Item_type.Likes] = new(Icons.Heart, Tone.Pink, INGAME_RESULT_LIKE,
                Details(() => _callback_go_likes?.Invoke()).Named("like_details")),
            [Item_type.Gold] = new(Icons.Gold, Tone.Gold, INGAME_RESULT_GOLD,
                Stack(Icon(Icons.Coins, 68).At(Anchor.Centre)).Wide(DetailsWidth)),
        };
        Card(Tone.Pink, GameText(ResultText.Summary), Column(8, _rows.Values.Select(Staggered)));
    }

    public enum Item_type
    {
        Subscriber,
        Likes,
        Gold,
        Count,
    }

    /// <summary>
    /// The base constructor must not read this, since _rows is still null until this class's own
    /// constructor body runs.
    /// </summary>
    protected override Label Counter => _rows[Item_type.Gold].Value;

    public void set_ui(Action? go_subscriber, Action? go_likes, IngameRewardInfo reward)
    {
        (_callback_go_subscriber, _callback_go_likes) = (go_subscriber, go_likes);
        Fill(Item_type.Subscriber, reward.subscriber_total, reward.SubscribersAdded());
        Fill(Item_type.Likes, reward.like_total, reward.LikesAdded());
        Fill(Item_type.Gold, reward.gold_total, reward.GoldAdded());
        CountsTo(reward.gold_total, reward.GoldAdded());
    }

    private static Button Details(Action go) =>
        SmallButton(Tone.Blue, Caption(GameText(ResultText.Details), 25)).Wide(DetailsWidth).OnTap(() =>
        {
            PlayEffect(EffectSoundClip.Btn_5);
            go();
        });

    private void Fill(Item_type row, int total, long added)
    {
        _rows[row].Value.Text = Plain(total);
        _rows[row].Added.Show(added);
    }
}
