/*
 * Shows one streamer's portrait, subscribers, tier and progress to the next tier. The constructor
 * lays out the widgets, Follow stores whose numbers they show, and Redraw fills them from the
 * user's data and the tier tables. Redraw reads the stored id, so Follow has to come first; later
 * user info updates run Redraw again.
 */
using Jex;
using ZKGame;

namespace ZKUI.ZKTier;

/// <summary>The head of the tier screen: the streamer, her emblem and how far it is to the next.</summary>
internal sealed class TierStanding : Component
{
    public const float Height = 236;

    private readonly Widget _rays;
    private readonly Sprite _portrait = Image(), _emblem = Icon(132), _nextEmblem = Icon(68);
    private readonly Label _name = Caption(size: 52), _subscribers = Caption(size: 30);
    private readonly Label _goal = Note(), _missing = Line();
    private readonly ProgressBar _gauge = Gauge(Tone.Pink, 24);
    private int _vtuber;

    /// <summary>
    /// _rays keeps the outer stack, not just the Rays inside it, so the sunburst set in Redraw lies
    /// behind the whole head.
    /// </summary>
    public TierStanding() => AttachTo(_rays = Stack(
        Rays(Colour.White, 330, period: 20).At(Anchor.Centre, -52, 44),
        _portrait.High(Height - 8).At(Anchor.BottomLeft, -18),
        _emblem.At(Anchor.Centre, -52, 46).Idling(node => node.Bobbing(3)),
        Column(2, _name.Left(), Row(6, EdgedIcon(Icons.Subscribers, 40), _subscribers.Left()))
            .Wide(256).At(Anchor.TopLeft, 384, 20),
        Row(10, Column(4, Row(_goal, Spacer(), _missing.In(Tone.Pink.Dark)), _gauge.Named("to_next")).Grow(),
                _nextEmblem)
            .Pad(18, 4, 8, 4 + CardFace.Lip).Sized(456, 86).On(new CardFace()).At(Anchor.BottomRight, Gap, 12))
        .High(Height).Clipped().Named("standing"));

    public void Follow(int vtuber)
    {
        _vtuber = vtuber;
        _portrait.Picture = Portrait.Bust(vtuber, Attitude.Cheering);
        ZKUserInfoManager.onUpdateUserInfo.Listen(this, Redraw);
        Redraw();
    }

    private void Redraw()
    {
        var player = ZKUserInfoManager.instance;
        // No entry for the streamer counts as 0 subscribers. If no tier is found for the count,
        // the head keeps what it showed before.
        var subscribers = player.get_user_character_info(_vtuber)?.subscriber ?? 0;
        if (ResourceManager.instance.get_tier_info(player.get_character_match_tier(subscribers)) is not { } tier)
            return;

        var tone = TierLook.ToneOf(tier);
        _rays.On(new Sunburst(tone, 0) { IsVivid = true, Focus = new(0.43f, 0.32f) });
        _emblem.ShowEmblem(tier);
        _name.Outlined(tone.Dark).Text = GameText(tier.Tier_Name);
        _subscribers.Outlined(tone.Dark).Text = Grouped(subscribers);

        // Find stops at the first row above the count, which is the nearest tier as long as the
        // list runs from low to high. Null means she is at the top.
        var next = ResourceManager.instance.get_tier_info_list().Find(row => row.Tier_Subscriber > subscribers);
        _nextEmblem.ShowEmblem(next ?? tier);
        _goal.Text = GameText(next is null ? TierText.AtTheTop : TierText.UntilNext);
        _missing.Text = next is null ? "" : Grouped(next.Tier_Subscriber - subscribers);
        // With this tier at 1000, the next at 3000 and 1500 subscribers, the gauge is 500 / 2000 =
        // 0.25. The float cast prevents a whole-number division, which would give 0.
        _gauge.Value = next is null
            ? 1
            : (subscribers - tier.Tier_Subscriber) / (float)(next.Tier_Subscriber - tier.Tier_Subscriber);
    }
}
