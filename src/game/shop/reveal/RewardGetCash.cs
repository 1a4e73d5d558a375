/*
 * Shows an amount of diamonds on the one-item stage, with a picture of a heap. set_get loads it,
 * and Celebrate adds a fountain of gems to the base sound.
 */
using static Jex.JexGlobal;

namespace ZKUI.ZKLobby;

/// <summary>Diamonds.</summary>
public sealed class RewardGetCash : RewardItemPresenter
{
    private readonly Sprite _icon_cash = Image();
    private readonly ParticleView _gems = RevealEffects.Fountain(Icons.Cash);

    public RewardGetCash() => Stage(_icon_cash.At(Anchor.Centre), _gems, _label_get_name, _label_get_count);

    /// <param name="item_id">Picks one of the heaps; any other number shows the first.</param>
    public void set_get(int item_id, int cash)
    {
        Prepare(Tone.Blue, GameText(ZKTextId.DIAMOND), cash);
        // Keeps the sprite's name within 1 to CashKinds: an id of 0, or one above CashKinds, gives
        // heap 1.
        var heap = item_id is >= 1 and <= GoodsSprites.CashKinds ? item_id : 1;
        _icon_cash.Show(ATLAS_LOBBY, ZK_LOBBY_SHOP_CASH_ICON_PREFIX + heap);
    }

    protected override void Celebrate()
    {
        base.Celebrate();
        _gems.Effect.Play();
    }
}
