namespace ZKUI.ZKLobby;

/// <summary>The words that the shop's layouts share.</summary>
internal static class ShopLook
{
    public const float TagHeight = 56;

    /// <summary>A button's face on something that is not itself pressed.</summary>
    public static Table Faced(this Table row, Tone tone)
    {
        var face = new ButtonFace(tone);
        return row.Pad(10, 0, 10, face.Lip).High(TagHeight).On(face);
    }

    /// <summary>The name across the top of a card's showcase.</summary>
    public static Label GoodsName(float size = 23) => Line().TypeSize(size).Outlined(Colour.White).Pad(8, 0).High(44);

    public static Button InfoButton(Tone tone) => RoundButton(tone, Sign.Info, 46).Rimmed().Named("info");

    /// <summary>A bat on its grade's frame.</summary>
    public static Widget FramedBat(Sprite frame, Sprite bat, float size) =>
        Stack(frame, bat.Pad(size * 0.06f, size * 0.04f, size * 0.06f, size * 0.08f)).Sized(size);
}
