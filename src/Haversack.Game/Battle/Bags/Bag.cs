namespace Haversack.Game.Battle;

public sealed class Bag : Component
{
    public List<ItemWeapon> LstOnBag { get; } = [];

    protected override void OnEnable()
    {
        GameController.Ins.mainBagInGame = this;
        Listen(GameSignal.Battle.OnEndBattle, Node.Destroy);
        BattleTimers.NextFrame(() => GameSignal.Battle.OnStatusContinueBattleBtn.Dispatch(true));
    }
}
