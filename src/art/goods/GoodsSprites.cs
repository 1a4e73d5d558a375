/*
 * Registers the pictures of boxes, cash, offers and bat frames in an atlas under numbered names,
 * and returns that atlas so that calls can be chained.
 */
namespace DugoutLive.Art;

/// <summary>The pictures of what is sold and won.</summary>
public static class GoodsSprites
{
    public const int BoxKinds = 6;
    public const int CashKinds = 6;

    private const int OfferKinds = 3;

    /// <summary>They all stand on rays, so they have a white edge.</summary>
    public static Atlas AddGoods(this Atlas atlas)
    {
        Add("shop_box_item_", BoxKinds, kind => Edged($"shop/shop_box_item_{kind}"));
        Add("shop_cash_item_", CashKinds, kind => Edged($"shop/shop_cash_item_{kind}"));
        // The name in the atlas differs from that of the source here: shop_marketing_item_2 is
        // drawn from sprites/ui_common/shop_item_icon_2.svg.
        Add("shop_marketing_item_", OfferKinds, kind => Edged($"ui_common/shop_item_icon_{kind}"));
        Add("bat_shop_frame_", GradeFrame.TopGrade, grade => new GradeFrame(grade));
        Add("bat_frame_", GradeFrame.TopGrade, grade => new GradeFrame(grade));
        return atlas;

        void Add(string prefix, int count, Func<int, Picture> picture)
        {
            // Numbers start at 1 and include the count, so a raised count needs a source picture
            // for the new number.
            for (var number = 1; number <= count; number++)
                atlas.Add(prefix + number, picture(number));
        }
    }

    private static Sticker Edged(string sprite) => new(new SvgPicture($"sprites/{sprite}.svg"), 5);
}
