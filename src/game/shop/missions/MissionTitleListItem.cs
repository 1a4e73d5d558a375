/*
 * Shows a section's heading as a row of the list. create makes the row and sets its text, and
 * Decorate then adds the banner, the outline and the icon's picture.
 */
using Jex;

namespace ZKUI.ZKLobby;

/// <summary>The heading of a section of the mission popup.</summary>
public sealed class MissionTitleListItem : MissionRow
{
    private readonly Label _label_title;
    private readonly Sprite _icon;

    /// <summary>
    /// The padding of 70 keeps the text clear of the icon, which spans 8 to 64.
    /// </summary>
    public MissionTitleListItem() => Frame(
        Row(_label_title = Caption(size: 26)).Pad(left: 70).High(46)
            .Holding(_icon = Icon(56).At(Anchor.BottomLeft, 8, -2)));

    public static MissionTitleListItem create(int list_num, string title, ScrollView scrollview, Node parent)
    {
        // A heading reads no character data, so it passes 0.
        var row = Create<MissionTitleListItem>(
            JexGlobal.PREFAB_LISTITEM_MISSION_POPUP_SUBTITLE, $"{list_num}_{title}", vtuber: 0, scrollview, parent);
        row._label_title.Text = title;
        return row;
    }

    public void Decorate(Tone tone, Painting icon)
    {
        this.On(new BannerFace(tone, Length: 390));
        _label_title.Outlined(tone.Dark);
        _icon.Picture = new Sticker(icon);
    }
}
