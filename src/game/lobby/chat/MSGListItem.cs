/*
 * Draws one chat line as a bubble that can be filled again and again. create spawns a row and init
 * ties it to the chat's scroll view; ChattingView makes its rows this way with empty texts and
 * later fills them through update_list. Each fill goes through update_ui, which sets the level
 * frame and the marked-up text, both coloured by ColoursOf.
 */
using Jex;

namespace ZKUI;

/// <summary>A bubble of the chat: the viewer's level, then name and words. The level chooses the colours.</summary>
public sealed class MSGListItem : Component
{
    /// <summary>
    /// The name and message colours are markup tags, which COLOR_CLOSE ends; the label is built
    /// with markup on to read them.
    /// </summary>
    public const string NAME_COLOR_LEVEL_LOW = "[00ABB1]";
    public const string NAME_COLOR_LEVEL_MID = "[FF7200]";
    public const string NAME_COLOR_LEVEL_HIGH = "[FF45E7]";
    public const string MSG_COLOR = "[000000]";
    public const string COLOR_CLOSE = "[-]";

    /// <summary>
    /// The same colour as the low name tag: 0.67058825 is 171/255, hex AB, and 0.69411767 is
    /// 177/255, hex B1.
    /// </summary>
    public static readonly Colour FRAME_COLOR_LEVEL_LOW = new(0, 0.67058825f, 0.69411767f);
    public static readonly Colour FRAME_COLOR_LEVEL_MID = new(1, 0.5647059f, 0);
    public static readonly Colour FRAME_COLOR_LEVEL_HIGH = new(1, 0.27058825f, 0.90588236f);

    private readonly UIDragScrollView_Ex _list_drag_scrollview = new();
    private readonly Widget _sprite_bg, _sprite_level_frame;
    private readonly Label _label_level, _label_msg;

    public MSGListItem() => AttachTo(Stack(
            _sprite_bg = Stack(
                    Spacer(0).High(36),
                    Stack(
                        _sprite_level_frame = Painted(new Rounded(Colour.White)),
                        _label_level = Note().In(Colour.White)).Sized(36).At(Anchor.Left, 5),
                    _label_msg = new Label(new TextStyle(20, Palette.Ink) { LineSpacing = 1.2f })
                        .Left().Wrapping().WithMarkup())
                .Pad(49, 4, 14, 4).Aligned(Align.Start).On(new Rounded(Ornaments.White(0.95f), 22)))
        .At(Anchor.TopEdge).With(_list_drag_scrollview));

    public static MSGListItem create(
        int list_num, int level, string name, string msg, ScrollView scrollview, Node parent)
    {
        var row = Spawn<MSGListItem>(JexGlobal.PREFAB_LISTITEM_CHATTING_MSG, parent).Named($"{list_num}");
        row.init(level, name, msg, scrollview);
        return row;
    }

    public void init(int level, string name, string msg, ScrollView scrollview)
    {
        _list_drag_scrollview._verticalScrollview = scrollview;
        update_ui(level, name, msg);
    }

    /// <summary>
    /// Leaves the scroll view alone, since a reused row stays in the chat that init tied it to.
    /// </summary>
    public void update_list(int level, string name, string msg) => update_ui(level, name, msg);

    public void update_ui(int level, string name, string msg)
    {
        set_level_frame(level);
        set_msg(level, name, msg);
    }

    /// <summary>
    /// Cuts off the fraction. ChattingView adds its padding and spreads the sum over its frames:
    /// 58.7 becomes 58, and (58 + 10) / 10 lifts the rows by 6.8 a frame.
    /// </summary>
    public int get_height() => (int)_sprite_bg.Size.Y;

    /// <summary>
    /// The bounds belong to the lower band: 40 is low, 41 and 70 are mid, 71 is high. Zero, which
    /// rows start with, is low.
    /// </summary>
    private static (Colour Frame, string Name) ColoursOf(int level) => level switch
    {
        <= 40 => (FRAME_COLOR_LEVEL_LOW, NAME_COLOR_LEVEL_LOW),
        <= 70 => (FRAME_COLOR_LEVEL_MID, NAME_COLOR_LEVEL_MID),
        _ => (FRAME_COLOR_LEVEL_HIGH, NAME_COLOR_LEVEL_HIGH),
    };

    private void set_level_frame(int level)
    {
        _sprite_level_frame.Tint = ColoursOf(level).Frame;
        _label_level.Text = $"{level}";
    }

    /// <summary>
    /// Level 50 with name "A" and words "hi" gives "[FF7200]A[-]  [000000]hi[-]".
    /// </summary>
    private void set_msg(int level, string name, string msg) =>
        _label_msg.Text = $"{ColoursOf(level).Name}{name}{COLOR_CLOSE}  {MSG_COLOR}{msg}{COLOR_CLOSE}";
}
