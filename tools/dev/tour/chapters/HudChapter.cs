/*
 * Loads the match HUD as a sub-scene over a rehearsal stage and feeds it hand-made match data
 * instead of playing a match. Play sets the names and the count, lets Bat show the hitter's side,
 * runs through the captions and then lets Pitch show the defender's. The helpers share the one
 * ZKIngameUi, and the match from TwoPitchesIn supplies the round that both sides display.
 */
using Jex;
using ZKIngame.IngameInfo;
using ZKIngame.Rule;
using ZKIngame.Ui;
using ZKNet.IngameInfo;
using static GlobalDefine;

namespace DugoutLive.Dev;

/// <summary>The HUD in both roles and every caption, over a ballpark without a match.</summary>
internal sealed class HudChapter : IChapter
{
    public void Play(Tour tour)
    {
        using var player = tour.Follow(new Rehearsal(stage: 1).Player);
        SceneMgr.instance.addSubScene(new ZKIngameUiLoadInfo());
        // The sub-scene does not arrive at once, so the tutorial's existence serves as the sign
        // that it has loaded. One further step passes before the HUD is looked up, and the index
        // would throw if none were found.
        var ui = player.Until(() => IngameTutorial.Existing is not null).Step().All<ZKIngameUi>()[0];
        var match = TwoPitchesIn();
        ui.play_ui.set_ui(Entry(1, "ルーキー", vtuber: 3), Entry(2, "九回ウラの魔術師", vtuber: 6));
        ui.play_ui.set_ball_count_ui(match.round_play_list[0]);
        ui.show_ingame_ui(true);
        Bat(player, ui, match);

        using (var sheet = tour.Sheet("hud-captions", columns: 7))
        {
            // Walking the enum means that a caption added to it gets its own cell without a change
            // here. PERFECT also sets off the home run particles, so its cell shows both together.
            foreach (var caption in Enum.GetValues<TextImageType>())
            {
                ui.play_ui.show_text_image(caption);
                if (caption == TextImageType.PERFECT)
                    ui.play_ui.play_particle_event(ParticleEventType.Homerun);
                sheet.Add(player.Pass(0.5f), $"{caption}");
            }
        }

        // Six seconds pass first, so the last caption and its particles have time to clear before
        // the pitching still.
        Pitch(player.Pass(6), ui, match.round_play_list[0]);
        ui.show_load_panel(true);
        player.Pass(0.3f).Shot("hud-catching-up");
    }

    private static void Bat(Player player, ZKIngameUi ui, IngamePlayInfo match)
    {
        var hud = ui.play_ui;
        ui.camera_manager.setting_camera_for_user(IngameUserType.Attacker, Handedness.Right);
        hud.set_local_user_play_type(PlayerType.Hitter);
        hud.show_batting_controller();
        hud.start_batting_controller(2, match.round_play_list[0]);
        IngameTutorial.instance.show_tutorial(Ingame_tutorial_type.B_first);
        player.Pass(4).Shot("hud-batting").Pass(1.5f);

        // The bonus panel is filled from the match passed on the next line, so the hit must be
        // counted before that call.
        match.ingame_result_list[0].first_hit_count = 1;
        hud.set_bonus_event_ui(match);
        hud.play_particle_event(ParticleEventType.Like_big);
        hud.show_text_image(TextImageType.HIT);
        player.Pass(0.4f);
        // The ball effect starts 0.4 s after the caption and the still comes 0.2 s later, which
        // catches the caption, the particles and the ball together.
        hud.play_batting_controller_ball_effect(new Vector2(0.3f, 0.3f));
        player.Pass(0.2f).Shot("hud-hit").Pass(2).Tap("bonus_open").Shot("hud-bonus").Tap("bonus_close");
        // The batting controller is stopped here, before Play moves on to the captions and the
        // pitcher's controls.
        hud.stop_batting_controller();
    }

    private static void Pitch(Player player, ZKIngameUi ui, RoundPlayInfo round)
    {
        ui.camera_manager.setting_camera_for_user(IngameUserType.Defender, Handedness.Right);
        ui.play_ui.set_local_user_play_type(PlayerType.Pitcher);
        ui.play_ui.start_pitching_controller(1.4f, 0, special_allowed: true, round);
        // The stick stays pressed from here until Release after the still, so the picture shows a
        // pitch being aimed, with the limit count over it.
        player.Pass(0.5f).Tap("pitch_1").Press("joystick").Move(new Vector2(50, 40), frames: 14);
        ui.play_ui.show_pitching_limit_count(7);
        player.Pass(0.3f).Shot("hud-pitching").Release();
    }

    /// <summary>
    /// Builds a round whose parts agree: one strike and one ball make two pitches, and the turn
    /// list holds two entries.
    /// </summary>
    private static IngamePlayInfo TwoPitchesIn()
    {
        var match = new IngamePlayInfo(1, 2);
        var round = new RoundPlayInfo(0, 1, 2) { strike_count = 1, ball_count = 1 };
        foreach (var target in new Vector2[] { new(0.4f, -0.4f), new(-0.9f, -0.2f) })
            round.turn_play_list.Add(new TurnPlayInfo { pitching_info = StrikeZone.PitchTo(target, 0, 0) });
        match.round_play_list = [round];
        return match;
    }

    /// <summary>
    /// Subscribers scale with the streamer, so id 3 has 2,700 and id 6 has 5,400. The skill id
    /// falls back to 0 when the character has no table.
    /// </summary>
    private static PlayUserInfo Entry(int account, string name, int vtuber) => new()
    {
        account_id = account,
        name = name,
        character_info = new()
        {
            id = vtuber,
            subscriber = vtuber * 900,
            buff_item_ids = [1],
            pitching_skill_id =
                ResourceManager.instance.get_zktable_for_character(vtuber)?.get_top_level_pitching_skill_info().Id ?? 0,
        },
    };
}
