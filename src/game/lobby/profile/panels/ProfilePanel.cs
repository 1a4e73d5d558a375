using DugoutLive.Art.Cast;
using Jex;
using ZKTable;

namespace ZKUI.Profile;

/// <summary>A panel on the profile's sheet. It learns its streamer from its request and is filled once.</summary>
public abstract class ProfilePanel(string sceneName) : Component
{
    /// <summary>From the foot of the screen, behind the dock.</summary>
    internal const float SheetHeight = 524;

    private const float DockRoom = 142, Height = SheetHeight - DockRoom - 22;

    protected int _selected_vtuber_id { get; private set; } = -1;

    protected CharacterData Character => CharacterRow(_selected_vtuber_id);

    protected Tone HerTone => Streamers.Get(_selected_vtuber_id).Tone;

    internal static CharacterData CharacterRow(int id) => ResourceManager.instance.get_character_info(id)
        ?? throw new ArgumentException($"There is no character {id}.", nameof(id));

    /// <summary>For the layout. The profile beneath keeps the input.</summary>
    protected void Frame(Widget content) => AttachTo(Page(ScreenLayer.SubScene,
        Stack(content).Pad(Margin, 0).High(Height).At(Anchor.BottomEdge, y: DockRoom).Named(sceneName)
            .With(ClipPlayer.Playing(new Clip(0.2f)
                .MoveY(Clip.Self, (0, -14), (0.2f, 0, Ease.OutBack))
                .Alpha(Clip.Self, (0, 0), (0.12f, 1))))).Blocking(false));

    protected abstract void Fill();

    protected override void OnFirstFrame()
    {
        // The request is gone if the tab was left while this was loading.
        if (SceneMgr.instance.get_subscene_load_info(sceneName)?.data is not ProfilePanelLoadInfo.Param asked)
            return;

        _selected_vtuber_id = asked.selected_vtuber_id;
        Fill();
    }
}
