namespace Haversack.Game.Battle;

/// <summary>The cells that the player has bought for gems. They stay open in every later battle.</summary>
public sealed class PlayerBagInfo : PlayerRecord
{
    public const string KEY = "slot_bag_by_gem";

    public int amountSlotByGem;
    public List<bool> slotList = [];

    public static PlayerBagInfo Create(int amountSlot) =>
        Load(KEY, () => new PlayerBagInfo { slotList = [.. new bool[amountSlot]] });

    public void BuySlot(int index)
    {
        slotList[index] = true;
        amountSlotByGem++;
        Save();
    }

    protected override void Repair()
    {
        Pad(slotList, BagData.Ins.priceGemBagSlot.Count, _ => false);
        amountSlotByGem = slotList.Count(bought => bought);
    }
}
