public static partial class GlobalDefine
{
    /// <summary>Shown as a text in the profile and on the loading screen.</summary>
    public enum Gender_type { None, Male, Female, He, She }

    /// <summary>The throwing hand. The names are folders in animator paths.</summary>
    public enum Handedness { None, Right, Left }

    /// <summary>The delivery. The names are folders in animator paths.</summary>
    public enum Pitching_style { None, Overhand, Underhand }

    /// <summary>The five stats. All but Charm can be trained, and are the unique part of a training id.</summary>
    public enum Status_type { None, Batting_power, Batting_control, Pitching_power, Pitching_control, Charm }

    /// <summary>The unique part of a pitch id. Values above 900 are the special pitches.</summary>
    public enum Pitch_type
    {
        None, Changeup, Cutter, Curve, Fork, Four_seam, Sinker, Slider, Splitter, Tow_seam, Backdoor, Up_shoot,
        Sinker_under, Slider_under, Illusion = 901, Blink, Twist, Zigzag, Bullet,
    }

    /// <summary>The kind of item whose level a lock requires.</summary>
    public enum Lock_type { None, PitchingSkill, Training, Dress, Bat }

    /// <summary>The currency of a price, or the kind of a reward.</summary>
    public enum Price_type { None, Gold, Cash, Free, Ad = 5, Box, Bat }

    /// <summary>Whether the player has liked an item.</summary>
    public enum Check_like { None, Like, Dislike }

    /// <summary>The kind of a dress motion: its id divided by 100.</summary>
    public enum Motion_type
    {
        None, Hitter_appear, Pitcher_appear, Batting, Pitching, Hitter_provoke, Pitcher_provoke, Winer, Loser,
        Special_pitching,
    }

    /// <summary>Whether an action is the common one or a character's own.</summary>
    public enum Play_action_style { Basic, Unique }

    /// <summary>The kinds of skill line.</summary>
    public enum Skill_type { None, Pitching_skill }

    /// <summary>The families of character model.</summary>
    public enum ModelType { None, A, B, C, D, E, Catcher }

    /// <summary>What a character model stands for.</summary>
    public enum CharacterKind { None, Catcher, Player }

    /// <summary>The expressions, in the order of the face texture's columns.</summary>
    public enum Facial_type { Normal, Angry, Sad, Smile, Count }
}
