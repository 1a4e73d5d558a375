/*
 * Shows interface widgets outside the game's own screens. Play boots an empty scene, lets
 * ShowWidgets photograph tab bar, chart, menu and popups, and then lays out the sprites of two
 * atlases. Both methods use the same player and world, so what ShowWidgets leaves open would still
 * be there for the atlas pages.
 */
using DugoutLive.Art;
using DugoutLive.Engine.Widgets;
using DugoutLive.Game;
using Jex;
using ZKUI;
using static DugoutLive.Art.Theme;
using static DugoutLive.Engine.Widgets.Boxes;
using static DugoutLive.Game.Shorthand;

namespace DugoutLive.Dev;

/// <summary>The tab bar, the menus, the radar chart, and every sprite of the shared atlases.</summary>
internal sealed class WidgetsChapter : IChapter
{
    private const string Empty = "Empty";

    public void Play(Tour tour)
    {
        using var player = tour.Begin(new AssetCatalog(GameAssets.Catalog).AddScene(Empty, () => new Node()));
        player.World.Boot(Empty);
        player.Step(3);
        ShowWidgets(tour, player);

        // Opened only after ShowWidgets has saved its own sheet, so the widgets' picture comes
        // first.
        using var sheet = tour.Sheet("atlases");
        foreach (var path in new[] { JexGlobal.ATLAS_COMMON, JexGlobal.ATLAS_PITCH_ICON })
        {
            // A missing atlas stops the chapter instead of giving an empty page.
            var atlas = player.World.Assets.Load<Atlas>(path) ?? throw new InvalidOperationException($"No '{path}'.");
            var sprites = atlas.SpriteNames.Select(name => Icon(atlas.Find(name), 124));
            // The pages stay in the world, so each one brings a Backdrop of its own.
            player.World.Spawn(
                Page(ScreenLayer.SubScene, Backdrop(), Cells(5, 2, sprites).At(Anchor.TopEdge, Margin, 24)));
            sheet.Add(player.Step(), path);
        }
    }

    private static void ShowWidgets(Tour tour, Player player)
    {
        var chart = new RadialGragh();
        var tabs = new UiTabBar([Icons.Profile, Icons.Dumbbell, Icons.Ball, Icons.Medal]);
        // Made before the top bar because it is both a child of the bar and the target of the
        // button's tap.
        var menu = new LobbyMenuDropdown();
        var top = TopBar(Spacer(), SquareButton(Tone.Violet, Sign.Menu).Named("menu").OnTap(() => menu.toggle()), menu);
        var card = Stack(chart.Aligned(Align.Centre)).OnCard().At(Anchor.Across, Margin);
        player.World.Spawn(Page(ScreenLayer.Scene, Backdrop(), Column(top, Spacer(), tabs), card));
        // Index counts from 0 while the keys start at 1, so 104 belongs to Status_type 1 and 80 to
        // Status_type 5.
        chart.init(new float[] { 104, 70, 92, 58, 80 }.Index()
            .ToDictionary(stat => (GlobalDefine.Status_type)(stat.Index + 1), stat => stat.Item));
        // Takes four consecutive text ids, one for each of the four icons, and so relies on those
        // ids being neighbours.
        tabs.set_tab_bar_button_label(Enumerable.Range(ZKTextId.PROFILE_VTUBERINFO, 4).Select(GameText));
        tabs.set_button_backward_label(GameText(ZKTextId.BACK));
        tabs.set_tab_bar_button_disable(3);

        using var sheet = tour.Sheet("widgets");
        sheet.Add(player.Tap("tab_1").Pass(0.3f), "tabs and chart");
        sheet.Add(player.Tap("menu").Pass(0.5f), "menu");
        // Leaves the dropdown before the popup form of the menu is opened.
        player.Back();
        var popup = LobbyMenuPopup.create(null, null, null);
        sheet.Add(player.Pass(0.5f), "menu popup");
        popup.destroy_popup();
        TwoButtonPopup.create("Developer", "A question from a developer scene.", _ => { });
        sheet.Add(player.Pass(0.5f), "plain popup");
        // Answers the question to dismiss it before the atlases are shown. The callback ignores
        // the answer.
        player.Tap("BtnYes");
    }
}
