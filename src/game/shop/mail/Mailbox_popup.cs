/*
 * Lists one character's mail and sends the claims for it. init subscribes to the answers, then
 * asks for the mail; each answer is stored in ZKUserInfoManager, and init_list_item redraws from
 * there, not from the message. A click on a row comes back through on_req_reward, and _req_info
 * remembers the claimed mail until the answer arrives. _request lets one claim out at a time, and
 * Block passes its on and off signal to the lobby.
 */
using Jex;
using ZKGame;
using ZKNet;
using ZKNet.ZKRewardData;
using ZKNet.ZKUserData;
using ZKNet.ZKUserData.Character;
using static GlobalDefine;

namespace ZKUI.ZKLobby;

/// <summary>A character's mail, fetched when the popup opens and claimed one piece at a time.</summary>
public sealed class Mailbox_popup : ScrollingPopup
{
    /// <summary>
    /// The last two size the list: the courier takes 252 and each row 176, so one mail gives 428
    /// and three give 780, while four would need 956 and stop at 860.
    /// </summary>
    private const float ListHeight = 860, EmptyHeight = 620, CourierRoom = 252, RowPitch = 176;

    /// <summary>
    /// A pool of rows that only grows; rows beyond the current mail are hidden and used again
    /// later.
    /// </summary>
    private readonly List<MailListItem> _list_item = [];
    private readonly LobbyRequest _request = new();
    private readonly Widget _courier = Vignette(Tone.Blue, Icons.Mail, Portrait.Bust(7, Attitude.Waving));
    private readonly Widget _empty;
    private int _selected_vtuber_id;
    private Lobby? _lobby;
    private PostInfo? _req_info;

    public Mailbox_popup() : base(Tone.Blue, ListHeight) => _table.Holding(_courier, _empty = Column(Gap,
            Stack(
                Rays(Tone.Blue.Light.WithAlpha(0.5f), 440, period: 40).At(Anchor.Centre),
                EdgedIcon(Icons.Mail, 150).At(Anchor.Centre, 130, -60).Tilted(-12),
                Icon(new BallBuddy(Mood.Sleepy), 240).At(Anchor.Centre, -20).Idling(node => node.Bobbing())).High(400),
            Heading(GameText(MissionText.NoMail)),
            Body(GameText(MissionText.NoMailHint)).In(Palette.Slate))
        .Pad(0, Margin).Hidden());

    protected override bool IsWaiting => _request.IsOut;

    protected override EffectSoundClip ClosingSound => EffectSoundClip.Btn_5;

    public static Mailbox_popup create(int selected_vtuber_id, Lobby lobby, Action? callback) =>
        Open<Mailbox_popup>(JexGlobal.ZKPOPUP_MAILBOX, popup => popup.init(selected_vtuber_id, lobby, callback));

    /// <summary>The row stays until the server's next answer leaves the mail out.</summary>
    public static void on_expire_post(PostInfo post)
    {
    }

    public void on_req_reward(PostInfo post)
    {
        PlayEffect(EffectSoundClip.Btn_3);
        request_post_reward(post);
    }

    private void init(int selected_vtuber_id, Lobby lobby, Action? callback)
    {
        // Subscribing comes before request_post_info at the end, so that no answer can arrive
        // unheard.
        ZKLobbySocketDelivery.onPostInfoAck.Listen(this, on_post_info_ack);
        ZKLobbySocketDelivery.onPostRewardAck.Listen(this, on_post_reward_ack);

        // After a lost link, the next login brings the mail that is left.
        ZKUserInfoManager.onUpdateUserInfo.Listen(this, init_list_item);
        (_selected_vtuber_id, _lobby) = (selected_vtuber_id, lobby);
        Begin(GameText(ZKTextId.MAILBOX_POPUP_TITLE), callback);
        request_post_info();
    }

    private void request_post_info() =>
        _request.Send(this, lobby => lobby.send_post_info_req(_selected_vtuber_id), Block);

    private void request_post_reward(PostInfo post)
    {
        // A second claim while one is out would overwrite _req_info, and the first answer would
        // then show the wrong prize.
        if (_request.IsOut)
            return;

        // Kept because the answer carries the reward but not the mail's reward type and value,
        // which the reveal needs.
        _req_info = new PostInfo(post);
        _request.Send(this, lobby => lobby.send_post_reward_req(_selected_vtuber_id, post.unique_index), Block);
    }

    private void Block(bool isOn) => _lobby?.set_block(isOn);

    private void on_post_info_ack(Request_Error error, int current_time, UserInfo_vtuber user_info)
    {
        // Stored before the error check, and the list is redrawn below even after an error, so the
        // rows follow the server's latest data.
        ZKUserInfoManager.instance.StoreAnswer(current_time, user_info);
        if (error != Request_Error.None)
            _lobby?.Warn($"ERROR - post info request : {error}");
        init_list_item();
    }

    private void on_post_reward_ack(
        Request_Error error, int current_time, long post_id, RewardInfo reward_info, UserInfo_vtuber user_info)
    {
        ZKUserInfoManager.instance.StoreAnswer(current_time, user_info);
        if (error != Request_Error.None)
            _lobby?.Warn($"ERROR - post reward request : {error}");
        else if (_req_info is not null)
            show_get_event_scene(_req_info, reward_info);
        init_list_item();
        _req_info = null;
    }

    /// <summary>
    /// The claimed mail decides the kind of prize; reward_info supplies what the server gave.
    /// </summary>
    private void show_get_event_scene(PostInfo req_info, RewardInfo reward_info) =>
        Prize.get_price_type_value(_selected_vtuber_id, req_info.reward_type, req_info.reward_value)
            .Reveal(_selected_vtuber_id, reward_info);

    private void init_list_item()
    {
        // Missing character data counts as an empty mailbox. Mail that expires last comes first.
        var posts = (ZKUserInfoManager.instance.get_user_character_info(_selected_vtuber_id)?.list_post ?? [])
            .OrderByDescending(post => post.expire_time).ToList();
        (_empty.IsShown, _courier.IsShown) = (posts is [], posts is not []);
        // Existing rows are refilled by position, so a row may show different mail after each
        // answer; the loop below creates rows only for the mail left over.
        foreach (var (index, row) in _list_item.Index())
        {
            row.set_visible(index < posts.Count);
            if (index < posts.Count)
                row.update_list(posts[index]);
        }

        for (var index = _list_item.Count; index < posts.Count; index++)
        {
            _list_item.Add(MailListItem.create(
                index, _selected_vtuber_id, posts[index], _scrollview, _table.Node, on_req_reward, on_expire_post));
        }

        // An empty mailbox gets a fixed height, as the empty picture replaces the rows and
        // courier.
        _scrollview.High(posts is [] ? EmptyHeight : Math.Min(ListHeight, CourierRoom + (posts.Count * RowPitch)));
    }
}
