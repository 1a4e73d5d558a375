/*
 * Builds the fixed layout of the level-up celebration: the picture with its badge, the training's
 * name, the old and new level, the stars, and the stat before and after. The constructor leaves
 * pictures and values empty, and init fills them once the training is known.
 */
using Jex;

namespace ZKUI.ZKLobby;

public sealed partial class TrainingStatusLevelUp
{
    /// <summary>
    /// Also the corner radius of the sunburst that init lays behind the picture. The white card
    /// adds its padding of 12, giving 52, so that the inner and outer corners stay concentric.
    /// </summary>
    private const float PhotoRadius = 40;

    /// <summary>
    /// Gets its background in init, because the sunburst's tone depends on the stat.
    /// </summary>
    private readonly Widget _rays;
    private readonly Sprite _sprite_thumbnail, _sprite_badge, _sprite_stat;
    private readonly Label _label_training_name, _label_status_name;
    private readonly Label _label_pre_status_level, _label_current_status_level, _label_pre_status_value;
    /// <summary>
    /// Takes a start and an end value instead of a text, which is why init calls Show on it.
    /// </summary>
    private readonly RisingNumber _label_current_status_value;
    private readonly TrainingStars _stars;

    public TrainingStatusLevelUp() : base(JexGlobal.SCENE_NAME_LOBBY_TRAINING_STATUS_LEVEL_UP) => Stage(
        Tone.Blue, "LEVEL UP!",
        Stack(
                _rays = Stack(_sprite_thumbnail = Image().High(400).At(Anchor.Bottom)).Sized(430, 360),
                _sprite_badge = Icon(160).At(Anchor.BottomRight, -60, -50).Idling(node => node.Swaying(8, 1.2f)))
            .Pad(12).On(new Rounded(Colour.White, PhotoRadius + 12)).Tilted(-3),
        _label_training_name = Heading(),
        Row(Margin,
            _label_pre_status_level = Figure().In(Palette.Slate),
            Becomes(),
            _label_current_status_level = Figure().TypeSize(64).In(Tone.Pink.Face)).Packed(Align.Centre).High(64),
        _stars = new TrainingStars(58),
        Row(14,
            _sprite_stat = Icon(76),
            _label_status_name = Heading().TypeSize(36).Left().Grow(),
            _label_pre_status_value = Figure().In(Palette.Slate),
            Becomes(),
            _label_current_status_value = new RisingNumber(Figure().TypeSize(64).Wide(140))).OnStrip(Tone.Green));
}
