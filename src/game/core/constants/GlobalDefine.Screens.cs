public static partial class GlobalDefine
{
    /// <summary>The tabs of the lobby.</summary>
    public enum LobbyBottomTabId { None = -1, Home, Training, Closet, Bat_cache, Shop }

    /// <summary>The tabs of the VTuber selection.</summary>
    public enum VTuberSelectBottomTabId { None = -1, Select, Ranking }

    /// <summary>The tabs of the profile.</summary>
    public enum ProfileBottomTabId { None = -1, Profile, Status, Skill, User_info }

    /// <summary>The tabs of the rankings.</summary>
    public enum RankingBottomTabId { None = -1, User, VTuber }

    /// <summary>The tabs of the tier screen.</summary>
    public enum TierBottomTabId { None = -1, Tier_step_info, Tier_benefit }

    /// <summary>Why a name is being asked for.</summary>
    public enum InputNameType { None, Create, Rename }

    /// <summary>What a training's list item shows.</summary>
    public enum Training_state { None, Training, Complete }
}
