/*
 * Runs small widgets inside a booted game and checks what they show, measure or call back. A test
 * creates or spawns a widget, lets _player advance time or tap, then reads texts, sizes or
 * counters back. The atlas test differs: it compares the sprite names that tables, enums and
 * constants call for with those that two atlases hold. xUnit builds a new instance of the class
 * for each test case, so no game is shared between them, and Dispose closes it.
 */
using DugoutLive.Art;
using DugoutLive.Engine.Widgets;
using Jex;
using ZKTable;
using static DugoutLive.Engine.Widgets.Boxes;
using static GlobalDefine;

namespace DugoutLive.Tests;

public sealed class SmallWidgetTests : IDisposable
{
    private readonly Player _player = Booted.Game();

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData(new float[] { 5, 10, 5, 10, 5 }, new float[] { 1, 2, 1, 2, 1 })]
    [InlineData(new float[] { 0, 0, 0, 0, 0 }, new float[] { 0, 0, 0, 0, 0 })]
    [InlineData(new float[] { }, new float[] { 2, 2, 2, 2, 2 })]
    public void The_radar_chart_scales_to_its_largest_value_clockwise_from_the_top(float[] values, float[] radii)
    {
        // Index starts at 0 and the statuses used here at 1, hence the added one. An empty array
        // gives an empty dictionary, for which the full radius is expected on all five corners.
        var chart = RadialGragh.create(values.Index().ToDictionary(v => (Status_type)(v.Index + 1), v => v.Item));
        _player.Step();

        Assert.NotNull(chart);
        // Vertex 0 is the centre, so a 0 goes before the five radii. The largest value gets radius
        // 2: of 5 and 10, 5 / 10 * 2 gives 1. Values that are all zero must give 0 and not the NaN
        // of a division by zero.
        Assert.Equal([0, .. radii], chart._vector3s.Select(vertex => MathF.Round(vertex.Length(), 4)));
        Assert.Equal(new Vector3(0, radii[0], 0), chart._vector3s[1]);
        // 0.951 is the sine of 72 degrees, a fifth of a turn. With radius 2 the second corner has
        // X near 1.9, and its plus sign is what makes the order clockwise.
        Assert.Equal(radii[1] * 0.951f, chart._vector3s[2].X, 0.01f);
    }

    [Fact]
    public void A_plain_popup_keeps_its_title_as_given_and_goes_with_its_answer()
    {
        // Nullable, so that a popup that never answers fails the check below, where only a real
        // false passes.
        bool? answer = null;
        var popup = TwoButtonPopup.create("A comment", "Title text", isYes => answer = isYes);

        // The comment is the first argument but the last text shown, after the title and both
        // buttons.
        Assert.Equal("Title text|No|Yes|A comment", _player.See("A comment").ShownText(popup!));
        _player.Tap("BtnNo");

        Assert.False(answer);
        Assert.False(popup.Exists());
    }

    [Fact]
    public void A_one_button_popup_reads_ok()
    {
        var closed = 0;
        var popup = NotiPopup.create("Done", "All saved", () => closed++);

        Assert.Equal("All saved|OK|Done", _player.See("All saved").ShownText(popup!));
        // The only button still goes by the name BtnYes though it reads OK.
        _player.Tap("BtnYes").Until(() => closed == 1);
    }

    [Fact]
    public void A_restarted_row_clock_shows_only_its_newest_time_and_a_past_one_shows_nothing()
    {
        var (label, ended) = (Theme.Line().Named("clock"), 0);
        var row = new Row();
        _player.World.Spawn(Page(ScreenLayer.Scene, label).With(row));
        var clock = new ZKUI.TimeLeft();
        var now = ZKGame.TimeManager.instance.current_time;

        clock.Start(row, label, now + 65, null);
        // Restarting on the same label must silence the first countdown. After 2.05 seconds the
        // second has 30 - 2 = 28 left, while the first would write a time above a minute over it.
        // The extra 0.05 keeps the reading clear of the moment the number changes.
        clock.Start(row, label, now + 30, null);
        Assert.Equal("28s ", _player.Pass(2.05f).Find<Label>("28s ").Text);

        // A time already past empties the label and calls back within Start itself, before the
        // game steps. The wait after it proves that the countdown from 30 was stopped too, as it
        // would otherwise write again.
        clock.Start(row, label, now - 5, () => ended++);
        Assert.Equal(("", 1), (label.Text, ended));
        Assert.Equal("", _player.Pass(2).Find<Label>("clock").Text);
    }

    [Fact]
    public void One_tooltip_shows_at_a_time_and_a_second_tap_keeps_it_up_for_its_full_time()
    {
        var (first, second) = (Theme.Line("first"), Theme.Line("second"));
        var tooltips = new ZKUI.Tooltips();
        _player.World.Spawn(Page(ScreenLayer.Scene, Column(0, first, second)).With(tooltips));

        Assert.Equal(["Btn_5"], _player.HearsEffects(() => tooltips.Show(first)));
        tooltips.Show(second);
        Assert.Equal(["second"], _player.Step().Texts());

        // The second tap comes 2 seconds after the first. The tooltip is still up 2 seconds after
        // that tap and gone at 3.1, so its time is counted from the latest tap, and a repeated tap
        // does not close it.
        _player.Pass(2);
        tooltips.Show(second);
        Assert.Equal(["second"], _player.Pass(2).Texts());
        Assert.Empty(_player.Pass(1.1f).Texts());
    }

    [Fact]
    public void A_spread_grid_widens_its_touch_areas_but_not_the_excepted_ones()
    {
        Button wide = Tappable().Sized(50), kept = Tappable().Sized(50);
        var grid = Cells(0, 0, wide, kept);
        var page = Page(ScreenLayer.Scene, grid);
        _player.World.Spawn(page.With(new UIGrid_Ex(grid, page, 4) { _except_collider_gameObject = [kept] }));
        _player.Step(2);

        // The first button grows from 50 to 180, a quarter of the 720 wide screen, while the
        // excepted one keeps its 50.
        Assert.Equal((180, 50), (wide.Size.X, kept.Size.X));
    }

    [Fact]
    public void The_shared_atlases_have_a_sprite_for_every_row_that_names_one()
    {
        var tables = ResourceManager.instance;
        // Tier sprites are named by the id that get_unique_id returns, not by the row's own Id as
        // the buff items are.
        var tiers = tables.get_tier_info_list().Select(tier => ZKTableUtil.get_unique_id(tier.Id));
        string[] common =
        [
            JexGlobal.ZK_BUFF_VTUBER_SPRITE,
            .. tiers.SelectMany(tier => new[] { $"tier_{tier}", $"top_bar_tier_{tier}" }),
            .. tables.get_buff_item().Select(item => $"buff_item_icon_{item.Id}"),
            .. Enumerable.Range(1, 3).Select(slot => $"shop_item_icon_{slot}"),
            .. Enum.GetValues<Buff_type>().Select(type => $"buff_icon_{(int)type}"),
            .. Enumerable.Range(1, JexGlobal.VTUBER_COUNT).Select(id => $"character_icon_frame_{id}"),
        ];
        // Enum values come in ascending order, so Skip(1) leaves out the lowest pitch type, for
        // which no icon is asked.
        var pitches = Enum.GetValues<Pitch_type>().Skip(1).Select(type => $"pitch_icon_{(int)type}");

        // Except leaves the names that are wanted but absent, so a failure lists them. An atlas
        // that cannot be loaded counts as empty and fails with the full list.
        Assert.Empty(common.Except(tables.clonePrefab<Atlas>(JexGlobal.ATLAS_COMMON)?.SpriteNames ?? []));
        Assert.Empty(pitches.Except(tables.clonePrefab<Atlas>(JexGlobal.ATLAS_PITCH_ICON)?.SpriteNames ?? []));
    }

    /// <summary>
    /// An empty component whose only use is to be the owner that the clock is started on.
    /// </summary>
    private sealed class Row : Component;
}
