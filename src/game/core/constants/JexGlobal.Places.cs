/*
 * Sets out where characters stand on the field and in the lobby, and the bloom of each stage.
 * These are structures, which cannot be const, so they are read-only fields filled when the type
 * is initialised. C# leaves the order of static fields open between the parts of a partial class,
 * so no value here should be built from a static field of another part.
 */
using DugoutLive.Art.Motions;
using ZKIngame;

namespace Jex;

public static partial class JexGlobal
{
    // Where the characters stand, in metres, and how they are turned, in degrees about each axis.
    public static readonly Vector3 HITTER_POSITION = HomePlate.Batter;
    public static readonly Vector3 PITCHER_POSITION = new(0, 0, 18);
    public static readonly Vector3 CATCHER_INGAME_HITTER_POSITION = new(0, 0, -1.17f);
    public static readonly Vector3 CATCHER_INGAME_PITCHER_POSITION = new(0, 0, -1.17f);
    public static readonly Vector3 CATCHER_LOBBY_POSITION = new(-50, 0, -1.16f);
    public static readonly Vector3 PROFILE_POSITION = new(0, 0, -33.5f);
    public static readonly Vector3 LOBBY_POSITION = new(0, 0, -3.5f);
    public static readonly Vector3 LOBBY_ROTATION = new(0, 0, 0);
    /// <summary>
    /// The training places and the dress room stand in a row near x = 48, about 20 metres apart
    /// along z: 0.57, 20, 40.57, 60 and 80. A new place needs its own stretch of z.
    /// </summary>
    public static readonly Vector3 LOBBY_TRAINING_0_POSITION = new(48.12f, 0, 0.57f);
    public static readonly Vector3 LOBBY_TRAINING_0_ROTATION = new(0, 102, 0);
    public static readonly Vector3 LOBBY_TRAINING_1_POSITION = new(48.47f, 0, 20);
    public static readonly Vector3 LOBBY_TRAINING_1_ROTATION = new(0, 90, 0);
    public static readonly Vector3 LOBBY_TRAINING_2_POSITION = new(48.12f, 0, 40.57f);
    public static readonly Vector3 LOBBY_TRAINING_2_ROTATION = new(0, 180, 0);
    public static readonly Vector3 LOBBY_TRAINING_3_POSITION = new(48.47f, 0, 60);
    public static readonly Vector3 LOBBY_TRAINING_3_ROTATION = new(0, 90, 0);
    /// <summary>
    /// With CATCHER_LOBBY_POSITION this repeats the field's layout 50 metres to the side, with the
    /// pitcher's z of 18.
    /// </summary>
    public static readonly Vector3 LOBBY_PITCH_INFO_POSITION = new(-50, 0, 18);
    public static readonly Vector3 LOBBY_PITCH_INFO_ROTATION = new(0, 180, 0);
    public static readonly Vector3 LOBBY_DRESS_ROOM_POSITION = new(48.5f, 0, 80);
    public static readonly Vector3 LOBBY_DRESS_ROOM_ROTATION = new(0, 90, 0);

    public static readonly Camera_Bloom_setting BLOOM_SETTING_STAGE_00 = new(0.5f, 0.25f, 3, 1);
    public static readonly Camera_Bloom_setting BLOOM_SETTING_STAGE_01 = new(0.45f, 0.2f, 3, 1);
    public static readonly Camera_Bloom_setting BLOOM_SETTING_STAGE_02 = new(0.4f, 0.2f, 3, 1);
}
