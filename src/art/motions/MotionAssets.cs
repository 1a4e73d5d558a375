using DugoutLive.Art.Cast;

namespace DugoutLive.Art.Motions;

/// <summary>The animator controllers: four graphs, each filled with the clips of whoever it is for.</summary>
public static class MotionAssets
{
    private const string Folder = "ZKCharacter";
    private const int Characters = 8;
    private const int Dresses = 3;

    // A row of the character table may leave the hand or the style open. The ball is then in the left hand.
    private static readonly (string Folder, bool IsLeft)[] Hands = [("Right", false), ("Left", true), ("None", true)];

    private static readonly (string Folder, Delivery Delivery)[] Styles =
        [("Overhand", Delivery.Overhand), ("Underhand", Delivery.Underhand), ("None", Delivery.Overhand)];

    /// <summary>One controller of each graph. Making them also makes the clips that the whole cast shares.</summary>
    public static IEnumerable<string> Samples =>
    [
        $"{Folder}/Catcher/Ani/Catcher", $"{Folder}/1/Ani/Lobby", $"{Folder}/1/Ani/Hitter/Right/1",
        $"{Folder}/1/Ani/Pitcher/Right/Overhand/1", $"{Folder}/1/Ani/Pitcher/Left/Underhand/1",
    ];

    public static AssetCatalog AddMotions(this AssetCatalog catalog)
    {
        foreach (var character in Enumerable.Range(1, Characters))
        {
            catalog.AddReclaimable(
                $"{Folder}/{character}/Ani/Lobby", () => LobbyGraph.Of(new LobbyClips(new Actor(character))));
            foreach (var dress in Enumerable.Range(1, Dresses))
                AddMatchMotions(catalog, new Actor(character, dress));
        }

        return catalog.Add($"{Folder}/Catcher/Ani/Catcher", () => CatcherGraph.Of(new CatcherClips()));
    }

    private static void AddMatchMotions(AssetCatalog catalog, Actor actor)
    {
        var folder = $"{Folder}/{actor.Character}/Ani";
        catalog.AddReclaimable($"{folder}/Hitter/Right/{actor.Dress}", () => HitterGraph.Of(new HitterClips(actor)));
        foreach (var (hand, isLeft) in Hands)
        {
            foreach (var (style, delivery) in Styles)
            {
                catalog.AddReclaimable(
                    $"{folder}/Pitcher/{hand}/{style}/{actor.Dress}", () => Pitcher(actor, delivery, isLeft));
            }
        }
    }

    private static AnimatorController Pitcher(Actor actor, Delivery delivery, bool isLeft)
    {
        var rightHanded = PitcherGraph.Of(new PitcherClips(actor, delivery));
        return isLeft ? rightHanded.Mirrored(OtherSide) : rightHanded;
    }

    private static string OtherSide(string bone)
    {
        var other = bone switch
        {
            ['L', .. var part] => "R" + part,
            ['R', .. var part] => "L" + part,
            _ => bone,
        };
        return Rig.Skeleton.Bones.Any(each => each.Name == other) ? other : bone;
    }
}
