using DugoutLive.Engine.Widgets;
using ZKUI;
using static GlobalDefine;

namespace DugoutLive.Driver;

// Finding the way back from wherever play has led. It knows no screen but the home tab, so new ones need no teaching.
public sealed partial class Monkey
{
    /// <summary>In game seconds. It allows for sitting out a match in which every time limit runs out.</summary>
    public const float LongestWayHome = 1200;

    /// <summary>Frames between two presses of someone who looks before pressing.</summary>
    public const int Glance = 12;

    private const string MatchButton = "1_Start_match";

    private static readonly string[] WaysOn = ["confirm", "ok", "tab_0", "1_1", "debut"];

    /// <summary>The home tab is open, nothing covers it, and no match is being arranged.</summary>
    public static bool IsHome(Player game)
    {
        game.World.MakeCurrent();
        return ZKNet.ZKNetManager.Existing is { matchingMgr: null, login_state: NetworkRequestResult.Success } net
            && net.isConnectedLobbyServer()
            && game.World.Running<ZKUI.ZKLobby.Lobby>().ToList() is [{ current_tab_id: LobbyBottomTabId.Home }]
            && Targets(game).Exists(target => IsWithin(target.Widget.Node, MatchButton));
    }

    /// <summary>Presses the next button on the way from the home tab into a match, if one is in reach.</summary>
    public static bool HeadForMatch(Player game)
    {
        game.World.MakeCurrent();
        if ((game.PressablePoint("start") ?? game.PressablePoint(MatchButton)) is not { } point)
            return false;

        game.Click(point);
        return true;
    }

    /// <summary>Makes one move that may lead home, without stepping. It never quits, nor starts a match.</summary>
    public void HeadHome(Player game)
    {
        game.World.MakeCurrent();
        if (game.MatchState is not (IngameState.None or IngameState.Result) && game.First<PopupBase>() is null)
            return;

        if (game.First<QuitPopup>() is not null || random.OneIn(3))
        {
            game.World.Input.Hit(Key.Escape);
            return;
        }

        var targets = Targets(game).FindAll(target => target.Widget.Node.Name != "start");
        var likely = targets.FindAll(target => WaysOn.Any(name => IsWithin(target.Widget.Node, name)));
        if (targets.Count == 0)
            return;

        var (widget, point) = random.Pick(likely.Count > 0 && !random.OneIn(4) ? likely : targets);
        game.Click(point);
        if (widget is TextInput)
            game.World.Input.Type($"{random.Next(10, 100)}");
    }

    private static bool IsWithin(Node? node, string name) =>
        node is not null && (node.Name == name || IsWithin(node.Parent, name));
}
