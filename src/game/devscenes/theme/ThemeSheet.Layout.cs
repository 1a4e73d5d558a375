/*
 * Lays out a scene that shows the theme's widgets on three pages: controls, shop goods and
 * missions. The constructor builds the top bar, the pager and the dock, and fills _pager and _tabs
 * on the way. OnCreate then ties each tab to the page of the same index and listens for the pager
 * to snap, and both ways end in Open. The page methods are static and use fixed texts, prices and
 * counts, so nothing here depends on a player's record.
 */
namespace DugoutLive.Game;

public sealed partial class ThemeSheet
{
    /// <summary>
    /// Pages and tabs are matched by position: Controls is page 0 under the first tab and Missions
    /// page 2 under the last, so a new page needs its tab at the same place. Both fields are
    /// readonly and are assigned inside the tree, which ties this expression to the constructor.
    /// </summary>
    public ThemeSheet() => AttachTo(Page(ScreenLayer.Scene,
        Backdrop(),
        Column(
            TopBar(
                EdgedIcon(Icons.ShieldGold, 84),
                Counter(Icons.Gold, Line("128,450")).Grow(),
                Spacer(8),
                Counter(Icons.Cash, Line("1,260")).Grow(),
                SquareButton(Tone.Violet, Icons.Medal),
                SquareButton(Tone.Violet, Sign.Menu).OnTap(OpenPopup).Named("menu")),
            _pager = new Pager(Controls(), Goods(), Missions()).Grow(),
            Dock(_tabs =
            [
                Tab(Icons.Home, Note("ボタン")),
                Tab(Icons.Shop, Note("ショップ")),
                Tab(Icons.Mission, Note("ミッション")),
            ]))));

    /// <summary>
    /// Widgets that need a starting state are made ahead of the layout, because setting that state
    /// takes statements of its own.
    /// </summary>
    private static ScrollView Controls()
    {
        var soldOut = SmallButton(Tone.Blue, EdgedIcon(Icons.Gold, 36), Caption("5,000", 25));
        soldOut.SetAvailable(false);
        Toggle[] choices = [Choice(Tone.Violet, Caption("みぎ", 24)), Choice(Tone.Violet, Caption("ひだり", 24))];
        // The choices are grouped before the first one is set, so that it is chosen as a member of
        // the group.
        Toggle.Group(choices);
        choices[0].Set(true);
        var volume = SlidingGauge(Tone.Blue).Grow().Named("volume");
        volume.Value = 0.5f;

        // The halo is 900 wide in a strip only 210 high and relies on Clipped to stay off the
        // controls below. The bracketed colour codes in the body text likewise rely on WithMarkup.
        return Scrolling(Column(Gap,
            Stack(
                    Painted(new Halo(Ornaments.White(0.6f))).Sized(900).At(Anchor.Centre)
                        .Idling(node => node.Spinning(30)),
                    Image(new Lettering("HOMERUN!", 104)).Pad(Margin).Tilted(5))
                .High(210).On(new Sunburst(Tone.Blue, 0) { IsVivid = true }).Clipped(),
            Column(Gap,
                ButtonBar(QuietButton(Caption("もどる", 32)), MainButton(Caption("試合スタート", 32))),
                Row(12,
                    SmallButton(Tone.Green, EdgedIcon(Icons.Video, 38), Caption("無料", 25)).Grow(),
                    SmallButton(Tone.Blue, EdgedIcon(Icons.Cash, 36), Caption("120", 25)).Grow()
                        .Holding(Badge(Note("3"))),
                    soldOut.Grow(),
                    RoundButton(Tone.Gold, Sign.Next),
                    RoundButton(Tone.Green, Sign.Plus)),
                Column(10,
                    Row(Gap, Line("BGM ♪").Left().Wide(150), volume),
                    Rule(),
                    Row(12, [Line("チャット").Left().Wide(150), Switch().Named("chat"), Spacer(),
                        .. choices.Select(it => it.Wide(130))]),
                    Rule(),
                    Field("なまえを入力してね").Named("name")).OnCard(padding: Margin),
                Column(10,
                    Row(12,
                        Heading("あさひチャンネル").Left().Grow(),
                        Chip(Tone.Pink.Pale, Icon(Icons.Heart, 34), Line("48,210").In(Tone.Pink.Dark)),
                        Chip(Tone.Blue.Pale, Icon(Icons.Subscribers, 34), Line("12,840").In(Tone.Blue.Dark))),
                    Body("「ダグアウト・ライブ」へようこそ！　試合に勝って[FF4F8B]いいね[-]と[1673C9]登録者[-]を集め、"
                        + "トップ配信者（★5）をめざしましょう。").Left().WithMarkup()).OnCard(Tone.Pink, Margin),
                Row(12,
                    Bubble(Icon(Icons.Chat, 40), Line("かっとばせー！").In(Colour.White)),
                    Stack(Note("長すぎる文字は、はみ出さずに小さくなります")).Grow().OnStrip(Tone.Violet))).Pad(Margin, 0, Margin, Margin)));
    }

    /// <summary>
    /// Each group passes Cells the number of offers it holds, 3 or 2, so a changed number of offers
    /// calls for another look at that argument. The sold-out offer only carries a stamp; its button
    /// is not made unavailable, unlike soldOut in Controls.
    /// </summary>
    private static ScrollView Goods() => Scrolling(Column(Gap,
        Banner(Tone.Pink, Icons.Buff, Heading("タイムバフ"),
            Chip(Colour.White, Icon(Icons.Clock, 30), Line("05:42:18").TypeSize(22).In(Tone.Pink.Dark))),
        Cells(3, Gap,
            Offer(Tone.Pink, Icons.Megaphone, "応援メガホン"),
            Offer(Tone.Blue, Icons.Tv, "おすすめ掲載"),
            Offer(Tone.Gold, Icons.Bag, "幸運の小袋")).Pad(Margin, 0),
        Banner(Tone.Violet, Icons.Bats, Heading("バットボックス")),
        Cells(2, Gap,
            Offer(Tone.Blue, Icons.BoxBlue, "ルーキーボックス"),
            Offer(Tone.Violet, Icons.BoxViolet, "スターボックス")).Pad(Margin, 0),
        Banner(Tone.Gold, Icons.Shop, Heading("デイリーセール")),
        Cells(3, Gap,
            Offer(Tone.Gold, Icons.Coins, "ゴールド"),
            Offer(Tone.Violet, Icons.BatPink, "さくらバット"),
            Offer(Tone.Grey, Icons.Gems, "ダイヤ").Holding(Stamp(Tone.Pink, Line("売り切れ")))).Pad(Margin, 0)).Pad(0, 28));

    /// <summary>
    /// Every offer shows the same price, and its button has no tap handler.
    /// </summary>
    private static Table Offer(Tone tone, Painting icon, string name) => Column(10,
        Showcase(tone, Column(Line(name).TypeSize(23).Outlined(Colour.White), EdgedIcon(icon, 124)).Pad(8, 10, 8, 4)),
        SmallButton(Tone.Blue, EdgedIcon(Icons.Gold, 36), Caption("2,400", 25))).OnCard(padding: 8);

    /// <summary>
    /// With 3 wins done, goals 1 to 3 can be claimed and goals 4 to 12 cannot; the row for goal 4
    /// shows a gauge at 0.75.
    /// </summary>
    private static ScrollView Missions() =>
        Scrolling(Column(Gap, Enumerable.Range(1, 12).Select(goal => new SampleRow(goal, done: 3))).Pad(Margin));
}
