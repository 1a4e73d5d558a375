/*
 * Pairs each help topic with its tone, emblem, scene and section pictures. A topic is found by its
 * position in Topics, so an entry put in the middle moves all later ones to other page ids.
 * Emblems and section pictures are made once, with the list, while a scene is a function that
 * builds its widget from the tone when called. BatsWithTraits numbers bats as grade times 100 plus
 * place, so grade 2 gives 201 to 204; the last six are the top grade's four, after places 3 and 4
 * of the grade below.
 */
using DugoutLive.Art.Hud;
using DugoutLive.Art.Props;
using ZKTable;
using static ZKUI.ZKLobby.HelpScenes;

namespace ZKUI.ZKLobby;

/// <summary>The pictures of a help topic. A new topic takes a line here and a row in Helpinfo.csv.</summary>
/// <param name="Emblem">For its button in the list.</param>
/// <param name="Sections">One for each 【heading】 of its text, in order.</param>
public sealed record HelpArt(Tone Tone, Painting Emblem, Func<Tone, Widget> Scene, IReadOnlyList<Picture> Sections)
{
    /// <summary>By the page's id.</summary>
    public static IReadOnlyList<HelpArt> Topics { get; } =
    [
        new(Tone.Pink, Icons.Ball, Duel, [Icons.BatPink, Icons.Fireball, Icons.Cup]),
        new(Tone.Blue, Icons.BatPink,
            tone => Hosted(tone, 1, Attitude.Batting, SwingTiming()),
            [Icons.Clock, Icons.Control, Icons.Star]),
        new(Tone.Violet, Icons.Fireball,
            tone => Hosted(tone, 2, Attitude.Pitching, Steps(Icons.Fireball, new StickPad(), new TimingRing())),
            [Icons.Ball, Icons.Control, Icons.Clock, Icons.MagicBall]),
        new(Tone.Green, Icons.Dumbbell,
            tone => Hosted(tone, 8, Attitude.Lifting,
                Shelf(3, Icons.Power, Icons.Contact, Icons.Fireball, Icons.Control, Icons.Charm)),
            [Icons.Power, Icons.Contact, Icons.Fireball, Icons.Charm, Icons.Dumbbell, Icons.MagicBall]),
        new(Tone.Pink, Icons.Dress, Wardrobe, [Icons.Dress, Icons.Bats]),
        new(Tone.Violet, Icons.Bats,
            tone => Hosted(tone, 7, Attitude.Slugging, Shelf(3, [.. BatsWithTraits().TakeLast(6)])),
            [.. BatsWithTraits()]),
        new(Tone.Blue, Icons.Heart,
            tone => Hosted(tone, 4, Attitude.Waving, Steps(Icons.Subscribers, Icons.Heart, Icons.Coins)),
            [Icons.Subscribers, Icons.Heart, Icons.Coins]),
        new(Tone.Violet, Icons.ShieldGold,
            tone => Hosted(tone, 5, Attitude.Singing, Shelf(4, [.. TierBadges()])),
            [Icons.ArrowUp, Icons.BoxViolet, Icons.Clock]),
        new(Tone.Gold, Icons.Cup,
            tone => Hosted(tone, 8, Attitude.WithTrophy, Steps(Icons.Heart, Icons.Cup, Icons.Gems)),
            [Icons.Cup, Icons.Crown, Icons.Megaphone]),
        new(Tone.Green, Icons.Shop,
            tone => Hosted(tone, 6, Attitude.Waving,
                Shelf(3, Icons.Megaphone, Icons.BoxBlue, Icons.BoxViolet, Icons.Bag, Icons.Buff)),
            [Icons.Megaphone, Icons.BoxBlue, Icons.Bag, Icons.Buff]),
        new(Tone.Pink, Icons.Mission,
            tone => Hosted(tone, 3, Attitude.Cheering, Steps(Icons.Mission, Icons.Coins, Icons.BoxBlue)),
            [Icons.Mission, Icons.Crown, Icons.Bag]),
        new(Tone.Blue, Icons.Mail,
            tone => Hosted(tone, 7, Attitude.Signature, Steps(Icons.Ticket, Icons.Mail, Icons.Gems)),
            [Icons.Mail, Icons.Ticket, Icons.Gear]),
    ];

    /// <summary>
    /// Numbers start at 1: three tiers give tier_1.svg to tier_3.svg, and a count of zero gives
    /// none. It is called only inside a scene's function, so the design tables are read when that
    /// scene is built, not when Topics is first used. A tier added to the tables needs a picture
    /// with the next number.
    /// </summary>
    private static IEnumerable<Picture> TierBadges() => Enumerable.Range(1, DesignTables.Shared.get_tier_count())
        .Select(tier => new SvgPicture($"sprites/ui_common/tier_{tier}.svg"));

    /// <summary>The four bats of every grade but the first.</summary>
    private static IEnumerable<Picture> BatsWithTraits() =>
        from grade in Enumerable.Range(2, GradeFrame.TopGrade - 1)
        from place in Enumerable.Range(1, 4)
        select new BatIcon((grade * 100) + place);
}
