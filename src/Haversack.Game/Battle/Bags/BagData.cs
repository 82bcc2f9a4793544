/*
 * Chooses the bag for the current chapter and joins the gem price list to the player's saved
 * purchases. The record is loaded on first use and shared from then on.
 */
namespace Haversack.Game.Battle;

public sealed class BagData : ScriptableObjectSingleton<BagData>
{
    private const int FirstBag = 0;
    private const int UsualBag = 2;

    public required List<BagPlan> listBag;

    /// <summary>The price of the n-th cell bought, whichever cell it is.</summary>
    public required List<QXNumber> priceGemBagSlot;

    public static int IndexSlowExtra => (int)TotalStatInfo.Ins[StatInfoType.BackpackSize];

    public PlayerBagInfo PlayerBagInfo => field ??= PlayerBagInfo.Create(priceGemBagSlot.Count);
    public int AmountSlotByGem => PlayerBagInfo.amountSlotByGem;
    /// <summary>
    /// The count of cells bought picks the price, and the last price repeats: with three prices,
    /// the fourth purchase uses index 2 again.
    /// </summary>
    public QXNumber CurrentPriceSlotByGem => priceGemBagSlot[Math.Min(AmountSlotByGem, priceGemBagSlot.Count - 1)];
    public Template<Bag> MainBag =>
        listBag[PlayerModel.PlayerCampaignInfo.currentChapter <= 0 ? FirstBag : UsualBag].Template;

    public void BuySlot(int index) => PlayerBagInfo.BuySlot(index);

    public bool IsBoughtSlot(int index) => PlayerBagInfo.slotList[index];

    public override void Validate(TableCheck check)
    {
        check.That(listBag.Count > UsualBag);
        // The saved list has one flag per price, so a gem cell beyond the prices would have no
        // flag.
        check.That(listBag.All(bag => bag.slotCanOpenByGem.Count <= priceGemBagSlot.Count));
    }
}
