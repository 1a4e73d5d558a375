/*
 * Fills the upgrade question with the picture, name and level of the dress to be reached, then
 * hands its table row, the lobby and the callback to Ask. The create method passes init to Open,
 * which applies it to the popup.
 */
using Jex;
using ZKTable;

namespace ZKUI.ZKLobby;

/// <summary>Asks before a dress is raised a level.</summary>
public sealed class DressUpgradePopup : UpgradePopup
{
    private readonly Sprite _sprite_thumbnail = Image();
    private readonly Label _label_dress_name = Heading(), _label_dress_level = Line();

    public DressUpgradePopup() =>
        Offer(Goods(Tone.Pink, _sprite_thumbnail.High(246), _label_dress_name, _label_dress_level));

    /// <param name="dress_id">The item id of the level to reach.</param>
    public static DressUpgradePopup create(int dress_id, Lobby? lobby, Action<bool>? callback) =>
        Open<DressUpgradePopup>(JexGlobal.ZKPOPUP_DRESS_UPGRADE, popup => popup.init(dress_id, lobby, callback));

    private void init(int dress_id, Lobby? lobby, Action<bool>? callback)
    {
        // One item id stands for both a dress and a level of it, so both are worked out from the
        // same number.
        var (dress, level) = (Dress.Of(dress_id), ZKTableUtil.get_level_to_id(dress_id));
        // An id without a table row throws here, before any widget is filled or the question is
        // put.
        var row = dress.At(level) ?? throw new ArgumentException($"There is no dress {dress_id}.", nameof(dress_id));
        dress.ShowOn(_sprite_thumbnail);
        (_label_dress_name.Text, _label_dress_level.Text) = (GameText(row.Name), GrowthItems.LevelText(level));
        Ask(ZKTextId.WOULD_UPGRADE, ZKTextId.UPGRADE, row, lobby, callback);
    }
}
