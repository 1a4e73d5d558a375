/*
 * Draws one player at a top corner of the scoreboard, mirrored according to the side given to the
 * constructor. The constructor only lays out empty labels and sprites; set_ui fills all of them
 * from a player, and may be called again to replace her.
 */
using ZKGame;
using ZKIngame.IngameInfo;
using ZKTable;
using static Jex.JexGlobal;

namespace ZKIngame.Ui;

/// <summary>One player's end of the scoreboard: her face, her tier and her name.</summary>
public sealed class PlayUserInfoUi : Component
{
    private const float FaceSize = 104;

    private readonly Label _label_name;
    /// <summary>
    /// Both sprites share one size and one anchor, so the frame lines up with the face.
    /// </summary>
    private readonly Sprite _icon_character = Icon(FaceSize), _icon_character_frame = Icon(FaceSize);
    private readonly Sprite _icon_tier = Icon(54);

    public PlayUserInfoUi(Tone tone, Anchor side)
    {
        // The wider padding goes on the face's side, to push the name clear of it: 44 on the left
        // for Anchor.Left, 44 on the right otherwise.
        var (left, right) = side == Anchor.Left ? (44, 34) : (34, 44);
        AttachTo(Stack(
                Stack(_label_name = Caption(size: 24).Outlined(tone.Dark)).Pad(left, 0, right, 4).Sized(220, 54)
                    .On(new ButtonFace(tone) { Radius = 8, Lip = 4, HasRim = true }).At(side, 64, 2),
                Stack(_icon_character, _icon_character_frame).At(side),
                _icon_tier.At(side | Anchor.Bottom, 66, -18))
            .Sized(284, FaceSize).At(side | Anchor.Top, 12, 12));
    }

    public void set_ui(PlayUserInfo player)
    {
        var character = player.character_info;
        // The tier follows from the subscriber count; its unique id completes the sprite's name.
        var tier = ZKTableUtil.get_unique_id(ZKUserInfoManager.instance.get_character_match_tier(character.subscriber));
        _label_name.Text = player.name;
        _icon_tier.Show(ATLAS_COMMON, ZK_CHARACTER_TOPBAR_TIER_SPRITE_PREFIX + tier);
        _icon_character.Show(ATLAS_CHARACTER_ICON, $"{character.id}");
        _icon_character_frame.Show(ATLAS_COMMON, ATLAS_VTUBER_ICON_FRAME_PREFIX + character.id);
    }
}
