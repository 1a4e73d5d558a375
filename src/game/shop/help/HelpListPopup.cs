/*
 * Shows a button for each help topic and opens the chosen page on top. The constructor builds the
 * buttons from HelpArt.Topics; init then matches them to the help data by position, so a topic's
 * place in that list is also its page id. HelpPopup reports its closing through
 * on_help_popup_close, which also runs when this list goes.
 */
using Jex;

namespace ZKUI.ZKLobby;

/// <summary>The help's topics. Button i opens the page with id i.</summary>
public sealed class HelpListPopup : ScrollingPopup
{
    private readonly List<Button> _btn_help_list = [];
    private readonly List<Label> _label_btn_help_list = [];
    private Lobby? _lobby;
    private HelpPopup? _obj_help_popup;

    public HelpListPopup() : base(Tone.Green, listHeight: 900)
    {
        foreach (var (id, art) in HelpArt.Topics.Index())
        {
            var caption = Line().TypeSize(24).High(34);
            var card = Column(Showcase(art.Tone, EdgedIcon(art.Emblem, 82).At(Anchor.Centre)).High(82), caption);
            _label_btn_help_list.Add(caption);
            _btn_help_list.Add(Pressable(card.OnCard(padding: 7)).Named($"topic_{id}"));
        }

        _table.Holding(Cells(2, 12, _btn_help_list));
    }

    public static HelpListPopup create(Lobby lobby, Action? callback) =>
        Open<HelpListPopup>(JexGlobal.ZKPOPUP_HELP_LIST_POPUP, popup => popup.init(lobby, callback));

    public void on_selected_help(int help_id)
    {
        // One page at a time: while the field holds a popup, further clicks do nothing.
        if (_obj_help_popup is null && _lobby is not null)
            _obj_help_popup = HelpPopup.create(_lobby, help_id, on_help_popup_close);
    }

    public void on_help_popup_close() => Discard(ref _obj_help_popup);

    protected override void OnGone() => on_help_popup_close();

    private void init(Lobby lobby, Action? callback)
    {
        _lobby = lobby;
        Begin(GameText(ZKTextId.HELP), callback);
        foreach (var (id, button) in _btn_help_list.Index())
        {
            var page = ResourceManager.instance.get_helpinfo_data(id);
            // A topic without help data keeps its place in both lists, so later ids don't shift;
            // only its button is hidden.
            button.IsShown = page is not null;
            button.Clicked += () => on_selected_help(id);
            _label_btn_help_list[id].Text = page is null ? "" : GameText(page.Title);
        }
    }
}
