using ZKUI;

namespace DugoutLive.Game;

/// <summary>A screen of a stand-in service, which the player dismisses with a button or the back key.</summary>
internal abstract class ServiceScreen : PopupBase
{
    protected override void OnCreate() => TakeBackKey(Dismiss);

    protected void Dismiss()
    {
        PlayClick();
        destroy_popup();
    }
}
