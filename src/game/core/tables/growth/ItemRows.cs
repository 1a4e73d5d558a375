using static GlobalDefine;

namespace ZKTable;

/// <summary>One level of something that a character has. Without a row for the next level, this is the top.</summary>
public abstract record ItemRow : Row
{
    /// <summary>An item id, as <see cref="ZKTableUtil"/> builds them.</summary>
    public int Id { get; init; }

    /// <summary>Where the item's name and texts are written, when that is not on the row of its level.</summary>
    public RowOrigin? ItemOrigin { get; init; }
}

/// <summary>A level that may require another item to have reached some level first.</summary>
public abstract record LockedRow : ItemRow
{
    /// <summary>The character whose progress counts. With 0 or less the level has no lock.</summary>
    public int Lock_Target { get; init; }

    public Lock_type LOCK_TYPE { get; init; }

    /// <summary>The id of the required item at the required level.</summary>
    public int Lock_Type_Target { get; init; }

    /// <summary>Carried along and not used.</summary>
    public int Lock_Type_Value { get; init; }

    /// <summary>The id of the text that explains the lock, 601 to 604.</summary>
    public int Lock_Desc { get; init; }
}

/// <summary>What reaching a row's level costs.</summary>
public interface IPricedRow
{
    Price_type PRICE_TYPE { get; }

    int Price_Value { get; }
}

/// <summary>A level of a bat or a dress, which adds stat points for being equipped and for being owned.</summary>
public abstract record EquipmentRow : LockedRow
{
    public int Name { get; init; }
    public float Batting_Power_Equip { get; init; }
    public float Batting_Control_Equip { get; init; }
    public float Pitching_Power_Equip { get; init; }
    public float Pitching_Control_Equip { get; init; }
    public float Charm_Equip { get; init; }
    public float Batting_Power_Have { get; init; }
    public float Batting_Control_Have { get; init; }
    public float Pitching_Power_Have { get; init; }
    public float Pitching_Control_Have { get; init; }
    public float Charm_Have { get; init; }
}

/// <summary>A level of a bat. Level 0 is the bat that the player has yet to obtain.</summary>
public sealed record BatBase : EquipmentRow
{
    /// <summary>The pieces that must have been collected in all to pass from this level to the next.</summary>
    public int Enhance_Value { get; init; }

    public int Grade { get; init; }
    public string Prefab_Path { get; init; } = "";
    public int Bat_Option1 { get; init; }
    public int Bat_Option2 { get; init; }
}

/// <summary>A level of a dress. A motion is <see cref="Motion_type"/> × 100 + n, or 0 while it is not open.</summary>
public sealed record DressBase : EquipmentRow, IPricedRow
{
    public int Desc { get; init; }
    public Price_type PRICE_TYPE { get; init; }
    public int Price_Value { get; init; }
    public short Pitching_Motion { get; init; }
    public short Batting_Motion { get; init; }
    public short P_Open_Motion { get; init; }
    public short B_Open_Motion { get; init; }
    public short P_Provoke_Motion { get; init; }
    public short B_Provoke_Motion { get; init; }
    public short Winner_Motion { get; init; }
    public short Loser_Motion { get; init; }
}

/// <summary>A level of the training of one stat. What it gives is in the character's row.</summary>
public sealed record TrainingBase : LockedRow, IPricedRow
{
    public int Name { get; init; }
    public Status_type STATUS_TYPE { get; init; }
    public int Desc { get; init; }
    public Price_type PRICE_TYPE { get; init; }
    public int Price_Value { get; init; }
    public int Time_Sec { get; init; }
}

/// <summary>A level of a pitch.</summary>
public sealed record PitchBase : ItemRow
{
    public int Name { get; init; }
    public int Desc { get; init; }
    public float Pitching_Power { get; init; }
    public float Pitching_Control { get; init; }

    /// <summary>The name of the ball's path, under "ZKPitch/". Each hand has its own folder: "Left/curve".</summary>
    public string Prefab { get; init; } = "";

    /// <summary>The seconds from the release to the plate.</summary>
    public float Pitching_Speed { get; init; }
}

/// <summary>A step of the pitching skill, with the ids of the pitches that it gives; 0 is an empty slot.</summary>
public sealed record PitchSkillBase : LockedRow, IPricedRow
{
    public int Pitch_1 { get; init; }
    public int Pitch_2 { get; init; }
    public int Pitch_3 { get; init; }
    public int Pitch_4 { get; init; }
    public Price_type PRICE_TYPE { get; init; }
    public int Price_Value { get; init; }
}
