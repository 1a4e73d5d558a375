using Jex;
using ZKIngame;
using ZKIngame.IngameInfo;
using ZKNet;
using ZKNet.IngameInfo;
using ZKNet.Package;
using ZKTable;
using static GlobalDefine;

namespace DugoutLive.Tests;

/// <summary>The match scene without a server: the test publishes the notices, odd ones included.</summary>
internal sealed class StagedMatch : IDisposable
{
    private const int Local = 7, Rival = 9;

    /// <summary>The bats that the local player and her rival take into the match.</summary>
    public const int LocalBat = 102, RivalsBat = 103;

    private readonly IngameStateInfo _states = new();
    private readonly IngamePlayInfo _record = new(Local, Rival, new Random(0));

    /// <summary>Goes as far as the first pitch, or as far as the states that the server has listed at first.</summary>
    /// <param name="dress">The local player's dress, and its level.</param>
    /// <param name="fame">The subscribers and likes of the rival's streamer, then of the local one's.</param>
    /// <param name="rivalsDress">The rival's dress and its level; her uniform at level 1 if none.</param>
    public StagedMatch(
        IngameUserType role,
        int stage = 0,
        int rivalsVTuber = 2,
        IngameState[]? listed = null,
        int dress = 1,
        int dressLevel = 1,
        (int Subscribers, int Likes)[]? fame = null,
        (int Dress, int Level)? rivalsDress = null)
    {
        var (rivalsWear, rivalsLevel) = rivalsDress ?? (1, 1);
        PlayUserInfo[] entries =
        [
            Entry(Rival, "あいて", rivalsVTuber, (rivalsWear, rivalsLevel), (RivalsBat, 2)),
            Entry(Local, "ためし", 1, (dress, dressLevel), (LocalBat, 3)),
        ];
        foreach (var (entry, (subscribers, likes)) in entries.Zip(fame ?? []))
            (entry.character_info.subscriber, entry.character_info.likes) = (subscribers, likes);
        Game = Booted.Game(catalog => catalog.AddScene(JexGlobal.SCENE_NAME_PRELOAD_LOBBY, () => new Node()));
        var variables = IngameVariable.create(Local, ZKIngameSocketDelivery.create(SocketClient.create()));
        SceneMgr.instance.nextScene(new IngameLoadInfo(
            new(variables, 1, entries, () => EndsReported++, stage)));

        _record.round_play_list = [role == IngameUserType.Attacker ? new(0, Local, Rival) : new(0, Rival, Local)];
        _record.set_next_turn();
        listed ??= [IngameState.GameInit, IngameState.TurnOver, IngameState.TurnReady, IngameState.TurnPlay];
        Publish(listed);
        Game.UntilState(listed[^1]);
    }

    public Player Game { get; }

    public int EndsReported { get; private set; }

    /// <summary>The server's record of the turn. The game learns of changes from <see cref="Publish"/>.</summary>
    public TurnPlayInfo Turn => Round.turn_play_list[^1];

    public RoundPlayInfo Round => _record.round_play_list[0];

    /// <summary>The whole record, rounds and players' counts.</summary>
    public IngamePlayInfo Record => _record;

    /// <summary>The local player's counts in the server's record, from which her feats follow.</summary>
    public IngameResultInfo Counts => _record.get_ingame_result_info(Local)!;

    public IngameResultInfo RivalsCounts => _record.get_ingame_result_info(Rival)!;

    /// <summary>Adds a turn to the round, which <see cref="Turn"/> then names.</summary>
    public void NextTurn() => _record.set_next_turn();

    public static PitchingInfo Pitch(int id, float x = 0, float y = 0) => new(0, true, x, y, (y + 1) / 2, x, y, id);

    public static List<int> PitchesOf(int vtuber) => ZKTableUtil.get_usable_pitch_list(TopSkillOf(vtuber)
        ?? throw new ArgumentOutOfRangeException(nameof(vtuber)));

    public void Publish(params IngameState[] states)
    {
        _states.stateList.AddRange(states);
        ZKIngameSocketDelivery.onIngamePlayInfoNotify.Handlers?.Invoke(
            new IngamePlayInfo_Notify(IngamePlayInfoNotifyType.State, _states, _record));
    }

    /// <summary>The reward that the server sends once the match is over.</summary>
    public static void Reward(IngameRewardInfo reward) =>
        ZKIngameSocketDelivery.onIngameRewardNotify.Handlers?.Invoke(new IngameReward_Noti(reward));

    public void Dispose() => Game.Dispose();

    private static PitchSkillBase? TopSkillOf(int vtuber) =>
        ResourceManager.instance.get_zktable_for_character(vtuber)?.get_top_level_pitching_skill_info();

    /// <summary>Each player has her own name and her own bat at its own level, so that a mix-up shows.</summary>
    private static PlayUserInfo Entry(
        int account, string name, int vtuber, (int Id, int Level) dress, (int Id, int Level) bat)
    {
        var character = new PlayCharacterInfo
        {
            id = vtuber,
            dress_id = ZKTableUtil.get_dress_id(vtuber, dress.Id, dress.Level),
            bat_id = ZKTableUtil.get_bat_id(vtuber, bat.Id, bat.Level),
            pitching_skill_id = ZKTableUtil.get_pitching_skill_id(vtuber, 10),
        };
        return new() { account_id = account, name = name, character_info = character };
    }
}
