namespace ZKTable;

/// <summary>The ids of the formats that tell the player what opens a locked level.</summary>
public static class LockText
{
    /// <summary>Takes the level.</summary>
    public const int OwnSkill = 601;

    /// <summary>Takes the character and the level.</summary>
    public const int OthersSkill = 602;

    /// <summary>Takes the item and the level.</summary>
    public const int OwnItem = 603;

    /// <summary>Takes the character, the item and the level.</summary>
    public const int OthersItem = 604;
}
