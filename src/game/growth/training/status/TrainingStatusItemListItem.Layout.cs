/*
 * Builds the widget tree of a training level row once, in the constructor, and maps each row state
 * to a tone. The rest of the class only fills these widgets and switches the three foot frames on
 * and off. Current levels use the normal frame, waiting or locked ones the next frame, and running
 * or completed ones the gauge, so at most one foot is visible at a time.
 */
namespace ZKUI.ZKLobby;

public sealed partial class TrainingStatusItemListItem
{
    /// <summary>
    /// Shared by the alternative feet, directly or through the size of the clock icon, so that
    /// swapping one for another does not make the row jump.
    /// </summary>
    private const float FootHeight = 54;

    private readonly Sprite _sprite_thumbnail, _sprite_stat;
    private readonly Label _label_status, _label_status_value, _label_gain;
    private readonly Label _label_next_frame_time, _label_next_ing_frame_time;
    private readonly Widget _gain, _normal_frame, _next_frame, _next_ing_frame;
    private readonly ProgressBar _progress_next_ing_frame_time;
    private readonly TrainingStars _stars;

    public TrainingStatusItemListItem() => Frame(Bust(_sprite_thumbnail = Image()),
        Row(10,
            _sprite_stat = Icon(72),
            _label_status = Heading().TypeSize(34).Left().Grow(),
            _gain = Chip(Tone.Green.Pale,
                Icon(Icons.ArrowUp, 34), _label_gain = Line().TypeSize(28).In(Tone.Green.Dark)).High(46),
            _label_status_value = Figure().TypeSize(58).Named("value")).Pad(4, 0, 14, 0).High(80),
        _normal_frame = Stack(_stars = new TrainingStars(46)).High(FootHeight).On(new Rounded(Palette.Mist)),
        _next_frame = Chip(Tone.Blue.Pale,
            Icon(Icons.Clock, 44),
            Line(GameText(TrainingText.TimeNeeded)).In(Tone.Blue.Dark).Left().Grow(),
            _label_next_frame_time = Heading().In(Tone.Blue.Dark).Named("duration")).Pad(10, 0, 22, 0).High(FootHeight),
        _next_ing_frame = Row(8,
            Icon(Icons.Clock, FootHeight).Idling(node => node.Swaying(10, 1)),
            _progress_next_ing_frame_time = Gauge(Tone.Gold, 46).Grow().Named("progress")
                .Holding(_label_next_ing_frame_time = Caption().At(Anchor.Centre).Named("time"))).Pad(4, 0));

    /// <summary>
    /// Next, Next_lock and None fall through to blue, the colour of the time-needed chip. set_state
    /// gives the result to both the frame and the gauge, so completion turns both from gold to
    /// green.
    /// </summary>
    private static Tone ToneOf(Status_item_state state) => state switch
    {
        Status_item_state.Current => Tone.Pink,
        Status_item_state.Current_next_ing => Tone.Violet,
        Status_item_state.Next_ing => Tone.Gold,
        Status_item_state.Next_complete => Tone.Green,
        _ => Tone.Blue,
    };
}
