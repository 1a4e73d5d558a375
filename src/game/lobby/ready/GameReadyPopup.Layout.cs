/*
 * Builds the item picker with one card for each buff item in the tables. Only the number of items
 * counts here: the cards are still blank, and init_ui pairs them with the items by position. Back
 * gets its handler there too, while the start and buff check buttons get theirs here.
 */
using Jex;

namespace ZKUI;

public sealed partial class GameReadyPopup
{
    private const int CardsInARow = 3;

    private static readonly Tone[] CardTones = [Tone.Orange, Tone.Gold, Tone.Blue, Tone.Green, Tone.Violet];

    public GameReadyPopup()
    {
        // The tones repeat after five cards: index 5 gives 5 % 5 = 0, which is orange again.
        _btn_buff_item_info =
        [
            .. ResourceManager.instance.get_buff_item()
                .Select((_, index) => new BuffItemInfoButton(CardTones[index % CardTones.Length])),
        ];

        // Chunk leaves a shorter last row, so 8 cards stand as 3, 3 and 2, each row centred.
        FramePanel(Sheet(Tone.Pink, _label_title = Heading(),
            _label_main_comment = Body(),
            Column(18, _btn_buff_item_info.Chunk(CardsInARow).Select(cards => Row(14, cards).Packed(Align.Centre))),
            _obj_btn_buff_check = SmallButton(Tone.Violet,
                    EdgedIcon(Icons.Buff, 42), _label_btn_buff_check = Caption(size: 25))
                .Wide(260).Aligned(Align.Centre).Named("buff_check").OnTap(on_btn_buff_check),
            Row(Gap,
                _btn_close = QuietButton(_label_btn_close = Caption(size: 30)).High(96).Wide(180).Named("back"),
                MainButton(EdgedIcon(Icons.Bats, 60), Caption(GameText(LobbyText.PlayBall), 38))
                    .High(96).Grow().Named("start").OnTap(on_btn_start_match))));
    }
}
