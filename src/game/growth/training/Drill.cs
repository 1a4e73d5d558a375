using Jex;
using ZKGame;
using ZKNet.ZKUserData;
using static ZKUI.ZKTextId;
using static GlobalDefine;

namespace ZKUI.ZKLobby;

/// <summary>How the training of one stat is worded and coloured. Name and comment are text ids.</summary>
public sealed record Drill(Status_type Stat, int Name, int Comment, Tone Tone)
{
    public static IReadOnlyList<Drill> All { get; } =
    [
        new(Status_type.Batting_power, TRAINING_POWER_SUBJECT, TRAINING_POWER_COMMENT, Tone.Orange),
        new(Status_type.Batting_control, TRAINING_IMPACT_SUBJECT, TRAINING_IMPACT_COMMENT, Tone.Violet),
        new(Status_type.Pitching_power, TRAINING_PITCH_SUBJECT, TRAINING_PITCH_COMMENT, Tone.Blue),
        new(Status_type.Pitching_control, TRAINING_CONTROL_SUBJECT, TRAINING_CONTROL_COMMENT, Tone.Green),
    ];

    /// <summary>Charm has none.</summary>
    public static Drill? Of(Status_type stat) => All.FirstOrDefault(drill => drill.Stat == stat);

    public static string NameOf(Status_type stat) => Of(stat) is { } drill ? GameText(drill.Name) : "";

    public static Tone ToneOf(Status_type stat) => Of(stat)?.Tone ?? Tone.Grey;

    /// <summary>The name of its picture among a VTuber's thumbnails.</summary>
    public static string ThumbnailOf(Status_type stat) =>
        JexGlobal.ZK_LOBBY_TRAINING_STATUS_THUMBNAIL_SPRITE_PREFIX + (int)stat;

    /// <summary>What the stat would be at a level, without dresses and bats.</summary>
    public static int get_status_value_with_level(int vtuber_id, Status_type status_type, int level) =>
        (int)ZKUserInfoManager.instance.get_character_training_status(
            new CharacterInfo { id = vtuber_id, training = [new(status_type) { level = (short)level }] }, status_type);
}
