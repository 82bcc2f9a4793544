/*
 * Holds the reward table and the rules of the pass, and joins them to the player's saved progress.
 * The flat list of cells is viewed as rows of three tracks, and a row is open once the current
 * level has passed its zero-based index. MakeLstClaimAll gathers a track's open cells, pays them
 * in groups through Pay, marks them as claimed and returns the lines for the reward popup. Claim
 * flags live with the cells and the level lives in PlayerBattlePass, so ResetData has to clear
 * both.
 */
namespace Haversack.Game.Events;

/// <summary>The battle pass: a season of levels, each with a reward on three tracks.</summary>
public sealed class SOBattlePassData : ScriptableObjectSingleton<SOBattlePassData>
{
    public const int Rows = 30;
    public const int Tracks = 3;

    private const string Source = "battle_pass";

    /// <summary>Row by row, in the order of the tracks.</summary>
    public required List<SOBattlePassItem> allRewardForSetup;

    /// <summary>By the kind of reward, with equipment last.</summary>
    public required List<Picture> spritesReward;
    public int amountDayEnd = 30;
    public int amountExpToLevelUp = 50;
    public int basePriceGemOpen = 10;
    public int basePriceGemOpenEachLevel = 5;

    /// <summary>
    /// Cuts the flat list into rows of three on first use and keeps the result. The cell at index 7
    /// lands in row 2 as cells[1]. The chunk size must divide the list evenly, or the last row
    /// would lack a cell and throw.
    /// </summary>
    public IReadOnlyList<GroupRewardBattlePass> listReward =>
        field ??= [
            .. allRewardForSetup
                .Chunk(Tracks)
                .Select((cells, level) => new GroupRewardBattlePass(level, cells[0], cells[1], cells[2])),
        ];

    public PlayerBattlePass PlayerBattlePass => field ??= PlayerBattlePass.Create(amountDayEnd, amountExpToLevelUp);
    public int CurrentLevel => PlayerBattlePass.currentLevel;
    public float CurrentProcess => (float)PlayerBattlePass.currentExp / amountExpToLevelUp;
    public long TimeToResetEnvent => PlayerBattlePass.endTime - TimeUtils.GameTime.CurrentTime;

    /// <summary>The gems that finish the level in progress.</summary>
    public int PriceOpen =>
        (basePriceGemOpen + CurrentLevel * basePriceGemOpenEachLevel)
        * (amountExpToLevelUp - PlayerBattlePass.currentExp)
        / amountExpToLevelUp;

    /// <summary>
    /// Anything but SilverKey counts as a golden key, so callers must have sorted out the other
    /// kinds first.
    /// </summary>
    public static void ClaimKey(RewardBattlePassType type, int amount) =>
        ExchangeShopData.Ins.PlayerExchangeShopInfo.AddKeys(
            type == RewardBattlePassType.SilverKey ? ChestType.SilverChest : ChestType.GoldenChest,
            amount
        );

    public Picture GetSpriteReward(RewardBattlePassType type) => spritesReward[(int)type];

    public void UpdateExp(int exp) => PlayerBattlePass.AddExp(exp);

    /// <summary>
    /// Drops the experience gathered so far, since PriceOpen has already lowered the price for it.
    /// </summary>
    public void ActionOpen() => PlayerBattlePass.SetLevel(CurrentLevel + 1, exp: 0);

    public bool CanClaimAll(BattlePassRank rank) => Claimable(rank).Any();

    /// <summary>Claims every open cell of a track. Equipment is drawn at each cell's own rarity.</summary>
    public List<RewardTotal> MakeLstClaimAll(BattlePassRank rank)
    {
        // The list is fixed here so that the cells paid are exactly the cells marked below.
        var cells = Claimable(rank).ToList();
        List<RewardTotal> lines =
        [
            .. cells
                .GroupBy(cell => (cell.typeReward, cell.rarityEquipment))
                .SelectMany(same => Pay(same.Key.typeReward, same.Key.rarityEquipment, same.Sum(cell => cell.amount))),
        ];
        cells.ForEach(cell => cell.ClaimAll());
        return lines;
    }

    /// <summary>Starts a new season.</summary>
    public void ResetData()
    {
        allRewardForSetup.ForEach(cell => cell.ResetClaim());
        PlayerBattlePass.BeginSeason(amountDayEnd).Save();
    }

    public override void Validate(TableCheck check)
    {
        check.Count(allRewardForSetup, Rows * Tracks);
        check.Count(spritesReward, Enum.GetValues<RewardBattlePassType>().Length);
        check.That(amountExpToLevelUp > 0);
        // Ties each id to its place: index 7 must be level 2, rank 1. Claims are stored by id and
        // rows are cut by position, so a misplaced cell would break both.
        check.That(
            allRewardForSetup
                .Index()
                .All(at =>
                    at.Item.idReward == at.Index && at.Index == Tracks * at.Item.levelCanCollect + (int)at.Item.rank
                )
        );
        check.That(
            allRewardForSetup.TrueForAll(cell =>
                cell.IsEquipment == cell.rarityEquipment is > RarityType.Common and < RarityType.None
            )
        );
    }

    /// <summary>
    /// Take stops at the end of the table, so a level above the last row is harmless.
    /// </summary>
    private IEnumerable<SOBattlePassItem> Claimable(BattlePassRank rank) =>
        listReward.Take(CurrentLevel).Select(row => row.CurrentReward(rank)).Where(cell => !cell.IsClaimed);

    /// <summary>
    /// Grants the reward and describes it. Stones and equipment may give several lines, the other
    /// kinds one.
    /// </summary>
    private IEnumerable<RewardTotal> Pay(RewardBattlePassType type, RarityType rarity, int amount)
    {
        switch (type)
        {
            case RewardBattlePassType.Stone:
                return EquipmentData
                    .Ins.ResultGachaStone(amount)
                    .Where(stones => stones.amount > 0)
                    .Select(stones => new RewardTotal(
                        type,
                        SpriteLoaders.Ins.GetIconStoneImg(stones.equipmentType),
                        stones.amount
                    ));
            case RewardBattlePassType.Equipment:
                return EquipmentData
                    .Ins.GachaEquipmentByRarity(amount, ChestType.GoldenChest, rarity)
                    .Select(item => new RewardTotal(type, null, 1, item));
            case RewardBattlePassType.Gem or RewardBattlePassType.Gold:
                Wallet.Earn(
                    type == RewardBattlePassType.Gem ? PlayerCurrencyType.Gem : PlayerCurrencyType.Gold,
                    amount,
                    Source
                );
                break;
            default:
                ClaimKey(type, amount);
                break;
        }
        return [new RewardTotal(type, GetSpriteReward(type), amount)];
    }
}
