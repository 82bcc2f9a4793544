namespace Haversack.Game.Events;

public sealed class DefeatEnemyQuest : BaseDailyQuest
{
    public bool isAllUnit;
    public EnemyType enemyType;

    public override string QuestDescription => $"Defeat {valueToComplete} {(isAllUnit ? "enemies" : enemyType)}";

    public override void UnRegisterHandler() => GameSignal.Battle.OnCharacterDie.RemoveListener(OnCharacterDie);

    protected override void Subscribe() => GameSignal.Battle.OnCharacterDie.AddListener(OnCharacterDie);

    private void OnCharacterDie(BaseCharacter unit)
    {
        if (unit.Team == TeamId.Enemy && (isAllUnit || unit.enemyType == enemyType))
            CountOne();
    }
}

public sealed class MergeWeaponQuest : BaseDailyQuest
{
    public override string QuestDescription => $"Merge Weapon {valueToComplete} Times";

    public override void UnRegisterHandler() => GameSignal.Quest.OnMergeWeapon.RemoveListener(CountOne);

    protected override void Subscribe() => GameSignal.Quest.OnMergeWeapon.AddListener(CountOne);
}

public sealed class OpenSilverChestQuest : BaseDailyQuest
{
    public override string QuestDescription => $"Open {valueToComplete} Silver Chest";

    public override void UnRegisterHandler() => GameSignal.Quest.OnOpenSilverChest.RemoveListener(Count);

    protected override void Subscribe() => GameSignal.Quest.OnOpenSilverChest.AddListener(Count);
}

public sealed class WatchAdsQuest : BaseDailyQuest
{
    public override string QuestDescription => $"Watch {valueToComplete} Ads";

    public override void UnRegisterHandler() => GameSignal.Ads.OnWatchRewardAdsComplete.RemoveListener(CountOne);

    protected override void Subscribe() => GameSignal.Ads.OnWatchRewardAdsComplete.AddListener(CountOne);
}
