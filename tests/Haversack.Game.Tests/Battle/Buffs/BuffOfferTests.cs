/*
 * Brings the card pool and the bag into a chosen state, then compares many random offers with the
 * mixes allowed there. Cap exhausts the cards that a case does not want, and Kind reduces each
 * drawn card to a word, so that an offer can be matched as a sorted string. A last test pins the
 * arithmetic of the heavy card.
 */
namespace Haversack.Game.Tests;

/// <summary>What the buff shop can offer, as the cards reach their caps and the bag fills.</summary>
public sealed class BuffOfferTests : IDisposable
{
    /// <summary>
    /// Offers are random, so there must be enough draws for each eligible card to turn up at least
    /// once, or the final comparison of sets would fail by chance.
    /// </summary>
    private const int Draws = 200;

    private readonly Playtest _game = Playtest.Launch(Profiles.AtChapter(1));

    public BuffOfferTests() => _game.BeginBattle();

    private static AllBuffCard Cards => AllBuffCard.Ins;
    private static Bag Bag => GameController.Ins.mainBagInGame!;

    public void Dispose() => _game.Dispose();

    /// <param name="cheap">How many of the cheaper cards are left below their cap.</param>
    /// <param name="dear">How many of the dearer cards, the bag card not counted.</param>
    /// <param name="offer">What every offer holds, "bag" for the bag card, in any order.</param>
    [Theory]
    [InlineData(5, 2, true, "cheap cheap dear")]
    [InlineData(5, 2, false, "cheap cheap dear|cheap cheap bag")]
    [InlineData(1, 2, true, "cheap dear dear")]
    [InlineData(2, 0, false, "cheap cheap bag")]
    [InlineData(0, 2, false, "bag dear dear")]
    [InlineData(3, 0, true, "cheap cheap cheap")]
    [InlineData(2, 0, true, null)]
    [InlineData(0, 2, true, null)]
    public void TheShopOffersThreeCardsBelowTheirCap_TheBagCardOnlyWhileTheBagCanGrow(
        int cheap,
        int dear,
        bool isBagFull,
        string? offer
    )
    {
        Cap(Cards.buffCardItems60.Skip(cheap));
        Cap(Cards.buffCardItems180.Skip(dear));
        // Opening the extra cells is what fills the bag. The other branch makes sure that the case
        // really starts with room to grow.
        if (isBagFull)
            Bag.slotCanOpenByExtra.ForEach(slot => slot.SetForExtraBag());
        else
            Assert.False(Bag.IsFullBag);

        // A null offer stands for fewer than three eligible cards, as with two cheap ones and a
        // full bag.
        Assert.Equal(offer is not null, Cards.CanRoll());
        if (offer is null)
            return;
        var left = Cards.buffCardItems.Where(card => !card.IsMax && (card != Cards.bagCard || !isBagFull)).ToList();
        var seen = new HashSet<BuffCardItem>();
        for (var i = 0; i < Draws; i++)
        {
            var drawn = Cards.GetListRandom();
            Assert.Equal(3, drawn.Distinct().Count());
            Assert.All(drawn, card => Assert.Contains(card, left));
            // Both sides are sorted by word, so "cheap cheap bag" is compared as "bag cheap
            // cheap".
            Assert.Contains(string.Join(' ', drawn.Select(Kind).Order()), offer.Split('|').Select(Sorted));
            seen.UnionWith(drawn);
        }
        Assert.Equal(left.ToHashSet(), seen);
    }

    [Theory]
    [InlineData(false, 4, 0)]
    [InlineData(true, 0, 0)]
    [InlineData(true, 2, 0.4f)]
    [InlineData(true, 3, 0.5f)]
    [InlineData(true, 9, 0.5f)]
    public void TheHeavyCardGivesTwentyPercentForEachEmptyCellUpToItsValue(bool isBought, int empty, float boost)
    {
        var heavy = Cards.Buff[BuffType.HeavyBoost];
        // A value of 50 puts the limit between two and three cells: two give 40 percent, three
        // would give 60 and are held at 50.
        heavy.valueBuffs[0] = 50;
        if (isBought)
            heavy.Unlock();

        Assert.Equal(boost, heavy.GetValueForHeavyBoost(empty), 1e-6f);
    }

    /// <summary>
    /// Unlocks each card and raises it until it reports its cap. Callers pass the tail of a list,
    /// so the cards before the skip stay on offer.
    /// </summary>
    private static void Cap(IEnumerable<BuffCardItem> cards)
    {
        foreach (var card in cards)
        {
            card.Unlock();
            while (!card.IsMax)
                card.LevelUp();
        }
    }

    /// <summary>
    /// The bag card is tested first, since it would otherwise be counted with one of the price
    /// groups.
    /// </summary>
    private static string Kind(BuffCardItem card) =>
        card == Cards.bagCard ? "bag"
        : Cards.buffCardItems60.Contains(card) ? "cheap"
        : "dear";

    private static string Sorted(string kinds) => string.Join(' ', kinds.Split(' ').Order());
}
