public static partial class GlobalDefine
{
    /// <summary>What the viewer chat reacts to.</summary>
    public enum MSG_Situation_type
    {
        /// <summary>
        /// The nine pitcher situations repeat the hitter's nine in the same order, each 9 higher:
        /// Hitter_appear is 13 and Pitcher_appear 22, Hitter_result_homerun is 21 and
        /// Pitcher_result_homerun 30. A value inserted in the middle renumbers those after it.
        /// </summary>
        None, Lobby_introduce, Lobby_action, Batting_training, Dance_training, Pitching_training, Game_training,
        Pitch_skill_trining, Dress_equip, Bat_equip, Win_pose, Lose_pose, Draw_pose, Hitter_appear,
        Hitter_batting_ready, Hitter_provoke, Hitter_hitting_ball_fly, Hitter_result_ball, Hitter_result_foul,
        Hitter_result_strike, Hitter_result_hit, Hitter_result_homerun, Pitcher_appear, Pitcher_pitching_ready,
        Pitcher_provoke, Pitcher_hitting_ball_fly, Pitcher_result_ball, Pitcher_result_foul, Pitcher_result_strike,
        Pitcher_result_hit, Pitcher_result_homerun,
    }

    /// <summary>The occasions on which a character speaks.</summary>
    public enum VTuberSoundClip
    {
        /// <summary>
        /// None is -1, so the clips count from 0 and Count, 21, equals their number. Count keeps
        /// that meaning only while it stays last. The five pitching clips mirror the batting ones,
        /// 5 higher: Batting_open is 4, Pitching_open 9.
        /// </summary>
        None = -1, Introduce, Lobby_act1, Lobby_act2, Lobby_act3, Batting_open, Batting_idle, Batting_ready,
        Batting_followthrough, Batting_provoke, Pitching_open, Pitching_idle, Pitching_ready, Pitching_followthrough,
        Pitching_provoke, Victory, Lose, Draw, Training_batting, Training_dance, Training_pitching, Training_game,
        Count,
    }

    /// <summary>The effect sounds.</summary>
    public enum EffectSoundClip
    {
        /// <summary>
        /// Values start at 0, so the number in a name isn't its value: Bat_hit_1 is 0 and Btn_1 is
        /// 8. There is no Count here; the last value is Voice_referee_win_1, 45.
        /// </summary>
        None = -1, Bat_hit_1, Bat_hit_2, Bat_hit_3, Bat_hit_4, Bat_hit_5, Bat_hit_6, Bat_swing_1, Box_open_1, Btn_1,
        Btn_2, Btn_3, Btn_4, Btn_5, Btn_6, Buy_effect_1, Buy_effect_2, Cring_1, Cring_2, Enhance_effect_1,
        Fireworks_scream_1, Fly_ball_1, Glove_1, Ingamelike_big_1, Ingamelike_small_1, Number_counting_1,
        Pitching_fx_1, Scream_big_1, Scream_small_1, Special_pitching_1, Special_pitching_2, Special_pitching_3,
        Star_effect_1, Strike2_1, Throwball_1, Voice_referee_ball_1, Voice_referee_draw_1, Voice_referee_foul_1,
        Voice_referee_Homerun_1, Voice_referee_Lose_1, Voice_referee_Onebase_1, Voice_referee_Out_1,
        Voice_referee_perfect_1, Voice_referee_playball_1, Voice_referee_strike_1, Voice_referee_strike_2,
        Voice_referee_win_1,
    }

    /// <summary>The effects that a character's motions set off.</summary>
    public enum Character_event_effect { None = -1, Win_pose, Count }
}
