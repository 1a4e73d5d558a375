/*
 * Plays the common popups and the toast in a booted game and counts what their callbacks receive.
 * Closing takes time: after destroy_popup a popup still exists for a while, so the tests wait with
 * Until and press during that gap. Each test boots and disposes its own game.
 */
using ZKGame;
using ZKUI;

namespace DugoutLive.Tests;

public class PopupTests
{
    [Fact]
    public void A_notice_answers_every_press_until_its_owner_closes_it()
    {
        using var player = Booted.Game();
        var presses = 0;
        var popup = NotiConfirmPopup.create("title", "comment", () => presses++);
        // Two taps count and the back key between them does not. The button is kept so that its
        // place can still be pressed while the popup closes.
        var button = player.Tap("confirm").Back().Tap("confirm").Find<Engine.Widgets.Button>("confirm");

        popup.destroy_popup();
        player.TapAt(button.ScreenBox.Centre).Until(() => !popup.Exists());
        // Closing a popup that is already gone must do no harm.
        popup.destroy_popup();

        Assert.Equal(2, presses);
    }

    [Fact]
    public void A_closing_popup_swallows_the_back_key_and_then_hands_it_back()
    {
        using var player = Booted.Game();
        var beneath = 0;
        HardKeyManager.instance.set_callback_escape_key(() => beneath++);
        var popup = QuitPopup.create();

        // The first press closes the popup and the second falls into its closing. Neither may
        // reach the callback beneath, which answers again only when the popup is gone.
        player.Pass(0.5f).Back().Back().Until(() => !popup.Exists());
        Assert.Equal(0, beneath);

        player.Back().Step();
        Assert.Equal(1, beneath);
    }

    [Fact]
    public void The_update_offer_answers_every_press_and_the_review_request_only_the_first()
    {
        using var player = Booted.Game();
        List<bool> updates = [], reviews = [];
        var offer = InduceUpdatePopup.create(updates.Add);
        player.Tap("cancel").Tap("confirm");
        offer.destroy_popup();
        InduceReviewPopup.create(reviews.Add);
        // Waits for the offer to vanish, so that the back key and "confirm" reach the review
        // request. Back answers false, and the later tap adds nothing.
        player.Until(() => !offer.Exists()).Back().Step().Tap("confirm");

        Assert.Equal([false, true], updates);
        Assert.Equal([false], reviews);
    }

    [Fact]
    public void Toasts_show_in_order_with_a_tick_for_a_notice_and_only_a_waiting_twin_is_dropped()
    {
        using var player = Booted.Game();
        var toast = new ToastMessage();
        player.World.Spawn(toast.Node);
        toast.show_message(ToastMessage.Msg_type.Warning, "first");
        // Dropped, because the same warning is still waiting. The notice that follows has the same
        // text but another type, so it stays.
        toast.show_message(ToastMessage.Msg_type.Warning, "first");
        toast.show_message(ToastMessage.Msg_type.Normal, "first");
        toast.show_message(ToastMessage.Msg_type.Normal, "second");
        player.Pass(1);
        // By now the first warning is on screen and no longer waiting, so this one is queued at
        // the end. Five calls therefore show four toasts.
        toast.show_message(ToastMessage.Msg_type.Warning, "first");

        foreach (var expected in new[] { "first", "tick|first", "tick|second", "first" })
        {
            Assert.Equal(expected, player.ShownText(toast.Node));
            // Long enough for one toast to give way to the next.
            player.Pass(3.1f);
        }

        Assert.Empty(player.Texts());
    }
}
