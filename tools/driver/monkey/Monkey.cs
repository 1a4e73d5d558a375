using DugoutLive.Engine.Widgets;

namespace DugoutLive.Driver;

/// <summary>
/// A curious toddler with the mouse and the keyboard. Most presses go to real widgets, and by preference to those
/// pressed least, which leads deep into the screens; the rest go anywhere.
/// </summary>
public sealed partial class Monkey(Random random)
{
    private static readonly string[] Texts =
        ["a", " ", "7", "あさひ", "PLAYBALL", "[FF0000]", "[-]", "{0}", "⚾😀", "e\u0301", "\n", new('Ｗ', 80)];

    private readonly Dictionary<string, int> _presses = [];

    /// <summary>The paths of the widgets that it has aimed at.</summary>
    public IEnumerable<string> Pressed => _presses.Keys;

    /// <summary>Widgets that it does not aim at for now.</summary>
    public Predicate<Widget> Shuns { get; set; } = _ => false;

    /// <summary>One tap, drag, turn of the wheel, key, text or look away, and a pause after it.</summary>
    public void Act(Player game)
    {
        game.World.MakeCurrent();
        var input = game.World.Input;
        switch (random.Next(100))
        {
            case < 62:
                Touch(game, Aim(game), moves: 0);
                break;
            case < 70:
                Touch(game, AnyPoint(), moves: 0);
                break;
            case < 82:
                Touch(game, random.OneIn(2) ? Aim(game) : AnyPoint(), moves: random.Next(1, 8));
                break;
            case < 88:
                input.Wheel(AnyPoint(), random.Next(-9, 6));
                break;
            case < 93:
                input.Hit(Key.Escape);
                break;
            case < 95:
                input.Hit(random.Pick(Enum.GetValues<Key>()));
                break;
            case < 99:
                input.Type(random.Pick(Texts));
                break;
            default:
                game.World.SetFocus(false);
                game.Step(random.Next(30)).World.SetFocus(true);
                break;
        }

        // Often no frame at all, since two actions in one frame are where the faults are.
        game.Step(random.Next(3) * random.Next(8));
    }

    private static List<(Widget Widget, Vector2 Point)> Targets(Player game) =>
    [
        .. from widget in game.World.Running<Widget>().ToList()
           where widget.TakesInput && !widget.VisibleBox.IsEmpty
           let point = widget.VisibleBox.Centre
           where game.World.Ui.WidgetAt(point) == widget
           select (widget, point),
    ];

    private Vector2 Aim(Player game)
    {
        var targets = Targets(game).FindAll(target => !Shuns(target.Widget));
        if (targets.Count == 0)
            return AnyPoint();

        var (widget, point) = random.GetItems(targets.ToArray(), 3)
            .MinBy(target => _presses.GetValueOrDefault(target.Widget.Node.Path));
        _presses[widget.Node.Path] = _presses.GetValueOrDefault(widget.Node.Path) + 1;
        return point;
    }

    private void Touch(Player game, Vector2 from, int moves)
    {
        var to = moves == 0 ? from : AnyPoint();
        var input = game.World.Input;
        input.Press(from);
        for (var i = 1; i <= moves; i++)
        {
            game.Step(random.Next(2));
            input.Move(Vector2.Lerp(from, to, i / (float)moves));
        }

        game.Step(random.Next(2));
        input.Release(to);
    }

    /// <summary>Some fall on the bars around the screen.</summary>
    private Vector2 AnyPoint()
    {
        var area = UserInterface.Bounds.Grown(30);
        return area.Min + (area.Size * new Vector2(random.NextSingle(), random.NextSingle()));
    }
}
