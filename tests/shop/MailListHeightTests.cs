using DugoutLive.Engine.Widgets;
using ZKUI.ZKLobby;
using static GlobalDefine;

namespace DugoutLive.Tests;

public sealed class MailListHeightTests : LobbyTest
{
    /// <summary>
    /// The mailbox's list is as tall as the courier and the rows that it holds, so that a short list leaves no empty
    /// sheet below it; from four pieces of mail on it keeps its full height and scrolls. An empty box shows its note.
    /// </summary>
    [Fact]
    public void The_list_grows_with_the_mail_up_to_its_full_height()
    {
        (int Mail, float Height)[] lists = [(0, 620), (1, 428), (2, 604), (3, 780), (4, 860), (6, 860)];
        var game = Sandbox.InLobby();
        var shown = new List<(int, float)>();
        foreach (var (mail, _) in lists)
        {
            Sandbox.Edit(game.World.Host.DeviceId, account =>
            {
                var streamer = account.Streamer(1);
                streamer.Record.list_post.Clear();
                for (var piece = 0; piece < mail; piece++)
                    streamer.Mail(Post_type.Cs, Price_type.Gold, 10 + piece);
            });
            game.Tap("menu").Tap("menu_mailbox").Until(() => game.All<MailListItem>().Count(Listed) == mail).Pass(1);
            var list = game.The<Mailbox_popup>().Node.FindAll<ScrollView>().Single();
            shown.Add((mail, MathF.Round(list.VisibleBox.Height)));

            // Up to three, every row is in sight without scrolling.
            if (mail <= 3)
                Assert.All(game.All<MailListItem>().Where(Listed), row => Assert.True(game.Sees(row.Node.Name)));
            game.Back().UntilGone("back");
        }

        Assert.Equal(lists, shown);

        static bool Listed(MailListItem row) => row.Node.IsActiveInWorld;
    }
}
