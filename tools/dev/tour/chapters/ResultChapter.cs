/*
 * Shows the screens around a match without playing one, by loading the match interface in a
 * rehearsal and calling it directly. Play waits for the interface to arrive through a callback,
 * then shows two introductions, the change of sides and three results in turn. Entry and Reward
 * build the made-up players and rewards that these screens display. The local functions Introduce
 * and Open share the loaded interface and the player, so they can run only after the load has
 * finished.
 */
using ZKGame;
using ZKIngame.IngameInfo;
using ZKIngame.Ui;
using ZKNet.IngameInfo;
using ZKNet.VTuberData;
using static GlobalDefine;

namespace DugoutLive.Dev;

/// <summary>The screens that frame a match: the introductions, the change of sides, and each outcome.</summary>
internal sealed class ResultChapter : IChapter
{
    public void Play(Tour tour)
    {
        var rehearsal = new Rehearsal(stage: 0);
        using var player = tour.Follow(rehearsal.Player);
        ZKIngameUi? loaded = null;
        // The ranking list is filled before the interface loads, with character 8 in first place.
        VTuberInfoManager.instance.set_vtuber_list([new VTuberInfo { id = 8, ranking = 1 }], 0, 0);
        SceneMgr.instance.addSubScene(new ZKIngameUiLoadInfo(new(ui => loaded = ui)));
        // Loading ends in the callback, which sets the variable; until then there is no interface
        // to call, so time must run here.
        player.Until(() => loaded is not null);
        var ui = loaded!;

        Introduce(IngameUserType.Attacker, Entry("ルーキー", vtuber: 1, subscribers: 12_840));
        Introduce(IngameUserType.Defender, Entry("九回ウラの魔術師", vtuber: 4, subscribers: 1_234_567));
        // Passing no role and no entry follows the last introduction, before the change of sides
        // is shown.
        ui.show_introduce_ui(IngameUserType.None, null);
        ui.show_turnover_ui(true);
        player.Pass(1.2f).Shot("turnover");
        ui.show_turnover_ui(false);

        // A win is followed through three stages, subscribers, likes and summary, each awaited
        // before its picture. The draw and the loss below wait only for the summary.
        Open(IngameResult.Win, vtuber: 1, subscribers: 280).See("subscribers").Pass(1.6f).Shot("result-subscribers")
            .See("likes").Pass(1.6f).Shot("result-likes").See("summary").Pass(2).Shot("result-win");
        Open(IngameResult.Draw, vtuber: 5, subscribers: 0).See("summary").Pass(2).Shot("result-draw");
        Open(IngameResult.Lose, vtuber: 3, subscribers: -120).See("summary").Pass(2).Shot("result-lose");

        void Introduce(IngameUserType role, PlayUserInfo entry)
        {
            // The camera is set for the role and its model before the introduction is shown, so
            // the picture has the right person behind it.
            ui.camera_manager.setting_camera_for_user(role, Handedness.Right);
            ui.camera_manager.show_model_action_camera(role);
            ui.show_introduce_ui(role, entry);
            // The role becomes part of the picture's name in lower case, as in
            // "introduce-attacker".
            player.Pass(1.2f).Shot($"introduce-{role}".ToLowerInvariant());
        }

        Player Open(IngameResult result, int vtuber, int subscribers)
        {
            // The result is hidden, filled and shown again, so each outcome opens anew instead of
            // changing under the one before.
            ui.show_result_ui(false);
            ui.result_ui.set_ui(1, vtuber, Reward(result, subscribers), null, null);
            ui.show_result_ui(true);
            return player;
        }
    }

    /// <summary>
    /// Only the name, character and subscribers vary; the match record is the same for both
    /// players. The top likes are a third of the subscribers in whole numbers, so 12,840 gives
    /// 4,280.
    /// </summary>
    private static PlayUserInfo Entry(string name, int vtuber, int subscribers) => new()
    {
        name = name,
        character_info = new()
        {
            id = vtuber,
            subscriber = subscribers,
            record = new()
            {
                match = 90,
                attack_win = 60,
                defense_win = 47,
                homerun = 21,
                perfect = 8,
                first_hit = 17,
                first_strike = 64,
                top_likes = subscribers / 3,
            },
        },
    };

    /// <summary>
    /// The marketing share is a seventh of the subscribers gained, with losses counted as zero: 280
    /// gives 40, while 0 and -120 both give 0. The totals are fixed and do not follow from the
    /// amounts taken.
    /// </summary>
    private static IngameRewardInfo Reward(IngameResult result, int subscribers) => new()
    {
        game_result = result,
        subscriber_take = subscribers,
        subscriber_shop_marketing_buff = Math.Max(subscribers, 0) / 7,
        subscriber_total = 13_160,
        like_take = 1000,
        ultimate_strike = 100,
        first_hit = 80,
        home_Run = 200,
        like_charm = 100,
        like_total = 49_690,
        gold_take = 850,
        gold_total = 129_300,
    };
}
