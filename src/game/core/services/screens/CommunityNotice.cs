using ZKUI;

namespace DugoutLive.Game;

/// <summary>Says that there is no community page to open.</summary>
internal sealed class CommunityNotice : ServiceScreen
{
    public CommunityNotice() => Frame(Heading(GameText(ZKTextId.NC_MENU_LINK)),
        Vignette(Tone.Blue, Icons.Chat, Portrait.Bust(8, Attitude.Waving)),
        Body(GameText(ServiceText.NoCommunityPage)),
        ButtonBar(MainButton(Caption(GameText(ZKTextId.OK), 32)).Named("confirm").OnTap(Dismiss)));
}
