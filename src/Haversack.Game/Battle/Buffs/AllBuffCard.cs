/*
 * Holds the buff cards in a cheap and a dear group and draws the shop's offer from them. Each draw
 * begins with fresh pools of the cards that can still be offered, then picks by weight without
 * repeats. The usual offer is two cheap cards and one dear one, with a mixed draw when either
 * group runs short. CanRoll tells whether enough cards remain for a full offer.
 */
namespace Haversack.Game.Battle;

/// <summary>The buff shop's cards, and the draw of its offer.</summary>
public sealed class AllBuffCard : ScriptableObjectSingleton<AllBuffCard>
{
    public const int OfferSize = 3;

    private const float TotalRate = 100;
    private const int TopRank = 3;

    /// <summary>The cheaper cards.</summary>
    public required List<BuffCardItem> buffCardItems60;

    /// <summary>The dearer cards.</summary>
    public required List<BuffCardItem> buffCardItems180;

    /// <summary>It joins the dearer cards for as long as the bag can grow.</summary>
    public required BuffCardItem bagCard;
    public required List<RateCardByRankWhenLose> rateCardByRankWhenLose;

    public IReadOnlyList<BuffCardItem> buffCardItems => field ??= [.. buffCardItems60, .. buffCardItems180, bagCard];
    public IReadOnlyDictionary<BuffType, BuffCardItem> Buff =>
        field ??= buffCardItems.ToDictionary(card => card.buffType);

    /// <summary>
    /// Cards without a stat are left out. Two cards with the same stat would make ToDictionary
    /// throw.
    /// </summary>
    public IReadOnlyDictionary<StatInfoType, BuffCardItem> BuffByStat =>
        field ??= buffCardItems.Where(card => card.statBuff != StatInfoType.None).ToDictionary(card => card.statBuff);

    /// <summary>
    /// Both pools are new lists on each read, so a draw can remove cards without touching the
    /// configured ones.
    /// </summary>
    private List<BuffCardItem> CheapPool => buffCardItems60.FindAll(CanBeOffered);
    private List<BuffCardItem> DearPool => [.. buffCardItems180.Append(bagCard).Where(CanBeOffered)];

    public void ResetLevel()
    {
        foreach (var card in buffCardItems)
            card.ResetLevel();
    }

    public bool CanRoll() => buffCardItems.Count(CanBeOffered) >= OfferSize;

    public List<BuffCardItem> GetListRandom()
    {
        var (cheap, dear) = (CheapPool, DearPool);
        // If fewer than two cheap cards or no dear card remain, all three come from one merged
        // pool. The dear cards stand first there, so they take up the roll's range before the
        // cheap ones.
        return cheap.Count >= OfferSize - 1 && dear.Count >= 1
            ? [.. GetRandomBuffs(cheap, OfferSize - 1), .. GetRandomBuffs(dear, 1)]
            : GetRandomBuffs([.. dear, .. cheap], OfferSize);
    }

    public List<BuffCardItem> GetRandomBuffsOfCost60(int count) => GetRandomBuffs(CheapPool, count);

    public List<BuffCardItem> GetRandomBuffOfCost180(int count) => GetRandomBuffs(DearPool, count);

    /// <summary>A kinder offer for a player who keeps losing. The shop does not use it.</summary>
    public List<BuffCardItem> GetListRandomWhenLose(int countLose)
    {
        // Leaves out cards of the top rank, apart from the bag card, which is let through whatever
        // its rank.
        List<BuffCardItem> candidates =
        [
            .. buffCardItems.Where(card => CanBeOffered(card) && (card.rankType != TopRank || card == bagCard)),
        ];
        List<BuffCardItem> OfRank(int rank) => candidates.FindAll(card => card.rankType == rank);

        // From the third loss on, chance only fills the gaps: with two cards of rank 1, one random
        // card of rank 2 joins them.
        if (countLose > 2)
            return [.. OfRank(1), .. OfRank(2).OrderBy(_ => Rng.Value).Take(OfferSize - OfRank(1).Count)];
        // Loss counts beyond the table use its last row.
        var row = rateCardByRankWhenLose[Math.Min(countLose, rateCardByRankWhenLose.Count - 1)];
        List<BuffCardItem> offer = [];
        // Each pass rolls a rank and takes a random card of it that is not yet in the offer. A
        // rank with no cards left adds nothing, so the offer can be shorter than OfferSize.
        for (var i = 0; i < OfferSize; i++)
            offer.AddRange(OfRank(row.GetRankForListLose()).Except(offer).OrderBy(_ => Rng.Value).Take(1).ToList());
        return offer;
    }

    public override void Validate(TableCheck check)
    {
        // Comparing the sorted types with the enum's values catches both a missing type and a
        // duplicate.
        check.That(buffCardItems.Select(card => card.buffType).Order().SequenceEqual(Enum.GetValues<BuffType>()));
        check.That(bagCard.buffType == BuffType.EnlargeBag);
        check.That(buffCardItems60.Sum(card => card.rate) == TotalRate);
        check.That(buffCardItems180.Sum(card => card.rate) + bagCard.rate == TotalRate);
    }

    /// <summary>Weights are not rescaled: the share of the cards that have left goes to the first.</summary>
    private static List<BuffCardItem> GetRandomBuffs(List<BuffCardItem> pool, int count)
    {
        // Uses up the list it is given, so callers pass a copy of their own. When the pool runs
        // dry, fewer than count cards come back.
        List<BuffCardItem> drawn = [];
        while (drawn.Count < count && pool.Count > 0)
        {
            drawn.Add(GaCha(pool));
            pool.Remove(drawn[^1]);
        }
        return drawn;
    }

    private static BuffCardItem GaCha(List<BuffCardItem> pool)
    {
        var left = Rng.Range(0, TotalRate);
        // Subtracts rates until the roll falls below zero. With rates 50, 30 and 20, a roll of 60
        // leaves 10, then -20, and picks the second card. Once that card is gone, a roll of 80
        // leaves 30, then 10, so the first card is taken. The pool must not be empty.
        return pool.Find(card => (left -= card.rate) < 0) ?? pool[0];
    }

    /// <summary>
    /// Without a bag in play the comparison yields null, which counts as not full, so the bag card
    /// stays available.
    /// </summary>
    private bool CanBeOffered(BuffCardItem card) =>
        !card.IsMax && (card != bagCard || GameController.Ins.mainBagInGame?.IsFullBag != true);
}
