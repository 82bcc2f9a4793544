namespace Haversack.Game.Units;

/// <summary>Calls up the set's normal enemies on a circle about the summoner.</summary>
public sealed class SummonUnitSkill : CooldownSkill
{
    public const string SummonClip = "summon";

    public required int amountSummon;
    public required float radiusSpawn;
    public required BaseCharacter myCharacter;

    protected override void OnEnable()
    {
        base.OnEnable();
        StartCountdown(AniSummon);
    }

    private static Vector2 GetRandomPosition(Vector2 center, float radius)
    {
        var (sin, cos) = MathF.SinCos(Rng.Range(0f, MathF.Tau));
        return center + new Vector2(cos, sin) * radius;
    }

    private void AniSummon()
    {
        // The clip would replace the death, whose end is what clears the body away.
        if (myCharacter.IsDie())
            return;
        myCharacter.Animator.Reset();
        myCharacter.Animator.Play(SummonClip, speed: TimeController.GameSpeed).Complete += () =>
        {
            StartRoutine(SpawnUnit());
            myCharacter.Fsm.ForceSetState(StateID.Idle);
        };
    }

    private IEnumerator<Wait> SpawnUnit()
    {
        var center = Node.WorldPosition;
        yield return Wait.Frame;
        for (var i = 0; i < amountSummon; i++)
            BattleController.Ins.SpawnEnemiesFormSKill(GetRandomPosition(center, radiusSpawn), 1);
    }
}
