/*
 * Holds which boosts are owned, decides which may be offered, and applies their effect on the
 * stats. BuyPack pays the pack's rewards and calls OnBuyPack, which sets the flag and adds the
 * stat modifier. InitStat adds the modifiers of owned boosts again when TotalStatInfo gathers its
 * sources.
 */
namespace Haversack.Game.Home;

/// <summary>The four boosts that, once taken, last for good.</summary>
public sealed class LiveOpsData : ScriptableObjectSingleton<LiveOpsData>, IStatSource
{
    /// <summary>The merge level at which the boosted starting weapon enters the bag.</summary>
    public const int SpecialAttackLevel = 2;

    /// <summary>
    /// Compared with a strict greater-than, so the revive pack appears from chapter 3 and the
    /// others from chapter 4.
    /// </summary>
    private const int ReviveAfterChapter = 2;
    private const int OthersAfterChapter = 3;

    private static readonly LiveOpsType[] Defensive = [LiveOpsType.X2Hp, LiveOpsType.X2Shield, LiveOpsType.X2Revive];

    public required List<LiveOpsPackInfo> liveOpsPacks;

    /// <summary>
    /// Indexed by the numeric value of LiveOpsType, so the order here must match the enum's.
    /// </summary>
    private readonly BooleanVar[] _flags =
    [
        new("l_o_x2Hp"),
        new("l_o_x2Shield"),
        new("l_o_x2Revive"),
        new("l_o_specialattack"),
    ];

    public static BooleanVar X2Hp => FlagOf(LiveOpsType.X2Hp);
    public static BooleanVar X2Shield => FlagOf(LiveOpsType.X2Shield);
    public static BooleanVar X2Revive => FlagOf(LiveOpsType.X2Revive);
    public static BooleanVar SpecialAttack => FlagOf(LiveOpsType.SpecialAttack);

    public bool CanShowX2Hp => !X2Hp.Value && Chapter > OthersAfterChapter;
    public bool CanShowX2Shield => !X2Shield.Value && Chapter > OthersAfterChapter;
    public bool CanShowX2Revive => !X2Revive.Value && Chapter > ReviveAfterChapter;
    public bool CanShowSpecialAttack => !SpecialAttack.Value && Chapter > OthersAfterChapter;
    public bool IsActiveAll => Defensive.All(CheckBought);
    public bool IsNotCanShowAll => !CanShowX2Hp && !CanShowX2Shield && !CanShowX2Revive;
    public List<LiveOpsType> ListBought => [.. Defensive.Where(CheckBought)];

    private static int Chapter => PlayerModel.PlayerCampaignInfo.currentChapter;

    public bool CheckBought(LiveOpsType type) => FlagOf(type).Value;

    /// <summary>What an unasked-for offer shows: that pack, or when it is owned the others that are not.</summary>
    public List<LiveOpsType> Recommend(LiveOpsType type) =>
        CheckBought(type)
            ? [.. Enum.GetValues<LiveOpsType>().Where(other => other != LiveOpsType.X2Shield && !CheckBought(other))]
            : [type];

    /// <summary>
    /// An owned pack returns early, with no reward and no callback. Otherwise the flag is set
    /// before onComplete runs, so the callback already sees the pack as owned.
    /// </summary>
    public void BuyPack(LiveOpsPackInfo pack, Action? onComplete)
    {
        if (CheckBought(pack.liveOpsType))
            return;
        var source = $"live_ops_{pack.liveOpsType}";
        Wallet.EarnGems(pack.rewardCountGem, source);
        Wallet.EarnGold(pack.rewardCountGold, source);
        OnBuyPack(pack.liveOpsType);
        onComplete?.Invoke();
    }

    public void OnBuyPack(LiveOpsType type)
    {
        FlagOf(type).Value = true;
        Boost(type);
    }

    /// <summary>
    /// Adds on top of what is there, so calling it twice without clearing the totals would count
    /// the boosts twice.
    /// </summary>
    public void InitStat() => ListBought.ForEach(Boost);

    void IStatSource.AddToTotalStatInfo() => InitStat();

    /// <summary>
    /// Requires exactly one pack for each type, in the order of the enum's values.
    /// </summary>
    public override void Validate(TableCheck check) =>
        check.That(liveOpsPacks.Select(pack => pack.liveOpsType).SequenceEqual(Enum.GetValues<LiveOpsType>()));

    private static BooleanVar FlagOf(LiveOpsType type) => Ins._flags[(int)type];

    /// <summary>
    /// Only health and shield change a stat. The other two types pass through with no effect here,
    /// and their flags are what counts.
    /// </summary>
    private static void Boost(LiveOpsType type)
    {
        if (type is LiveOpsType.X2Hp or LiveOpsType.X2Shield)
            TotalStatInfo.Ins.AddModifier(type == LiveOpsType.X2Hp ? StatInfoType.Hp : StatInfoType.Shield, 1);
    }
}
