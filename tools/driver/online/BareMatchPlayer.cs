using ZKIngame.IngameInfo;
using ZKIngame.Rule;
using ZKNet;
using ZKNet.IngameInfo;
using ZKNet.Package;
using ZKTable;
using static GlobalDefine;

namespace DugoutLive.Driver;

/// <summary>
/// A player without a game, who plays a match with bare packets and knows only what the server has said.
/// </summary>
public sealed class BareMatchPlayer(Sandbox sandbox, PacketClient lobby, int vtuber = 1)
{
    private int _answeredStates;

    public PacketClient Lobby => lobby;

    public int AccountId => lobby.Record.account_id;

    public MatchingNotice? Invitation { get; private set; }

    public PacketClient? Link { get; private set; }

    public IngameStateInfo States { get; private set; } = new();

    public IngamePlayInfo Match { get; private set; } = new();

    public List<IngameRewardInfo> Rewards { get; } = [];

    public List<int> PitchTimes { get; } = [];

    public IngameState State => States.getCurrentState();

    public RoundPlayInfo Round => Match.round_play_list[^1];

    public TurnPlayInfo Turn => Round.turn_play_list[^1];

    public bool IsPitching => Round.get_user_type(AccountId) == IngameUserType.Defender;

    public List<int> Pitches =>
        DesignTables.Shared.FindItem(Lock_type.PitchingSkill, Own.character_info.pitching_skill_id)
        is PitchSkillBase skill ? ZKTableUtil.get_usable_pitch_list(skill) : [];

    public PlayUserInfo Own => Invitation?.UnpackEntries()?.First(entry => entry.account_id == AccountId) ?? new();

    public Request_Error AskForMatch(params int[] items) =>
        lobby.Try(new MatchingRequest_Req(AccountId, vtuber, items));

    /// <summary>Waits for a room, unless it has one, and enters it on a new link.</summary>
    public Request_Error Enter()
    {
        Until(() => Invitation is not null);
        Link = sandbox.Connect(sandbox.Server.MatchPort);
        return Send(new RoomEnter_Req(AccountId, Invitation?.room_no ?? 0));
    }

    /// <summary>
    /// Sends a request on the match's link, takes in the notices around its answer, and gives its error.
    /// </summary>
    public Request_Error Send(PackageHeader request)
    {
        Link?.Send(request);
        return Listen().Find(packet => packet.type == request.type + 1)?.error
            ?? throw new PlayerException($"{request.type} was not answered.");
    }

    /// <summary>Lets the server's time pass, in quarters of a second.</summary>
    public void Until(Func<bool> condition, int withinSeconds = 900)
    {
        for (var quarters = 0; Listen() is not null && !condition(); quarters++)
        {
            if (quarters > withinSeconds * 4)
                throw new PlayerException($"The match is stuck at {States}.");
            sandbox.MoveClock(TimeSpan.FromSeconds(0.25));
        }
    }

    /// <summary>Makes the move that is due, if one is, and answers whether the match has been rewarded.</summary>
    /// <param name="swing">Answers a pitch.</param>
    public bool Move(Func<PitchingInfo> pitch, Func<PitchingInfo, BattingInfo> swing)
    {
        Listen();
        if (State == IngameState.TurnReady && _answeredStates != States.stateList.Count)
        {
            _answeredStates = States.stateList.Count;
            Send(new IngameTurnReady_Req(AccountId));
        }
        else if (State == IngameState.TurnPlay && IsPitching && Turn.pitching_info is null)
        {
            Send(new PitchingInfo_Req(AccountId, pitch()));
        }
        else if (State == IngameState.TurnPlay && !IsPitching && Turn.pitching_info is { } thrown)
        {
            Send(new BattingInfo_Req(AccountId, swing(thrown)));
        }

        return Rewards.Count > 0;
    }

    /// <summary>Pitches down the middle and swings at everything with one accuracy.</summary>
    public bool Move(float accuracy) =>
        Move(() => StrikeZone.PitchTo(default, 0, Pitches[0]), _ => new BattingInfo(accuracy, isBatting: true));

    private List<PackageHeader> Listen()
    {
        var packets = new List<PackageHeader>();
        foreach (var client in new[] { lobby, Link })
        {
            while (client?.Inbox.Count > 0)
                packets.Add(client.Next<PackageHeader>());
        }

        foreach (var packet in packets)
        {
            if (packet is MatchingNotice { state: MatchingState.Playing } invitation)
                Invitation = invitation;
            else if (packet is IngamePlayInfo_Notify notice)
                (States, Match) = (notice.ingameStateInfo, notice.ingamePlayInfo);
            else if (packet is IngameReward_Noti reward)
                Rewards.Add(reward.ingame_reward.Unpack());
            else if (packet is Ingame_PlayTime_Noti time)
                PitchTimes.Add(time._remain_pitch_second);
        }

        return packets;
    }
}
