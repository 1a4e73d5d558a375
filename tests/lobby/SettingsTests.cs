/*
 * Plays the settings popup: its three volumes, its channel button and above all the link of an
 * account to the game service. A link signs in to the service, asks the server and ends in a
 * notice to confirm, or in a choice when another account holds the id. The tests break in at
 * different points of that path with the back key, a cut connection or a destroyed popup. They
 * compare the client's config with the account saved on the server, and most open the popup
 * through the same helper.
 */
using DugoutLive.Art;
using DugoutLive.Game;
using Jex;
using ZKNet;
using ZKNet.Package;
using ZKUI;
using static GlobalDefine;

namespace DugoutLive.Tests;

public sealed class SettingsTests : LobbyTest
{
    [Fact]
    public void Volumes_change_at_once_and_they_and_a_link_hold_after_a_restart()
    {
        var game = Open(Sandbox.InLobby());
        var account = Sandbox.Saved(game.World.Host.DeviceId).Record.account_id;
        Assert.Equal($"{account}", game.Find<DugoutLive.Engine.Widgets.Label>("account_id").Text);
        // The button's colour tells the state of the link: pink while there is none, green once it
        // is made.
        Assert.Equal(Tone.Pink.Dark, Face(game.Find<DugoutLive.Engine.Widgets.Button>("link")));
        game.Tap("link").Tap("confirm").UntilGone("confirm").See("連携済み");
        Assert.Equal(Tone.Green.Dark, Face(game.Find<DugoutLive.Engine.Widgets.Button>("link")));
        // The long drags run past the ends of their sliders, so the volumes stop at exactly 1 and
        // 0. The short one ends somewhere in between, hence a range.
        game.Drag("music", new(600, 0)).Drag("effects", new(-80, 0)).Drag("voices", new(-600, 0));
        var (music, effects, voices) = Volumes();
        Assert.Equal((1, 0), (music, voices));
        Assert.InRange(effects, 0.05f, 0.45f);

        game = Sandbox.Restart(game.Back().UntilGone("link")).ReturnTo(1);

        // The effects volume is compared with the value read before the restart, so it must come
        // back exactly and not merely near it.
        Assert.Equal((1, effects, 0), Volumes());
        Assert.Equal((LoginPlatform.GPG, "ルーキー"), (User.get_config_info().platform_type, User.get_user_name()));
        // Once the account is linked the button takes no more taps, so the player's attempt has to
        // fail.
        Assert.Throws<PlayerException>(() => Open(game).See("連携済み").Tap("link", within: 1));
    }

    /// <summary>Three volumes, each set apart from the others, so that a slider that showed another's would be seen.</summary>
    [Fact]
    public void Each_slider_shows_its_own_volume_when_the_settings_open_again_and_after_a_restart()
    {
        var game = Open(Sandbox.InLobby());
        game.Drag("music", new(60, 0)).Drag("effects", new(-80, 0)).Drag("voices", new(-600, 0));
        var set = Sliders(game);
        Assert.Equal(set, Volumes());
        // Makes sure that the drags did give three different values; with two alike, swapped
        // sliders could pass the comparisons below.
        Assert.Equal(3, new[] { set.Item1, set.Item2, set.Item3 }.Distinct().Count());

        game.Tap("back").UntilGone("link");
        Assert.Equal(set, Sliders(Open(game)));

        game = Sandbox.Restart(game.Tap("back").UntilGone("link")).ReturnTo(1);
        Assert.Equal(set, Sliders(Open(game)));
        Assert.Equal(set, Volumes());
    }

    /// <summary>The words of content/texts, in the order of the layout; the player's id is that of the account.</summary>
    [Fact]
    public void The_settings_say_what_each_part_is_for_and_the_link_shows_when_it_is_made()
    {
        var game = Open(Sandbox.InLobby());
        var account = $"{Sandbox.Saved(game.World.Host.DeviceId).Record.account_id}";
        // "{0}" is the place of the link's state: it becomes the name of the game service before
        // the link and "連携済み" after it.
        string[] words =
        [
            "サウンド", "BGM", "効果音", "ボイス", "プレイヤーID", account, "アカウント連携", "{0}", "公式チャンネル", "見に行く",
            "もどる", "設定",
        ];
        Assert.Equal([.. words.Select(word => word.Replace("{0}", "ゲームサービス"))], game.TextsIn(game.The<ConfigPopup>().Node));
        Assert.Equal(["link", "channel", "back"], DrawnButtons(game));

        game.Tap("link").Tap("confirm").UntilGone("confirm");
        Assert.DoesNotContain(game.Texts(), text => text.StartsWith("ERROR", StringComparison.Ordinal));

        // The link is the device's to keep at once, not only once the popup is closed.
        game = Open(Sandbox.Restart(game).ReturnTo(1));
        Assert.Equal([.. words.Select(word => word.Replace("{0}", "連携済み"))], game.TextsIn(game.The<ConfigPopup>().Node));
    }

    [Fact]
    public void An_answer_to_no_request_links_nothing()
    {
        var game = Open(Sandbox.InLobby());
        // The server sends the answer of a link to a client that has asked for none. No notice may
        // open and the player stays a guest.
        Sandbox.Server.Lobby.NotifyAll(new Account_Link_Ack());

        Assert.False(game.Pass(1).Sees("confirm"));
        Assert.Equal(LoginPlatform.Guest, User.get_config_info().platform_type);
    }

    [Fact]
    public void The_back_key_loses_no_link_and_leaves_nothing_in_the_way()
    {
        var game = Open(Sandbox.InLobby()).Tap("link").Back();
        Assert.True(game.The<ConfigPopup>().IsOpen, "The key waits for the link.");

        // Presses back at every look until no settings popup is open. The key may be refused while
        // the link is under way, so one press is not enough.
        game.Until(() => game.Back().All<ConfigPopup>() is not [{ IsOpen: true }]).Pass(0.5f);

        // The link must have been stored although the player was leaving, and the client must know
        // it by the same id as the server.
        var linked = Sandbox.Saved(game.World.Host.DeviceId).LinkedId;
        Assert.False(string.IsNullOrEmpty(linked));
        Assert.Equal(linked, User.get_config_info().platform_id);
        // The notice of the finished link has to be gone as well, and with it the block that holds
        // back taps.
        Assert.Empty(game.All<NotiConfirmPopup>());
        Assert.False(game.Sees("block"));
    }

    [Fact]
    public void A_lost_server_ends_the_link_in_a_toast_and_a_destroyed_popup_lifts_the_block()
    {
        var game = Open(Sandbox.InLobby()).Tap("link");
        // The connection is cut while the link is still under way, so the client must end as a
        // guest and say why.
        Sandbox.CutLinks(game);
        game.See("ERROR : Socket_disconnected");
        Assert.Equal(LoginPlatform.Guest, User.get_config_info().platform_type);

        // Linking again needs the server, so the test first waits for the new login. The popup is
        // then destroyed while the block is up, and the tap on the menu can only succeed if the
        // block went with it.
        UntilOnline(game).Tap("link").See("block");
        game.The<ConfigPopup>().Node.Destroy();
        game.Pass(0.5f).Tap("menu");
    }

    /// <summary>
    /// The player has left the game service between the two tries, so the second has to sign in again: it asks the
    /// server only once it knows the id, and links that one.
    /// </summary>
    [Fact]
    public void A_second_link_after_a_lost_one_waits_for_its_own_sign_in()
    {
        var game = Open(Sandbox.InLobby()).Tap("link");
        Sandbox.CutLinks(game);
        game.See("ERROR : Socket_disconnected");
        // Being online again is not enough: the lobby may still be blocked by the lost link, and
        // the next tap would not get through.
        UntilOnline(game).Until(() => !game.Lobby.IsBlocked, what: "the lobby to take taps after the lost link");
        // Destroying the service's node ends the sign-in, which the next line confirms before the
        // second try begins.
        LocalGameService.instance.Node.Destroy();
        Assert.False(JexSocial.GooglePlayService.instance.was_login());

        game.Tap("link").Tap("confirm").UntilGone("confirm").See("連携済み");
        var service = JexSocial.GooglePlayService.instance.get_user_id();
        // An empty id on every side would satisfy the comparison below, so it is ruled out first.
        Assert.NotEqual("", service);
        var linked = Sandbox.Saved(game.World.Host.DeviceId).LinkedId;
        Assert.Equal((service, service), (linked, User.get_config_info().platform_id));
    }

    [Fact]
    public void The_notice_of_a_link_may_be_confirmed_in_the_frame_that_takes_the_settings_away()
    {
        var game = Open(Sandbox.InLobby()).Tap("link").Tap("confirm");
        game.Until(() => game.All<NotiConfirmPopup>() is [_]);

        // No frame passes between the two calls, so the notice is confirmed just after the popup
        // that opened it was destroyed. It must still close, and the link must still stand.
        game.The<ConfigPopup>().Node.Destroy();
        game.The<NotiConfirmPopup>().on_btn_confirm();

        Assert.Empty(game.Pass(0.5f).All<NotiConfirmPopup>());
        Assert.Equal(LoginPlatform.GPG, User.get_config_info().platform_type);
    }

    /// <summary>"key" is the back key, which cancels as the back button does.</summary>
    [Theory]
    [InlineData("cancel", "ルーキー", "せんぱい")]
    [InlineData("key", "ルーキー", "せんぱい")]
    [InlineData("save", "ルーキー", "ルーキー")]
    [InlineData("load", "せんぱい", "せんぱい")]
    public void When_the_id_is_taken_the_player_chooses_an_account(string choice, string playsAs, string holder)
    {
        // The id is taken before the link is tried, so the choice of accounts opens in place of
        // the usual notice.
        var game = Open(TakenId(Sandbox.InLobby())).Tap("link").See("プレイヤー名 : せんぱい");
        Assert.Equal(
            [
                "連携先には別のデータがあります。\nどちらで遊びますか？", "プレイヤー名 : せんぱい", "連携先のデータ",
                "連携先のデータに切り替えて、タイトルへもどります。", "今のデータ", "今のデータを連携します。\n連携先のデータでは遊べなくなります。",
                "もどる", "アカウント連携",
            ],
            game.TextsIn(game.The<AccountLinkPopup>().Node));
        // All four ways out must make the same single sound, the back key included.
        Assert.Equal(["Btn_5"], game.HearsEffects(() => _ = choice is "key" ? game.Back() : game.Tap(choice)));
        game = game.UntilGone("load");
        // After "load" the game goes through the title, and once more through a restart to show
        // that the choice holds. "save" still has the notice of the link to confirm, while a
        // cancel leaves only the settings to close.
        game = choice switch
        {
            "load" => Sandbox.Restart(game.ReturnTo(1)).ReturnTo(1),
            "save" => game.Tap("confirm").Tap("back"),
            _ => game.Tap("back"),
        };

        game.Tap("menu");
        // Asks the server who holds the id now. Playing on as ルーキー is the result of both "save"
        // and a cancel; only the holder tells them apart.
        var linked = Sandbox.Server.Transact(
            work => work.FindLinked(LoginPlatform.GPG, JexSocial.GooglePlayService.instance.get_user_id()));
        Assert.Equal((playsAs, holder), (User.get_user_name(), linked?.Record.name));
        Assert.DoesNotContain(game.Texts(), text => text.StartsWith("ERROR", StringComparison.Ordinal));
    }

    [Fact]
    public void A_link_that_loses_its_way_to_the_server_is_told_and_stores_nothing()
    {
        // The connection is cut right after the choice, before any frame can bring the answer. The
        // client may not count itself as linked on the strength of the request alone.
        var game = Open(TakenId(Sandbox.InLobby())).Tap("link").Tap("save");
        Sandbox.CutLinks(game);

        game.See("ERROR : Socket_disconnected");
        Assert.Equal(LoginPlatform.Guest, User.get_config_info().platform_type);
    }

    [Theory]
    [InlineData("", "公式チャンネルは準備中です。")]
    [InlineData("https://videos.example.com/dugout", null)]
    public void The_channel_button_opens_its_page_or_says_that_there_is_none(string page, string? toast)
    {
        var game = Open(Sandbox.InLobby());
        // The page is set after the settings are already open, so the button has to look it up
        // when it is tapped.
        Deployment.Current = Deployment.Current with { ChannelLink = page };

        game.Tap("channel").Pass(0.5f);

        var opened = ((HeadlessHost)game.World.Host).OpenedLinks.Select(link => link.Address);
        Assert.Equal(toast is null ? [page] : [], opened);
        // When a page is expected, the notice that there is none must not appear beside it.
        Assert.Equal(toast is not null, game.Sees(toast ?? "公式チャンネルは準備中です。"));
    }

    /// <summary>
    /// The request goes to the server directly, without the popup. A guest platform is refused even
    /// with an id, and a game service is refused without one.
    /// </summary>
    [Theory]
    [InlineData(LoginPlatform.Guest, "someone")]
    [InlineData(LoginPlatform.GPG, "")]
    public void The_server_links_nothing_that_could_not_log_in(LoginPlatform platform, string id) =>
        Assert.Equal(Request_Error.Data_Error, Sandbox.Join().Try(new Account_Link_Req(platform, id)));

    /// <summary>Another account has already taken the id of this device's game service.</summary>
    private Player TakenId(Player game)
    {
        var service = JexSocial.GooglePlayService.instance;
        service.login(null);
        // The id is read only after the sign-in has finished, because the other player has to link
        // exactly the id this device will offer.
        game.Until(service.was_login);
        using var senior = Sandbox.Join("せんぱい");
        senior.Succeed(new Account_Link_Req(LoginPlatform.GPG, service.get_user_id()));
        return game;
    }

    /// <summary>
    /// Buttons with an empty visible box are left out, so a button that exists but is not drawn
    /// does not count.
    /// </summary>
    private static List<string> DrawnButtons(Player game) =>
    [
        .. game.The<ConfigPopup>().Node.FindAll<DugoutLive.Engine.Widgets.Button>()
            .Where(button => button.VisibleBox is { IsEmpty: false }).Select(button => button.Node.Name),
    ];

    /// <summary>
    /// The game has to be in the lobby with the menu free to tap; the helper returns shortly after
    /// the link button has appeared.
    /// </summary>
    private static Player Open(Player game) => game.Tap("menu").Tap("menu_config").See("link").Pass(0.4f);

    private static Colour? Face(DugoutLive.Engine.Widgets.Button button) => (button.Background as ButtonFace)?.Tone.Dark;

    private static (float, float, float) Sliders(Player game) =>
    (
        game.Find<DugoutLive.Engine.Widgets.Slider>("music").Value,
        game.Find<DugoutLive.Engine.Widgets.Slider>("effects").Value,
        game.Find<DugoutLive.Engine.Widgets.Slider>("voices").Value
    );

    /// <summary>
    /// In the same order as Sliders, music, effects and voices, so that the two results can be
    /// compared directly.
    /// </summary>
    private static (float, float, float) Volumes() =>
        (SoundManager.instance.bgm_vol, SoundManager.instance.effect_vol, SoundManager.instance.voice_vol);
}
