/*
 * Asks the player to confirm a training and shows its picture, its name and the level it leads to.
 * create opens the popup and runs init, which splits the id into character and level, finds the
 * table row and hands it to the base class through Ask, together with the callback for the answer.
 */
using Jex;
using ZKTable;

namespace ZKUI.ZKLobby;

/// <summary>Asks before a training is paid for and begins.</summary>
public sealed class TrainingStatusLevelUpPopup : UpgradePopup
{
    private readonly Sprite _srpite_thumbnail = Image().High(226);
    private readonly Label _label_training = Heading(), _label_training_level = Figure();

    /// <summary>
    /// Only places the widgets; their content depends on the training id, which arrives later in
    /// init.
    /// </summary>
    public TrainingStatusLevelUpPopup() =>
        Offer(Goods(Tone.Blue, _srpite_thumbnail, _label_training, _label_training_level));

    /// <param name="training_id">The level to be trained for.</param>
    public static TrainingStatusLevelUpPopup create(int training_id, Lobby? lobby, Action<bool>? callback) =>
        Open<TrainingStatusLevelUpPopup>(
            JexGlobal.ZKPOPUP_TRAINING_STATUS_LEVEL_UP, popup => popup.init(training_id, lobby, callback));

    private void init(int training_id, Lobby? lobby, Action<bool>? callback)
    {
        var (vtuber, level) = (ZKTableUtil.get_vtuber_id(training_id), ZKTableUtil.get_level_to_id(training_id));
        // An id without a table row throws here, before the question is set up, since the texts
        // and the picture below are taken from the row.
        var row = GrowthItems.Of(vtuber).get_training_info(training_id)
            ?? throw new ArgumentOutOfRangeException(nameof(training_id), training_id, "There is no such level.");
        Ask(ZKTextId.WOULD_TRAINING, ZKTextId.TRAINING, row, lobby, callback);
        _label_training.Text = $"{GameText(row.Name)} {level}";
        _label_training_level.Text = GrowthItems.LevelText(level);
        _srpite_thumbnail.ShowThumbnail(vtuber, Drill.ThumbnailOf(row.STATUS_TYPE));
    }
}
