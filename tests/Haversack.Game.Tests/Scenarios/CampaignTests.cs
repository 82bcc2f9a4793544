/*
 * Plays stretches of the campaign by bot and checks how far a hero gets with and without spending
 * rewards, and that the numbers of a very late chapter stay finite. The first two tests read the
 * battles that CampaignBot returns, while the last one drives a single battle itself.
 */
namespace Haversack.Game.Tests;

public sealed class CampaignTests
{
    [Fact]
    public void ANewPlayerWhoSpendsTheirRewardsGetsThroughTheFirstChapters()
    {
        using var game = Playtest.Launch();
        var battles = new CampaignBot(game, new CampaignPlan { Goal = 4, BattlesADay = 3 }).Play().ToList();

        Assert.True(battles[0].Report.Won);
        Assert.Equal((4, true), (battles[^1].Chapter, battles[^1].Report.Won));
        Assert.True(UpgradeLabData.Ins.LevelUgLab > UpgradeLabData.RollsPerWeapon);
        Assert.True(EquipmentData.Ins.ListEquipmentEquipped.Count > 1);
        Assert.True(BagData.Ins.AmountSlotByGem > 0);
    }

    [Fact]
    public void AHeroWithoutUpgradesIsStopped()
    {
        using var game = Playtest.Launch(Profiles.AtChapter(9));
        var battles = new CampaignBot(game, new CampaignPlan { Spends = false, MostTries = 2 }).Play();

        // Exactly two losses: MostTries ends the run after the second failed try.
        Assert.Equal([false, false], battles.Select(battle => battle.Report.Won));
    }

    [Fact]
    public void TheHundredthChapterRunsInAnomalyModeWithFiniteNumbers()
    {
        const int lastWave = 15;
        using var game = Playtest.Launch(Profiles.AtChapter(99));
        Arena.SetStat(StatInfoType.Dmg, 2000);
        Arena.SetStat(StatInfoType.Hp, 2000);
        game.Tap("mode");
        game.BeginBattle();
        Assert.Equal((99, true), (BattleController.Ins.CurrentChapter, GameController.Ins.isAnomalyMode));

        // The bot stops short of wave 15 so that the test can start it and examine the enemies
        // while the boss is alive.
        game.Autoplay(new BotStyle { StopsBeforeWave = lastWave });
        game.StartWave();
        game.Until(() => BattleController.Characters.Exists(enemy => enemy.enemyType == EnemyType.Boss));
        // Infinity and NaN fall outside this range too, so a stat that overflowed fails here.
        Assert.All(
            BattleController.Characters.SelectMany(enemy =>
                (BaseStat[])[enemy.Stats[CharacterStatType.Health], enemy.Stats[CharacterStatType.Damage]]
            ),
            stat => Assert.InRange(stat.initValue.ToFloat(), 100, 1e9f)
        );
        Assert.True(game.Autoplay().Won);
    }
}
