using ZKIngame.Rule;
using ZKIngame.Ui;

namespace ZKIngame;

public sealed partial class ClientIngameManager
{
    private readonly IngameStateContainer _stateContainer;

    /// <summary>The interface and the stadium come as sub-scenes. The blind covers their arrival.</summary>
    public ClientIngameManager()
    {
        var battedBall = new ForceBall();
        _stateContainer = new IngameStateContainer(battedBall);
        AttachTo(new Node("", batting_ball_target)
            .With(_stateContainer.Node, battedBall.Node, new IngameObjSetting().Node));
    }

    /// <summary>No zones are marked out: the server names the point where a ball lands.</summary>
    public BattingBallTarget batting_ball_target { get; } = new([]);
}
