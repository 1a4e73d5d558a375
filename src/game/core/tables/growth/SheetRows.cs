using System.Collections.Immutable;
using static GlobalDefine;

namespace ZKTable;

// The rows of the files under content/tables/growth, where the columns are explained. Each kind of item has one
// sheet that says what the items are, and one that says how they grow.

/// <summary>A sheet's level that may require one of the same character's items to have reached a level.</summary>
internal interface ILockColumns
{
    Lock_type Lock_Type { get; }

    int Lock_Item { get; }

    int Lock_Level { get; }
}

/// <summary>How a bat's or a dress's points are shared out among the stats.</summary>
internal interface IStatShares
{
    float Batting_Power { get; }

    float Batting_Control { get; }

    float Pitching_Power { get; }

    float Pitching_Control { get; }

    float Charm { get; }
}

internal sealed record BatKind(
    int Bat, int Name, string Prefab_Path, int Bat_Option1, int Bat_Option2,
    float Batting_Power, float Batting_Control, float Pitching_Power, float Pitching_Control, float Charm)
    : Row, IStatShares
{
    public int Grade => Bat / 100;
}

internal sealed record BatLevel(
    int Grade, int Level, int Enhance_Value, float Equip, float Have,
    Lock_type Lock_Type, int Lock_Item, int Lock_Level) : Row, ILockColumns;

internal sealed record DressKind(
    int Character, int Dress, int Name, int Desc,
    float Batting_Power, float Batting_Control, float Pitching_Power, float Pitching_Control, float Charm)
    : Row, IStatShares;

internal sealed record DressLevel(
    int Dress, int Level, Price_type Price_Type, int Price_Value, float Equip, float Have,
    Lock_type Lock_Type, int Lock_Item, int Lock_Level, [NamesOf(typeof(Motion_type))] ImmutableArray<int> Opens)
    : Row, ILockColumns;

internal sealed record TrainingKind(Status_type Status_Type, int Name, int Desc) : Row;

internal sealed record TrainingLevel(
    Status_type Status_Type, int Level, Price_type Price_Type, int Price_Value, int Time_Sec,
    Lock_type Lock_Type, int Lock_Item, int Lock_Level) : Row, ILockColumns;

internal sealed record PitchKind(
    Pitch_type Pitch_Type, int Name, int Desc, string Prefab,
    ImmutableArray<float> Pitching_Speed, ImmutableArray<float> Pitching_Power, ImmutableArray<float> Pitching_Control)
    : Row;

internal sealed record Repertoire(
    int Character, Pitch_type Pitch_1, Pitch_type Pitch_2, Pitch_type Pitch_3, Pitch_type Pitch_4) : Row;

internal sealed record SkillStep(
    int Step, int Level_1, int Level_2, int Level_3, int Level_4, Price_type Price_Type, int Price_Value,
    Lock_type Lock_Type, int Lock_Item, int Lock_Level) : Row, ILockColumns;
