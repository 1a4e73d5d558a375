/*
 * Lays out the reveal page, with the five presenters first and the confetti, counter and skip hint
 * after them. The tap button comes last and covers the page, so a tap anywhere counts. The counter
 * starts hidden because a box or marketing item is shown without one.
 */
namespace ZKUI.ZKLobby;

public sealed partial class RewardGet
{
    public RewardGet() => AttachTo(new Node("reward").With(_page = Page(ScreenLayer.Reveal,
        _get_box = new RewardGetBox(),
        _get_bat = new RewardGetBat(),
        _get_gold = new RewardGetGold(),
        _get_cash = new RewardGetCash(),
        _get_marketing_item = new RewardGetMarketingItem(),
        _burst = RevealEffects.Confetti().At(Anchor.Centre, y: RewardPresenter.PrizeHeight),
        _counter = Bubble(_label_reward_count = Heading().In(Colour.White).Pad(12, 0))
            .At(Anchor.TopRight, Margin, Margin).Hidden(),
        Bubble(Caption(GameText(ShopText.TapToSkip), 26), Icon(Sign.Next, 26))
            .At(Anchor.Bottom, y: 56).Idling(node => node.Blinking(0.6f)),
        _btn = Tappable().At(Anchor.Cover).Named("reveal")).Clipped()));
}
