/*
 * Plays the profile screen from both of its entrances: the streamer selection, where it offers a
 * debut, and the lobby menu, where it shows the player's own figures and a rename. The tests read
 * what is drawn and heard, then compare it with the user manager, the saved account or the links
 * the host has opened. The last test leaves the screen during its loading and looks for panels and
 * characters left behind.
 */
using DugoutLive.Engine.Widgets;
using Jex;
using ZKGame;
using ZKUI.Profile;

namespace DugoutLive.Tests;

public sealed class ProfileTests : LobbyTest
{
    [Fact]
    public void A_newcomer_looks_at_two_streamers_and_makes_the_debut_of_the_second()
    {
        var game = Sandbox.NewcomerAtSelect().Choose(2);
        Assert.False(game.Sees("rename") || game.Sees("debut"), "The profile offers nothing while she is being built.");
        // The waiting happens inside the listening, because the introduction is spoken while the
        // profile comes up and would be missed afterwards.
        Assert.Contains("minato_Introduce_1", game.Hears(() => game.See("debut").See("みなと灯台通信").Pass(1)));
        Assert.Equal(
            ["動画", "つぶやき", "配信", "デビューする", "みなと", "もどる", "プロフィール", "ステータス", "投球スキル", "マイデータ"],
            game.TextsIn(game.The<Profile>().Node));
        game.Tap("videos").Tap("posts").Tap("streams");
        // The headless host keeps the links it was asked to open, so the addresses have to come in
        // the order of the three taps above.
        Assert.Equal(
            ["https://videos.example.com/minato", "https://posts.example.com/minato", "https://live.example.com/minato"],
            ((HeadlessHost)game.World.Host).OpenedLinks.Select(link => link.Address));
        Assert.False(game.Sees("rename"));
        game.Tap("profile/tab_3").Pass(0.5f).See("みなと灯台通信");
        Assert.Contains("lock", game.PicturesOf(game.The<Profile>().Node));

        // Changing the tab must not start her introduction again. Before a debut this tab has the
        // chart; after it, the bonuses take its place.
        var heard = game.Hears(() => game.Tap("profile/tab_1").See("chart").Pass(1));
        Assert.DoesNotContain(heard, clip => clip.Contains("Introduce", StringComparison.Ordinal));
        Assert.False(game.Sees("bonuses") || game.Sees("みなと灯台通信"));
        // The special pitch is listed among those at the top of the skill, but not among the ones
        // she has now.
        game.Tap("profile/tab_2").See("右投げ - アンダースロー").See("top/魔球").See("now/Lv.1");
        Assert.False(game.Sees("now/魔球"));

        // Streamer 2 is left without a debut, so the saved account at the end must hold streamer 3
        // alone.
        game.Back().UntilGone("debut").Choose(3).See("debut").Pass(1);
        Assert.Equal(["Btn_4"], game.HearsEffects(() => game.Tap("debut")));
        // Three frames after the tap the panels and the character are already gone, and her
        // picture stands in their place until the lobby opens.
        Assert.False(game.Step(3).Sees("debut"));
        Assert.Empty(game.All<ProfilePanel>());
        Assert.Contains("streamer_3", game.PicturesOf(game.The<Profile>().Node));
        Assert.Empty(game.All<ZKCharacter>());
        game.UntilInLobby();

        Assert.Equal([3], Sandbox.Saved(game.World.Host.DeviceId).Streamers.Select(streamer => streamer.Id));
        Assert.Empty(game.All<Profile>());
    }

    [Fact]
    public void From_the_lobby_it_shows_the_players_own_figures_and_takes_a_new_name()
    {
        var game = Sandbox.InLobby(account =>
        {
            account.Record.cash = 100;
            account.Record.characters[0].record = new()
            {
                match = 12,
                win = 7,
                top_likes = 1480,
                homerun = 5,
                first_hit = 9,
                first_strike = 3,
                perfect = 2,
            };
            (account.Record.characters[0].subscriber, account.Record.characters[0].likes) = (765, 4321);
        });

        game.Tap("menu").Tap("menu_user_info").See("rename");
        Assert.Equal(
            ["動画", "つぶやき", "配信", "あさひ", "ルーキー", "もどる", "プロフィール", "ステータス", "投球スキル", "マイデータ"],
            game.TextsIn(game.The<Profile>().Node));
        game.Tap("profile/tab_1").See("bonuses/102.5");
        Assert.False(game.Sees("chart") || game.Sees("debut"));
        // The expected power is asked of the user manager, so the label has to agree with the
        // figure computed there.
        var power = User.get_play_user_info(1, []).character_info.batting_power;
        Assert.Equal($"{power}", game.Find<Label>("Batting_power").Text);

        var record = game.Tap("profile/tab_3").Find<Label>("record").Text;
        // Each line reads as a name, " : " and a number, and the numbers follow the order of the
        // record set above. Without the trim, a line break at the end would give an empty line
        // with no second part to take.
        var counts = record.TrimEnd().Split('\n').Select(line => line.Split(" : ")[1]);
        Assert.Equal("12 7 1480 5 9 3 2", string.Join(' ', counts));
        var panel = game.Find<Label>("record").Node.Parent!.Parent!;
        Assert.Equal(["登録者", "765", "いいね", "4,321"], game.TextsIn(panel).Take(4));

        // The name looks like a colour tag followed by text. It has to be stored and shown letter
        // for letter, here and in the lobby title.
        game.Tap("rename").EnterName("[FF0000]あか").UntilGone("confirm");
        Assert.Equal(User.get_user_name(), game.Find<Label>("player_name").Text);
        Assert.Equal("[FF0000]あか", User.get_user_name());
        game.Back().UntilGone("rename").Pass(0.5f);
        Assert.Equal("[FF0000]あか", game.TextsIn("0_Lobby_title")[0]);
        game.Tap("menu");
    }

    [Fact]
    public void Leaving_at_any_moment_of_the_loading_leaves_nothing_behind()
    {
        var game = Sandbox.AtSelect();
        // Each round lets the loading run one frame longer before leaving, from 0 to 9. All rounds
        // share one game, so something left by one would also meet the next.
        for (var frames = 0; frames < 10; frames++)
        {
            game.Choose(2).Until(() => game.All<Profile>() is [_]).Step(frames);
            var patience = Patience.Of(game, 10, "the back key to leave the loading profile");
            var profile = JexGlobal.SCENE_NAME_PROFILE;
            // Back is pressed again until the scene manager has no load of the profile on record,
            // since a single press may come too early; the patience bounds the loop.
            while (SceneMgr.instance.get_subscene_load_info(profile) is not null && patience.Lasts())
                game.Back();
            game.Pass(0.3f);

            Assert.Empty(game.All<ProfilePanel>());
            Assert.Empty(game.All<ZKCharacter>());
        }
    }
}
