namespace ZKUI.ZKLobby;

public sealed partial class Shop
{
    private const int AwningStripes = 12;

    /// <summary>So tall that its top is always above the screen, and only the stripes' lower ends look round.</summary>
    private const float AwningHeight = 280;

    /// <summary>How far its scallops hang over the list.</summary>
    private const float Scallops = 26;

    private const float GuideRoom = 96;

    private readonly Widget _awning, _underAwning;

    public Shop()
    {
        _awning = Cells(AwningStripes, 0, Enumerable.Range(0, AwningStripes)
            .Select(index => new Rounded(index % 2 == 0 ? Tone.Pink.Face : Colour.White) { Border = Tone.Pink.Face })
            .Select(stripe => Painted(stripe).High(AwningHeight))).Named("awning");
        _underAwning = Column(_scrollview = Scrolling(_table = Column().Pad(top: Scallops - 6, bottom: 36)));
        AttachTo(LobbyPage.Covering(_underAwning, _awning).Named("shop"));
        HangAwning(hasGuide: false);
    }

    /// <summary>It is let down behind the guide, who would otherwise stand in front of the goods.</summary>
    private void HangAwning(bool hasGuide)
    {
        var listTop = LobbyPage.TopBarHeight + (hasGuide ? GuideRoom : 0);
        _underAwning.Pad(top: listTop);
        _awning.At(Anchor.TopEdge, y: listTop + Scallops - AwningHeight);
    }
}
