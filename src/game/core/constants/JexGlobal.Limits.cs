/*
 * Fixes the sizes that packets, records and screens are built to, and the counts and times that a
 * match runs by. All are compile-time constants, so they can size arrays, and code that uses one
 * carries its value until that code is rebuilt. Nothing here enforces a limit; the code that fills
 * a field or a list must compare with it. The motion lengths are taken from Timing, so the batting
 * window follows a change made there.
 */
using DugoutLive.Art.Motions;

namespace Jex;

public static partial class JexGlobal
{
    // The sizes in bytes of the text fields of packets.
    public const int IPADDR_SIZE = 64;
    public const int PLATFORMID_MAXSIZE = 100;
    public const int USERID_MAXSIZE = 100;
    public const int REVIEW_URL_MAXSIZE = 128;
    /// <summary>
    /// This counts bytes, not characters. In UTF-8, for example, a kana takes three bytes, so 40
    /// bytes hold at most 13 of them.
    /// </summary>
    public const int USER_NAME_MAXSIZE = 40;
    public const int POST_TITLE_LENGTH = 64;
    public const int POST_CONTENTS_LENGTH = 256;

    // How many of each thing a record or a screen holds.
    public const int VTUBER_COUNT = 8;
    public const int VTUBER_MAX_BUFF_COUNT = 5;
    public const int VTUBER_MAX_PITCH_COUNT = 4;
    public const int CHARACTER_DRESS_MAX_COUNT = 5;
    public const int CHARACTER_TRAINING_MAX_COUNT = 4;
    public const int CHARACTER_PITCH_MAX_COUNT = 17;
    public const int CHARACTER_BUFF_MAX_COUNT = 20;
    public const int TOTAL_BAT_COUNT = 41;
    public const int BOX_REWARD_COUNT = 10;
    public const int TOTAL_BUFFITEM_COUNT = 5;
    public const int TOTAL_SHOP_BUFFITEM_COUNT = 10;
    public const int TOTAL_MISSION_COUNT = 8;
    public const int DAILY_MISSION_COUNT = 3;
    /// <summary>
    /// Equals the marketing, bat box and daily deal counts below added up, 3 + 4 + 6 = 13. It is
    /// written as a plain number, so changing one of those does not change it.
    /// </summary>
    public const int TOTAL_SHOPITEM_COUNT = 13;
    public const int USER_CHARACTER_PITCH_MAX_COUNT = 4;
    public const int MAX_POST_COUNT = 20;
    public const int BAT_LIST_SLOT_CARD_MAX_COUNT = 3;
    public const int RANKING_LIST_MAX_COUNT = 100;
    public const int SHOP_MARKETING_ITEM_COUNT = 3;
    public const int SHOP_BAT_BOX_ITEM_COUNT = 4;
    public const int SHOP_DAILY_DEAL_ITEM_COUNT = 6;

    /// <summary>The cash that cheering a VTuber on pays.</summary>
    public const int CHEER_UP_PRICE = 3;

    // The rules of a match.
    public const int NORMALGAME_PLAYER_COUNT = 2;
    public const int NORMALGAME_ROUND_COUNT = 2;
    public const int NORMALGAME_MAX_TURN_COUNT = 5;
    public const int NORMALGAME_STATE_TURN_COUNT = 4;
    public const int PITCHER_THROW_LIMIT_COUNT = 10;
    public const int STRIKE_MAX_COUNT = 3;
    public const int BALL_MAX_COUNT = 3;
    public const float HITTER_BATTING_LIMIT_TIME = 4f;

    // Seconds. These place the batting window, so the motions must last exactly as long.
    public const float HITTER_BATTING_READY_ANI_LENGTH = Timing.HitterReady;
    /// <summary>
    /// A constant can only be set from another constant, so the Timing members used here must stay
    /// const and cannot become fields that are read at run time.
    /// </summary>
    public const float HITTER_BATTING_START_ANI_LENGTH = Timing.Swing;
    public const float PITCHER_PITCHING_READY_ANI_LENGTH = Timing.PitcherReady;
    public const float PITCHER_PITCHING_START_ANI_LENGTH = Timing.Pitch;
    public const float PITCHER_PITCHING_START_ILLUSION_ANI_LENGTH = Timing.IllusionPitch;
    public const float PITCHER_PITCHING_START_MAGIC_ANI_LENGTH = Timing.MagicPitch;
    public const float PITCHER_PITCHING_START_TWIST_ANI_LENGTH = Timing.TwistPitch;
    public const float CATCHER_CATCH_READY_ANI_LENGTH = Timing.CatchReady;
}
