namespace Haversack.Game.Units;

/// <summary>Every seventh attack is a volley of lasers, which is all show.</summary>
public sealed class BossType3AttackState() : CountedBossAttackState(maxCountAttack: 6)
{
    public required List<Node> shootPoints;
    public required Template<LaserBeam> laserPrefab;

    private Action? _laserAttack;

    protected override void OnAttackEvent() => StrikeOr(_laserAttack ??= LaserAttack);

    private void LaserAttack()
    {
        foreach (var point in shootPoints)
            LaserBeam.Fire(laserPrefab, point, MyCharacter.Target, parent: point);
    }
}
