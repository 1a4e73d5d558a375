/*
 * Shows the feats of a player's role as three stars that open a list with details. set_ui starts a
 * round by closing the list, putting out the stars and refilling the rows; set_bonus_event then
 * marks the row of a feat and lights stars up to the number of rows done. The rows hold the
 * progress, and the stars are brought into line with it.
 */
using DugoutLive.Art.Hud;
using Jex;
using static GlobalDefine;

namespace ZKIngame.Ui;

/// <summary>A star for each feat of the round, and the list of the feats that unfolds from them.</summary>
public sealed class BonusEventUi : Component
{
    private const int EventsPerRole = 3;

    private readonly Lamp[] _stars = Each(() => Lamp.Star(40));
    private readonly ParticleView[] _star_effects = Each(() => HudEffects.Dormant(HudEffects.StarLit));
    private readonly BonusEventListItem[] _list_items = Each(() => new BonusEventListItem());
    private readonly Widget _info_frame;

    public BonusEventUi()
    {
        // Zip is lazy, and each walk through stars would call Holding again, so it is spread just
        // once below.
        var stars = _stars.Zip(_star_effects, (star, effect) => star.Holding(effect));
        var open = Pressable(Row(2, [.. stars, Icon(Sign.Down, 30)]).Pad(12, 0).High(54)
            .On(new Rounded(Palette.Ink) { Border = Colour.White }));
        var title = Row(8, EdgedIcon(Icons.Star, 36), Line(GameText(HudText.BonusEvents)).In(Tone.Violet.Dark).Left()
            .Grow());

        // It drops below the stars, and leaves the count above them in sight.
        _info_frame = Column(8, [title, .. _list_items]).OnCard().Wide(470).At(Anchor.TopLeft, 0, 62).Blocking()
            .Hidden()
            .Holding(CloseButton().Named("bonus_close").OnTap(() => ShowList(false)));
        AttachTo(Stack(open.Named("bonus_open").OnTap(() => ShowList(true)), _info_frame));
    }

    public void set_ui(PlayerType type)
    {
        var events = ResourceManager.instance.get_ingame_bonus_event_list(type);
        // Set directly and not through ShowList, which would play the button sound.
        _info_frame.IsShown = false;
        Array.ForEach(_stars, star => star.IsOn = false);
        // Past the end of the list a row gets null and hides itself; events after the third are
        // not shown.
        foreach (var (index, row) in _list_items.Index())
            row.set_ui(events.ElementAtOrDefault(index));
    }

    public void set_bonus_event(int bonus_event_id)
    {
        // An id that is on no row marks nothing, and the stars then stay as they were.
        Array.Find(_list_items, row => row.bonus_event_id == bonus_event_id)?.set_reached();
        // Stars fill from the left by count and do not belong to rows: if the third feat is done
        // first, it is the first star that lights.
        foreach (var (star, effect) in _stars.Zip(_star_effects).Take(_list_items.Count(row => row.active)))
        {
            // A star that is lit already is passed over, so its effect and sound play only once a
            // round.
            if (star.IsOn)
                continue;

            star.IsOn = true;
            effect.Effect.Play();
            PlayEffect(EffectSoundClip.Star_effect_1);
        }
    }

    private static T[] Each<T>(Func<T> make) => [.. Enumerable.Range(0, EventsPerRole).Select(_ => make())];

    private void ShowList(bool isShown)
    {
        PlayEffect(EffectSoundClip.Btn_1);
        _info_frame.IsShown = isShown;
    }
}
