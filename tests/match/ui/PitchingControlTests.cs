/*
 * Plays the pitcher's side of the HUD: choosing a pitch, aiming with the joystick and releasing on
 * the timing ring. The test class is itself the control interface, so the HUD's callbacks land in
 * three lists that the tests read. Start must register it before the controls are started and then
 * waits for the zone to appear.
 */
using DugoutLive.Art;
using DugoutLive.Engine.Widgets;
using ZKIngame.Ui;
using ZKNet.IngameInfo;
using ZKTable;

namespace DugoutLive.Tests;

public sealed class PitchingControlTests : HudTest, PitcherPitchingControlInterface
{
    private readonly List<int> _selected = [];
    private readonly List<Vector2> _aims = [];
    private readonly List<(float Accuracy, bool IsStrike, Vector2 Target)> _throws = [];

    /// <summary>
    /// The ring's size, which falls to 0 as it closes and then starts over from the open end.
    /// </summary>
    private float Gauge => Game.The<Pitcher_hud>().get_timing_size();

    /// <summary>The ring turns from pink to gold to green as it closes: its colour tells how true a release goes.</summary>
    [Fact]
    public void A_release_on_the_closed_ring_goes_where_it_was_aimed_and_an_early_one_strays()
    {
        List<string> rings = [];
        Start().Press("joystick").Move(new Vector2(55, -500)).See("timing").Until(() =>
        {
            var ring = Shades.NameOf(Game.Find<Widget>("timing").Tint);
            // A colour is noted only when it differs from the last one, so the list holds the
            // order of changes and not one entry per frame.
            if (rings.Count == 0 || rings[^1] != ring)
                rings.Add(ring);
            return Gauge == 0;
        }).Release();
        // The upward or downward pull of 500 is far past the edge and is held at -1, while 55
        // sideways comes out as 0.5. An accuracy of 0 means no straying.
        Assert.Equal((0, false, new Vector2(0.5f, -1)), Assert.Single(_throws), Close);
        // The press alone already reports an aim, the centre, before the stick has moved.
        Assert.Equal(Vector2.Zero, _aims[0]);
        Assert.Equal(["pink", "gold", "green"], rings);

        Hud.stop_pitching_controller();
        Game.UntilGone("joystick");
        Start().Press("joystick").Until(() => Gauge == 0).Step();
        // One step after closing, the ring is open again and has shrunk by a thirtieth.
        Assert.Equal(29 / 30f, Gauge, 4);
        Game.Until(() => Gauge < 0.5f).Release();
        var (accuracy, isStrike, target) = _throws[1];
        Assert.Equal((2, true), (_throws.Count, isStrike));
        // The aim was the centre, so the target's larger coordinate is the error itself: more than
        // nothing, but no more than the accuracy given.
        Assert.InRange(Math.Max(Math.Abs(target.X), Math.Abs(target.Y)), float.Epsilon, accuracy);
    }

    /// <summary>The chosen pitch is pink, a special one that is not chosen gold, and any other night blue.</summary>
    [Fact]
    public void A_special_pitch_is_only_offered_when_allowed()
    {
        // The special pitch is found by its unique id above 900; its place in the list is also the
        // number of its toggle.
        var slot = Pitches.FindIndex(id => ZKTableUtil.get_unique_id(id) > 900);
        Start(Pitches[slot], allowsSpecial: false);
        // Asking for a pitch that isn't allowed falls back to the first one.
        Assert.Equal((false, Pitches[0]), (Game.Sees($"pitch_{slot}"), Hud.get_selected_pitch_id()));
        Assert.Equal(["pink", "night", "night"], Tones());

        Start(Pitches[1], allowsSpecial: true).See($"pitch_{slot}");
        Assert.Equal(Pitches[1], Hud.get_selected_pitch_id());
        Assert.Equal(["night", "pink", "night", "gold"], Tones());
        Game.Tap($"pitch_{slot}");
        // Single shows that only the tap was reported; the preselected pitches of both starts were
        // not.
        Assert.Equal((Pitches[slot], Pitches[slot]), (Assert.Single(_selected), Hud.get_selected_pitch_id()));
        Assert.Equal(["night", "night", "night", "pink"], Tones());

        // Hidden toggles are left out, so the list has three tones without the special pitch and
        // four with it.
        List<string> Tones() => [.. Enumerable.Range(0, 4).Where(toggle => Game.Sees($"pitch_{toggle}"))
            .Select(toggle => Shades.NameOf((Game.Find<Toggle>($"pitch_{toggle}").Background as ButtonFace)?.Tone))];
    }

    [Fact]
    public void A_press_that_began_too_soon_does_not_spoil_the_throw()
    {
        Hud.set_pitcher_pitching_control_interface(this);
        Hud.start_pitching_controller(1, Pitches[0], false, new RoundPlayInfo());
        // This press lands before the zone is visible, and letting go of it must not count as a
        // throw.
        Game.Step(4).PressAt(Game.Find<Widget>("joystick").ScreenBox.Centre).See("zone").Release();
        Assert.Empty(_throws);

        Game.Press("joystick").Pass(0.5f).Release();
        // The ring needs about a second to close, so half a second leaves it near 0.5. The fresh
        // press works although the early one was ignored.
        Assert.InRange(Assert.Single(_throws).Accuracy, 0.4f, 0.6f);
    }

    void PitcherPitchingControlInterface.onSelectPitch(int pitch_id) => _selected.Add(pitch_id);

    void PitcherPitchingControlInterface.onTargetPos(Vector2 blend_pos) => _aims.Add(blend_pos);

    void PitcherPitchingControlInterface.onThrow(
        float accuracy, bool isStrike, Vector2 hud_pos, float y_axis_pos, Vector2 blend_pos) =>
        _throws.Add((accuracy, isStrike, hud_pos));

    /// <summary>
    /// Copying the target across makes the tuple comparison exact for accuracy and strike only; the
    /// target itself may differ by less than 0.0001.
    /// </summary>
    private static bool Close((float, bool, Vector2 At) wanted, (float, bool, Vector2 At) got) =>
        wanted with { At = got.At } == got && Vector2.Distance(wanted.At, got.At) < 1e-4f;

    private Player Start(int pitch = 0, bool allowsSpecial = false)
    {
        Hud.set_pitcher_pitching_control_interface(this);
        Hud.start_pitching_controller(1, pitch, allowsSpecial, new RoundPlayInfo());
        return Game.See("zone");
    }
}
