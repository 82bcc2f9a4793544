/*
 * Walks through the sources of rewards in a fixed order. Each step first asks the game's data
 * whether something is due, and only then taps through the screens with Visit, which also settles
 * whatever pops up. Steps name their targets from the home tab, so those that switch tabs have to
 * lead back there before the next one starts.
 */
namespace Haversack.Playtesting;

/// <summary>Collects all that is due, from the home tab and back to it. It leaves the shop's free packs alone.</summary>
internal sealed class RewardRound(Playtest game, BotStyle style)
{
    public void Make()
    {
        TakeCalendar();
        TakeOnlineRewards();
        TakeSpins();
        TakeChapterChests();
        TakeQuests();
        TakePass();
        TakeFreeGoods();
        TakeCollection();
        FightDuel();
    }

    private void TakeCalendar()
    {
        var calendar = DailyRewardData.Ins;
        // Each claim is a visit of its own that begins at the login button again, because Visit
        // taps its targets in order and then settles.
        for (var day = 0; day < DailyRewardData.DaysInWeek; day++)
            if (calendar.IsCanRewardInDay(calendar.GetWeekIndex(), day))
                game.Visit("login", $"DailyPopup/day[{day}]");
    }

    private void TakeOnlineRewards()
    {
        for (var step = 0; step < OnlineRewardData.Ins.onlineSteps.Count; step++)
            if (OnlineRewardData.Ins.IsCanClaim(step))
                game.Visit("online", $"OnlineRewardPopup/step[{step}]");
    }

    private void TakeSpins()
    {
        // The condition is read again after each spin, so the loop ends once no normal spin is
        // left or the wheel's button is missing or locked.
        while (PickerWheelData.Ins.CanSpinNormal && game.IsOpen("wheel"))
        {
            game.Tap("wheel");
            game.SpinWheel();
            game.Settle();
        }
    }

    private void TakeChapterChests()
    {
        for (var chest = 0; chest < RewardProcess.ChestCount; chest++)
            if (SORewardProcess.Ins.StatusReward(chest) == StatusRewardType.CanClaim && game.Sees("chapter-chests"))
                game.Visit($"chapter-chests/chest-{chest}");
    }

    private void TakeQuests()
    {
        if (DailyQuestData.Ins.IsHaveRewardWithoutAds && game.IsOpen("quests"))
            game.Visit("quests", "DailyQuestPopup/claim-all");
    }

    private void TakePass()
    {
        foreach (var track in Enum.GetValues<BattlePassRank>())
        {
            // Asked anew for each track, since claiming the one before may have changed what is
            // due and what is on the screen.
            if (!SOBattlePassData.Ins.CanClaimAll(track) || !game.IsOpen("battle-pass"))
                continue;
            // The hints are tapped only while the pass's tutorial is not done. After that the path
            // goes straight from the button to the claim.
            Target[] hints = TutBattlePassBegin.IsTutEd ? [] : ["BattlePassPopup/hints"];
            game.Visit(["battle-pass", .. hints, $"claim-{track}".ToLowerInvariant()]);
        }
    }

    private void TakeFreeGoods()
    {
        if (GemShopData.Ins.CanCollectGemFree && game.IsOpen("tab-shop"))
            game.Visit("tab-shop", "free-gems");
        foreach (var (chest, name) in ShoppingRound.Chests)
            if (ExchangeShopData.Ins.AreChestsUnlocked && ExchangeShopData.Ins.CanCollectChestFree(chest))
                game.Visit("tab-shop", $"{name}/bonus");
        // The visits above end in the shop, and the collection step must start from home. If
        // nothing was free, this finds the battle button and does nothing.
        game.GoHome();
    }

    private void TakeCollection()
    {
        if (DataAllWeapon.Ins.IndexFirstWeaponCanCollect() >= 0 && game.IsOpen("tab-collection"))
            game.Visit("tab-collection", "collect-all", "CollectionScreen/back");
    }

    private void FightDuel()
    {
        var duel = SOBossDuel.Ins;
        if (!duel.IsUnlocked)
            return;
        if (duel.PlayerBossDuel.IsNeedReset)
            game.Visit("tab-duel", "claim-rank");
        // Comes before the ticket check, so that the return without a ticket also ends on the home
        // tab after a rank was claimed.
        game.GoHome();
        if (duel.PlayerBossDuel.amountTicket == 0)
            return;
        game.Tap("tab-duel");
        game.Tap("fight-boss");
        game.Autoplay(style);
        game.Settle();
        game.GoHome();
    }
}
