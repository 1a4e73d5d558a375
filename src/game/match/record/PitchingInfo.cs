using ZKTable;

namespace ZKNet.IngameInfo;

/// <summary>One pitch.</summary>
public sealed class PitchingInfo() : WorkingRecord<PitchingInfo>
{
    /// <summary>The release timing, 0 to 1; lower is better.</summary>
    public float accuracy;

    /// <summary>The target lies in the strike zone.</summary>
    public bool isStrike;

    /// <summary>The target among the HUD's ball marks.</summary>
    public Vector2 hud_pos;

    /// <summary>The target's height, 0 to 1.</summary>
    public float y_axis_pos = 0.5f;

    /// <summary>The target as the catcher's mitt and pose take it.</summary>
    public Vector2 blend_pos;

    public int used_pitch_id = -1;

    public PitchingInfo(IRecordForm<PitchingInfo> source) : this() => Take(source);

    public PitchingInfo(
        float accuracy, bool isStrike, float hudX, float hudY, float y_axis_pos, float blendX, float blendY,
        int pitchId) : this()
    {
        this.accuracy = accuracy;
        this.isStrike = isStrike;
        hud_pos = new Vector2(hudX, hudY);
        this.y_axis_pos = y_axis_pos;
        blend_pos = new Vector2(blendX, blendY);
        used_pitch_id = pitchId;
    }

    public bool IsSpecial => ZKTableUtil.IsSpecialPitch(used_pitch_id);

    /// <summary>Decoding takes any float as it comes, so whoever judges a peer's pitch asks this first.</summary>
    public bool IsFinite =>
        new[] { accuracy, hud_pos.X, hud_pos.Y, y_axis_pos, blend_pos.X, blend_pos.Y }.All(float.IsFinite);
}

public sealed class _PitchingInfo(IRecordForm<PitchingInfo>? source = null) : WireRecord<PitchingInfo>(source);
