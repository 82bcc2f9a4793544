/*
 * Turns a CampaignPlan into a run of battles, yielded one by one as the caller asks for them. Each
 * round starts a new day if one is due, sets out from home or follows the first tutorial, and then
 * hands over to Autoplay. The run ends at the battle limit, past the goal chapter or after too
 * many tries in a row without a win.
 */
namespace Haversack.Playtesting;

/// <summary>Plays chapter after chapter and day after day, with nothing but taps and drags.</summary>
public sealed class CampaignBot(Playtest game, CampaignPlan plan)
{
    private readonly DateTime firstMorning = game.Host.Now;

    private int Chapter => game.Read(() => PlayerModel.PlayerCampaignInfo.currentChapter) + 1;

    public IEnumerable<CampaignBattle> Play()
    {
        var tries = 0;
        for (var fought = 0; fought < plan.MostBattles && Chapter <= plan.Goal && tries < plan.MostTries; fought++)
        {
            var (day, today) = Math.DivRem(fought, plan.BattlesADay);
            // With 10 battles a day, fought = 20 gives day 2 and today 0, so the game restarts.
            // The time away is measured from the first morning, so time spent playing does not
            // shift later days.
            if (day > 0 && today == 0)
                game.Restart(away: firstMorning.AddDays(day) - game.Host.Now);
            if (game.Read(() => TutorialBeginTheGame.Ins.IsDoneTutBeginGame))
                SetOut();
            else
                game.FollowFirstBattleTutorial();

            // Read before the battle, since a win can change both the chapter and what the player
            // owns.
            var (chapter, standing) = (Chapter, game.Read(Standing));
            var report = game.Autoplay(plan.Style with { BuysCells = plan.Spends });
            yield return new CampaignBattle(fought + 1, day + 1, chapter, ++tries, report, standing);
            if (report.Won)
                tries = 0;
        }
    }

    private static string Standing()
    {
        var stats = TotalStatInfo.Ins;
        return $"damage x{1 + stats[StatInfoType.Dmg]:0.00}  health x{stats[StatInfoType.Hp]:0.00}"
            + $"  library {UpgradeLabData.Ins.LevelUgLab}"
            + $"  hero {AllHeroData.Ins.CurrentHeroData.PlayerHeroInfo.currentLevel}"
            + $"  gear {EquipmentData.Ins.PlayerEquipmentInfo.levelEquipment.Sum()}"
            + $"  cells +{BagData.IndexSlowExtra + BagData.Ins.AmountSlotByGem}"
            + $"  gold {PlayerModel.PlayerGold.Value}  gems {PlayerModel.PlayerGem.Value}";
    }

    private void SetOut()
    {
        game.Settle();
        if (plan.Spends)
        {
            new RewardRound(game, plan.Style).Make();
            new ShoppingRound(game).Make();
        }
        game.Tap("begin-battle");
    }
}
