/*
 * Links the battle's signals to the crate countdown and launches the crate when it runs out.
 * OnContinueBattle starts the countdown, the end of a wave stops it, and Launch answers
 * OnStartFlyingAds with a crate on a slightly varied path. Claimed offers are withdrawn both when
 * a battle begins and when it ends.
 */
namespace Haversack.Game.Battle;

/// <summary>Sends a crate over the battlefield in the odd waves of a campaign battle.</summary>
public sealed class AirDropHandler : Component
{
    public const int minWaveShowFlyAds = 5;

    private const float timeMove = 10;
    private const float maxOffsetX = 0.3f;
    private const float maxOffsetY = 0.4f;

    private static readonly Vector2[] pathPoints =
    [
        new(5.6f, 5.2f),
        new(2.6f, 4.6f),
        new(0.4f, 5.4f),
        new(-2, 4.8f),
        new(-5.6f, 5.2f),
    ];

    private static AirDropBuffStatsData Data => AirDropBuffStatsData.Ins;

    protected override void OnEnable()
    {
        Listen(AirDropBuffStatsData.OnStartFlyingAds, Launch);
        Listen(GameSignal.Battle.OnBeginBattle, _ => OnBeginBattle());
        Listen(GameSignal.Battle.OnContinueBattle, OnContinueBattle);
        Listen(GameSignal.Battle.OnEndWaveBattle, _ => Data.OnEndWave());
        Listen(GameSignal.Battle.OnEndBattle, Reset);
    }

    private static void Reset()
    {
        Data.OnEndWave();
        Data.OnResetValue();
    }

    private static void OnContinueBattle()
    {
        // Waves 5, 7, 9 and so on pass; 6 and anything below 5 do not.
        if (BattleController.Ins.Wave is >= minWaveShowFlyAds and var wave && int.IsOddInteger(wave))
            Data.StatFight();
    }

    private void OnBeginBattle()
    {
        Reset();
        // The mode has just subscribed anew, and must count the wave before this hears of it.
        Enabled = false;
        // Enabling runs OnEnable again, which places these listeners behind the ones already
        // there.
        Enabled = true;
    }

    private void Launch(List<AirDropBuffInfo> buffs)
    {
        // Each point shifts up to 0.3 sideways but only upwards in height, so the first lies
        // between 5.3 and 5.9 across and 5.2 and 5.6 up.
        Vector2[] path =
        [
            .. pathPoints.Select(point =>
                point + new Vector2(Rng.Range(-maxOffsetX, maxOffsetX), Rng.Range(0, maxOffsetY))
            ),
        ];
        QXPool.Spawn(AirDropFlyingItem.Template, this).OnSpawn(buffs, path, timeMove);
    }
}
