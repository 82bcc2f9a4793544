namespace Haversack.Game.Battle;

/// <summary>The scenery, the units and the bag, which slide as one between waiting and fighting.</summary>
public sealed class BattleGroup : Component
{
    private const float MoveTime = Constant.TIME_CHANGE_STATE_IN_BATTLE;

    public required Node bagHolder;
    public required Node tray;

    public required LootWell lootWell;

    private Tween? _myTween;

    public void Appear()
    {
        (Node.Y, bagHolder.Y, bagHolder.Scale, lootWell.Waiting) = (0, BattleLayout.BagWaitY, Vector2.One, 0);
        tray.Show();
        lootWell.Show();
    }

    public void Disappear()
    {
        _myTween?.Kill();
        lootWell.Hide();
        tray.Hide();
    }

    public void Move(bool toWait, Action onArrival)
    {
        _myTween?.Kill();
        _myTween = Tween
            .Sequence()
            .Append(this.TweenMoveY(toWait ? BattleLayout.WaitLift : 0, MoveTime).Ease(Ease.Linear))
            .Join(
                bagHolder
                    .TweenMoveY(toWait ? BattleLayout.BagWaitY : BattleLayout.BagFightY, MoveTime)
                    .Ease(Ease.Linear)
            )
            .Join(bagHolder.TweenScale(toWait ? 1 : BattleLayout.BagFightScale, MoveTime).Ease(Ease.Linear))
            .Join(
                Tween
                    .To(() => lootWell.Waiting, share => lootWell.Waiting = share, toWait ? 1 : 0, MoveTime)
                    .Ease(Ease.Linear)
            )
            .OnComplete(onArrival);
    }
}
