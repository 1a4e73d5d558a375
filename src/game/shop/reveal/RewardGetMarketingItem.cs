/*
 * Shows a bought buff on the one-item stage, with its name and a line of text in place of a count.
 * set_get takes the tone, name and picture from the shop's data for the item.
 */
using Jex;

namespace ZKUI.ZKLobby;

/// <summary>A timed buff that was just bought.</summary>
public sealed class RewardGetMarketingItem : RewardItemPresenter
{
    private readonly Sprite _icon_item = Image();
    private readonly ParticleView _confetti = RevealEffects.Confetti();

    public RewardGetMarketingItem() => Stage(
        _icon_item, _confetti, _label_item_name, Line(GameText(ShopText.BuffBegins)).In(Palette.Slate));

    private Label _label_item_name => _label_get_name;

    public void set_get(int selected_vtuber_id, int marketing_item_id)
    {
        if (ResourceManager.instance.get_shop_marketing_data(marketing_item_id) is not { } offer)
        {
            Prepare(Tone.Violet, "", count: 1);
            return;
        }

        Prepare(Goods.ToneOf(offer), GameText(offer.Name), count: 1);
        Goods.ShowOffer(_icon_item, offer);
    }

    /// <summary>
    /// The base isn't called, so this stage throws confetti without the purchase sound.
    /// </summary>
    protected override void Celebrate() => _confetti.Effect.Play();
}
