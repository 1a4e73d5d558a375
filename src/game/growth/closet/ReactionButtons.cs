/*
 * Draws a row of motion buttons from one static table and keeps a slot for each, with its button,
 * overlay, tooltip and tooltip text. A tap only hands the motion to the caller, which can fetch
 * the tooltip through TooltipOf. Show and TellWhenTheyOpen change different parts of the slots, so
 * they can be called in either order: one dims what a level lacks, the other looks through the
 * dress's whole list of levels.
 */
using ZKTable;
using static GlobalDefine;

namespace ZKUI.ZKLobby;

/// <summary>A button for each of the six motions that dress levels add. Those that a level lacks are dimmed.</summary>
internal sealed class ReactionButtons : Component
{
    /// <summary>
    /// The order here is the order on the screen, and it also decides to which side a tooltip
    /// opens. Each function reads the motion's own column of a level's row.
    /// </summary>
    private static readonly Reaction[] Reactions =
    [
        new(Motion_type.Hitter_appear, ZKTextId.REACTION_NAME_HITTER_OPEN, Icons.BatWood, row => row.B_Open_Motion),
        new(Motion_type.Pitcher_appear, ZKTextId.REACTION_NAME_PITCHER_OPEN, Icons.Ball, row => row.P_Open_Motion),
        new(Motion_type.Hitter_provoke, ZKTextId.REACTION_NAME_HITTER_PROVOKE, Icons.Megaphone,
            row => row.B_Provoke_Motion),
        new(Motion_type.Pitcher_provoke, ZKTextId.REACTION_NAME_PITCHER_PROVOKE, Icons.Star,
            row => row.P_Provoke_Motion),
        new(Motion_type.Winer, ZKTextId.REACTION_NAME_WINNER, Icons.Crown, row => row.Winner_Motion),
        new(Motion_type.Loser, ZKTextId.REACTION_NAME_LOSER, Icons.Tear, row => row.Loser_Motion),
    ];

    private readonly List<Slot> _slots;

    public ReactionButtons(float size, float gap, Action<Motion_type> onTap)
    {
        // Places 0 to 2 open their tooltips rightward and 3 to 5 leftward. The slots are made into
        // a list at once, so the widgets changed later are the very ones put in the row.
        _slots = [.. Reactions.Select((reaction, place) => MakeSlot(reaction, size, place < Reactions.Length / 2))];
        AttachTo(Row(gap, _slots.Select(slot => slot.Button.OnTap(() => onTap(slot.Reaction.Motion))))
            .Packed(Align.Centre));
    }

    /// <summary>
    /// Throws for a motion that is not in the table, such as None.
    /// </summary>
    public Widget TooltipOf(Motion_type motion) => _slots.First(slot => slot.Reaction.Motion == motion).Tooltip;

    public void Show(DressBase level)
    {
        foreach (var slot in _slots)
            slot.Overlay.IsShown = ZKTableUtil.get_motion_type(slot.Reaction.In(level)) == Motion_type.None;
    }

    /// <summary>Hides motions that a dress never gets, and adds the level to the tooltips of later ones.</summary>
    public void TellWhenTheyOpen(int level, List<DressBase> levels)
    {
        foreach (var slot in _slots)
        {
            // A motion that no level has gives -1, which hides its button. With level 2 and a
            // motion that opens at 4, the tooltip reads "Lv.4" above the name; from level 4 on it
            // is the name alone.
            var (opensAt, name) = (get_motion_open_level(slot.Reaction, levels), GameText(slot.Reaction.Name));
            slot.Button.IsShown = opensAt > 0;
            slot.Text.Text = get_tooltip_text(level, opensAt, name);
        }
    }

    /// <summary>A motion that opens at a later level says which.</summary>
    private static string get_tooltip_text(int level, int opensAt, string name) =>
        level >= opensAt ? name : $"Lv.{opensAt}\n{name}";

    /// <summary>
    /// Takes the first match in the list's own order, so the levels must run upward for this to be
    /// the earliest one. Rows whose id gives no positive level are passed over.
    /// </summary>
    private static int get_motion_open_level(Reaction reaction, List<DressBase> levels) => levels
        .Where(row => reaction.In(row) > 0).Select(row => ZKTableUtil.get_level_to_id(row.Id))
        .FirstOrDefault(level => level > 0, -1);

    /// <param name="opensRightward">Keeps the tooltip on the screen.</param>
    private static Slot MakeSlot(Reaction reaction, float size, bool opensRightward)
    {
        var text = Line(GameText(reaction.Name)).In(Colour.White).TypeSize(22);
        // The offset of the button's size plus 4 keeps the tooltip clear of the face.
        var tooltip = Tooltip(text).At(opensRightward ? Anchor.BottomLeft : Anchor.BottomRight, 0, size + 4).Hidden();
        var overlay = Stack(Icon(Icons.Lock, size * 0.52f).At(Anchor.BottomRight, -4, -3))
            .On(new Rounded(Palette.Lilac.WithAlpha(0.78f), 14)).At(Anchor.Cover).Named("absent");
        var face = Stack(Icon(reaction.Icon, size - 4).At(Anchor.Centre), overlay).Sized(size)
            .On(new Rounded(Tone.Gold.Pale, 14) { Border = Tone.Gold.Face, BorderWidth = 2 });
        return new(reaction, Pressable(face).Holding(tooltip).Named($"{reaction.Motion}"), overlay, tooltip, text);
    }

    /// <summary>
    /// Name is a text id, and In gives the motion's value in a level's row, where 0 or less counts
    /// as not having it.
    /// </summary>
    private sealed record Reaction(Motion_type Motion, int Name, Painting Icon, Func<DressBase, int> In);

    private sealed record Slot(Reaction Reaction, Button Button, Widget Overlay, Widget Tooltip, Label Text);
}
