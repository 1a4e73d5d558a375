using Jex;

namespace ZKNet.ZKUserData.Character;

/// <summary>The level of a character's pitching skill, and the pitches learned with it.</summary>
public sealed class PitchingSkillInfo() : WorkingRecord<PitchingSkillInfo>
{
    public short level { get; set; } = 1;
    [Slots(JexGlobal.CHARACTER_PITCH_MAX_COUNT, Sorted = true)] public List<PitchInfo> pitch_infos { get; set; } = [];

    public PitchingSkillInfo(IRecordForm<PitchingSkillInfo> source) : this() => Take(source);
}

public sealed class _PitchingSkillInfo(IRecordForm<PitchingSkillInfo>? source = null)
    : WireRecord<PitchingSkillInfo>(source)
{
    public List<PitchInfo> get_pitch_infos() => Unpack().pitch_infos;
}
