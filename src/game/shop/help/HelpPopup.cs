/*
 * Lays out one help page from a single marked-up text and the art listed under the same id. The
 * constructor places the scene holder and the opening label; init fills them, then adds a card for
 * each heading to the same table.
 */
using Jex;

namespace ZKUI.ZKLobby;

/// <summary>One page of the help: a scene, the opening words, and a card with a picture for each 【heading】.</summary>
public sealed class HelpPopup : ScrollingPopup
{
    private readonly Widget _scene;
    private readonly Label _label_help;

    public HelpPopup() : base(Tone.Green, listHeight: 900) =>
        _table.Holding(_scene = Stack().High(HelpScenes.Height), _label_help = Sentences().Pad(10, 6));

    public static HelpPopup create(Lobby lobby, int help_info_id, Action? callback) =>
        Open<HelpPopup>(JexGlobal.ZKPOPUP_HELP_POPUP, popup => popup.init(help_info_id, callback));

    private static Label Sentences(string text = "") => Body(text).TypeSize(23).Left();

    private static Table Section(string heading, string text, Tone tone, Picture picture) => Row(14,
            Showcase(tone, Icon(picture, 84).At(Anchor.Centre)).Sized(100).Aligned(Align.Start),
            Column(2, Line(heading).TypeSize(27).In(tone.Dark).Left(), Sentences(text)).Grow())
        .OnCard(padding: 12);

    private void init(int help_info_id, Action? callback)
    {
        var page = ResourceManager.instance.get_helpinfo_data(help_info_id);
        // Begin runs before the early return, so an unknown id still gives a titled popup with its
        // callback set.
        Begin(GameText(page?.Title ?? ZKTextId.HELP), callback);
        if (page is null || HelpArt.Topics.ElementAtOrDefault(help_info_id) is not { } art)
            return;

        // "Hi【A】a【B】b" gives "Hi", "A】a" and "B】b"; text that starts with a heading gives an empty
        // first entry, which hides the opening label. Trimming also removes blank lines at a
        // passage's end, so no empty last paragraph follows.
        var passages = GameText(page.Text).Split('【', StringSplitOptions.TrimEntries);
        _scene.Holding(art.Scene(art.Tone));
        (_label_help.Text, _label_help.IsShown) = (passages[0], passages[0] != "");
        foreach (var (index, passage) in passages.Skip(1).Index())
        {
            // What follows a blank line is no longer about the heading.
            var paragraphs = passage.Split("\n\n");
            var parts = paragraphs[0].Split('】', 2, StringSplitOptions.TrimEntries);
            // Section pictures go by heading order; headings beyond the list use the topic's
            // emblem.
            var picture = art.Sections.ElementAtOrDefault(index) ?? art.Emblem;
            _table.Holding(Section(parts[0], parts[^1], art.Tone, picture))
                .Holding(paragraphs.Skip(1).Select(text => Sentences(text).Pad(10, 6)));
        }
    }
}
