namespace Haversack.Game.Battle;

public sealed class BattleController : MonoSingleton<BattleController>
{
    public BaseHero hero = null!;

    private readonly List<BaseCharacter> _characters = [];
    private readonly List<ITargetAble> _targetOfEnemy = [];

    public static bool IsInBattleMode => Existing is { hero.Node.ActiveSelf: true };
    public static List<BaseCharacter> Characters => Ins._characters;
    public static List<ITargetAble> TargetOfEnemy => Ins._targetOfEnemy;

    public int Wave { get; private set; }
    public int CurrentChapter { get; private set; }
    public DateTime StartFightTime { get; private set; }
    public BattleModeType ModeType { get; set; }
    public Node bulletHolder => Node;
    public Node VFXHolder => Node;
    public Node PosSpawnBarrier => Node;

    public void SpawnBossClone(Vector2 position) { }

    public void SpawnEnemiesFormSKill(Vector2 position, int count) { }
}
