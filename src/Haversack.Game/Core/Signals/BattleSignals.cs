namespace Haversack.Game.Core;

public sealed class BattleSignals
{
    public readonly Signal<BaseCharacter> OnCharacterDie = new();

    /// <summary>The share of the wave's enemies still alive, from 1 down to 0.</summary>
    public readonly Signal<float> OnUpdateProcessBattle = new();

    /// <summary>The chapter; 0 for the boss duel.</summary>
    public readonly Signal<int> OnBeginBattle = new();

    /// <summary>Before the first wave only.</summary>
    public readonly Signal OnStartBattle = new();
    public readonly Signal OnBeforeContinueBattle = new();

    /// <summary>One frame after the player continues.</summary>
    public readonly Signal OnContinueBattle = new();

    /// <summary>Whether an ordinary break with a loot roll follows.</summary>
    public readonly Signal<bool> OnEndWaveBattle = new();
    public readonly Signal OnStopBattle = new();

    /// <summary>One frame after a revive.</summary>
    public readonly Signal ContinueBattleWhenRevive = new();
    public readonly Signal OnEndBattle = new();
    public readonly Signal OnCheckSlotOpen = new();
    public readonly Signal OnCheckSlotOpenBossDuel = new();
    public readonly Signal OnExtraBagFormBuffShop = new();
    public readonly Signal OnWaringBossTransform = new();

    /// <summary>Whether a weapon that deals damage is on the bag.</summary>
    public readonly Signal<bool> OnStatusContinueBattleBtn = new();

    /// <summary>The boss's full hit points.</summary>
    public readonly Signal<QXNumber> OnInitHealBarBoss = new();

    /// <summary>The damage that the boss took.</summary>
    public readonly Signal<QXNumber> OnTakeDmgHealBarBoss = new();
    public readonly Signal OnHeroAttack = new();
    public readonly Signal<float> OnHeroAddShield = new();

    /// <summary>The amount, whether it is a share of full health, and whether it was stolen.</summary>
    public readonly Signal<float, bool, bool> OnHeroAddHealth = new();
    public readonly Signal OnBuffMaxHp = new();
    public readonly Signal OnRegenFullHp = new();
    public readonly Signal<StatInfoType> OnBuffShieldOrDmg = new();
    public readonly Signal OnExplodingAttacked = new();

    /// <summary>The chest of each wave.</summary>
    public readonly Signal<List<ChestOpenItem>> OnInitLineProcess = new();

    /// <summary>The damage of one hit.</summary>
    public readonly Signal<QXNumber> OnAttackBossDuel = new();
    public readonly Signal OnEndBattleBossDuel = new();
}
