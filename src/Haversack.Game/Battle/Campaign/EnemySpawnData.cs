/*
 * Supplies ready-made runs of waves. Age 0 gets the first run and other ages a draw weighted by
 * probability, while GetCampaignWave cuts the first run to length.
 */
namespace Haversack.Game.Battle;

public sealed record WaveWithTier(EnemyType type, int eCount);

public sealed record CampaignWaveInfo(float timeSpawn, List<WaveWithTier> enemies);

public sealed record CampaignEnemyInfo(float probability, List<CampaignWaveInfo> waves);

/// <summary>Hand-written runs of waves. The campaign composes its own from <see cref="CampaignData"/>.</summary>
public sealed class EnemySpawnData(List<CampaignEnemyInfo> campaignWaves)
{
    private const int LastChapterWithoutBoss = 7;
    private const int FullRun = 15;

    public CampaignEnemyInfo GetCampaign(int ageId) =>
        ageId == 0 ? campaignWaves[0] : campaignWaves.GetWeighted(run => run.probability, total: 1);

    public List<CampaignWaveInfo> GetCampaignWave(int chapter, int amount)
    {
        // Each wave gets its own enemy list, so that a boss added below stays out of the shared
        // table.
        var waves = campaignWaves[0]
            .waves.Take(amount)
            .Select(wave => wave with { enemies = [.. wave.enemies] })
            .ToList();
        // Chapter 8 with 10 waves gets a boss in the last; chapter 7, or 15 waves, does not.
        if (chapter > LastChapterWithoutBoss && amount < FullRun)
            waves[^1].enemies.Add(new WaveWithTier(EnemyType.Boss, 1));
        return waves;
    }
}
