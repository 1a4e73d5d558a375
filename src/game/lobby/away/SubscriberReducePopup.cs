/*
 * Tells the player how many subscribers a character lost while they were away, next to the number
 * it has now. create opens the popup and init fills it from the arguments and the stored character
 * data. The loss is only reported here, not applied, and OK hands over to the owner's callback.
 */
using Jex;
using ZKGame;

namespace ZKUI;

/// <summary>Tells a returning player how many subscribers have left. It stays until its owner closes it.</summary>
public sealed class SubscriberReducePopup : AwayNotice
{
    private readonly Label _label_current_subscriber, _label_minus_subscriber;
    private Action? _callback;

    public SubscriberReducePopup() => Frame(Tone.Blue, Icons.Subscribers,
        Row(4, Loss("-"), _label_minus_subscriber = Loss("")),
        LobbyText.Subscribers, _label_current_subscriber = Heading());

    public static SubscriberReducePopup create(
        int vtuber_id, int minus_subscriber, int logout_time, Action? callback) =>
        Open<SubscriberReducePopup>(
            JexGlobal.ZKPOPUP_SUBSCRIBER_REDUCE_POPUP,
            popup => popup.init(vtuber_id, minus_subscriber, logout_time, callback));

    public override void on_btn_confirm()
    {
        PlayClick();
        // Once keeps a second tap from calling the owner again while the popup is still open.
        Once(ref _callback)?.Invoke();
    }

    private static Label Loss(string text) => Caption(text, 72).Outlined(Tone.Blue.Dark);

    private void init(int vtuber_id, int minus_subscriber, int logout_time, Action? callback)
    {
        _callback = callback;
        Fill(
            ZKTextId.POPUP_DISCONNECTION_TIME_INFO_SUBSCRIBER_TITLE,
            ZKTextId.POPUP_DISCONNECTION_TIME_INFO_SUBSCRIBER_COMMENT,
            logout_time);
        // A character that is not found counts as having 0 subscribers.
        _label_current_subscriber.Text =
            $"{ZKUserInfoManager.instance.get_user_character_info(vtuber_id)?.subscriber ?? 0}";
        // Expects the loss as a positive number, because the minus sign is a label of its own in
        // the layout.
        _label_minus_subscriber.Text = Grouped(minus_subscriber);
    }
}
