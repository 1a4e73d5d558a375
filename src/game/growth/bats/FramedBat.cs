using static Jex.JexGlobal;

namespace ZKUI.ZKLobby;

/// <summary>A bat as a prize: large, and swaying out of its grade's frame.</summary>
internal sealed class FramedBat : Component
{
    private readonly Sprite _sprite_grade_frame, _sprite_thumbnail;

    public FramedBat(float size) => AttachTo(Stack(
        _sprite_grade_frame = Icon(size),
        _sprite_thumbnail = Icon(size).At(Anchor.Centre, y: size * 0.04f).Idling(node => node.Swaying())));

    public void Show(Bat bat)
    {
        _sprite_grade_frame.Show(ATLAS_LOBBY, ZK_LOBBY_BAT_SHOP_FRAME_SPRITE_PREFIX + bat.Grade);
        bat.ShowOn(_sprite_thumbnail);
    }
}
