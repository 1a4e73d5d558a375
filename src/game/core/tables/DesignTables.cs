namespace ZKTable;

/// <summary>
/// Every design table and text, with the lookups on them. It never changes and needs no world, so the game and the
/// server share one, on any thread. A lookup of one row answers null when none matches; a list is the caller's own.
/// </summary>
/// <exception cref="TableException">A file in the folder is missing or malformed.</exception>
public sealed partial class DesignTables(TableFolder folder)
{
    /// <summary>Where the asset catalog keeps the tables.</summary>
    public const string AssetPath = "ExcelData";

    private static readonly Lazy<DesignTables> OfThisProcess = new(() => new(new(ContentFolder.PathOf(""))));

    private readonly Dictionary<int, ZKTable_Char> _bundles = new GrowthSheets(folder).Bundles();

    /// <summary>The tables beside the program, read on first use.</summary>
    /// <exception cref="TableException">One of their files is missing or malformed.</exception>
    public static DesignTables Shared => OfThisProcess.Value;

    public Game_text_jp Texts { get; } = new(folder);

    public Character Character { get; } = new(folder);

    public IngameRuleConstant IngameRuleConstant { get; } = new(folder);
    public PitchingControlConstant PitchingControlConstant { get; } = new(folder);
    public ResultRange ResultRange { get; } = new(folder);
    public BattingBallHeightTable BattingBallHeightTable { get; } = new(folder);
    public BattingBallTargetTable BattingBallTargetTable { get; } = new(folder);
    public BattingBallTarget BattingBallTarget { get; } = new(folder);
    public Ai_playtype Ai_playtype { get; } = new(folder);

    public IngameResultConstant IngameResultConstant { get; } = new(folder);
    public LikeAdd LikeAdd { get; } = new(folder);
    public IngameBonusEvent IngameBonusEvent { get; } = new(folder);
    public BuffItem BuffItem { get; } = new(folder);
    public Bat_option Bat_option { get; } = new(folder);

    public Tier Tier { get; } = new(folder);
    public TierReward TierReward { get; } = new(folder);
    public TierRewardPremium TierRewardPremium { get; } = new(folder);
    public Ranking_reward Ranking_reward { get; } = new(folder);
    public Vtuber_ranking_buff Vtuber_ranking_buff { get; } = new(folder);

    public BoxControl BoxControl { get; } = new(folder);
    public Box Box { get; } = new(folder);
    public BoxReward BoxReward { get; } = new(folder);
    public ShopDailyspecialDeal ShopDailyspecialDeal { get; } = new(folder);
    public ShopMarketing ShopMarketing { get; } = new(folder);
    public ShopDiamond ShopDiamond { get; } = new(folder);
    public BatRefund BatRefund { get; } = new(folder);

    public DailyMission DailyMission { get; } = new(folder);
    public SpecialMission SpecialMission { get; } = new(folder);
    public DailyReward DailyReward { get; } = new(folder);
    public Tutorial_Mission Tutorial_Mission { get; } = new(folder);
    public Tutorial Tutorial { get; } = new(folder);
    public Helpinfo Helpinfo { get; } = new(folder);
    public Post Post { get; } = new(folder);
    public Coupon Coupon { get; } = new(folder);

    public Chattingspeed Chattingspeed { get; } = new(folder);
    public ChattingUsername ChattingUsername { get; } = new(folder);
}
