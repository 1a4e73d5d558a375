using DugoutLive.Engine.Widgets;

namespace DugoutLive.Dev;

/// <summary>A toddler with the mouse and the keyboard: whatever they do, the game must record no problem.</summary>
internal sealed class RandomInput(Situation situation) : IScenario
{
    private const int GameMinutes = 20;

    private static readonly string[] Texts =
        ["a", " ", "7", "あさひ", "[FF0000]", "[-]", "{0}", "⚾😀", "e\u0301", "\n", new('Ｗ', 80)];

    public string Name => $"random-input-{situation.Name}";

    public void Run(int seed)
    {
        using var player = situation.Begin(seed);
        var random = new Random(seed);
        var end = player.World.Time + (GameMinutes * 60);
        while (player.World.Time < end && !player.World.WantsToQuit)
        {
            Act(player, random);

            // Often no frame at all, since two actions in one frame are where the faults are.
            player.Step(random.Next(3) * random.Next(6));
        }
    }

    private static void Act(Player player, Random random)
    {
        var input = player.World.Input;
        switch (random.Next(100))
        {
            case < 60:
                Touch(player, random, moves: 0);
                break;
            case < 78:
                Touch(player, random, moves: random.Next(1, 12));
                break;
            case < 85:
                input.Wheel(AnyPoint(random), random.Next(-5, 6));
                break;
            case < 92:
                input.Hit(random.GetItems(Enum.GetValues<Key>(), 1)[0]);
                break;
            case < 99:
                input.Type(random.GetItems(Texts, 1)[0]);
                break;
            default:
                player.World.SetFocus(false);
                player.Step(random.Next(60)).World.SetFocus(true);
                break;
        }
    }

    private static void Touch(Player player, Random random, int moves)
    {
        var (from, to) = (AnyPoint(random), AnyPoint(random));
        var input = player.World.Input;
        input.Press(from);
        for (var i = 1; i <= moves; i++)
        {
            player.Step(random.Next(2));
            input.Move(Vector2.Lerp(from, to, i / (float)moves));
        }

        player.Step(random.Next(3));
        input.Release(moves == 0 ? from : to);
    }

    /// <summary>Some fall on the bars around the screen.</summary>
    private static Vector2 AnyPoint(Random random)
    {
        var area = UserInterface.Bounds.Grown(30);
        return area.Min + (area.Size * new Vector2(random.NextSingle(), random.NextSingle()));
    }
}
