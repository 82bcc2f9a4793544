namespace Haversack.Game.Battle;

/// <summary>The scenery, the units and the bag, which slide as one between waiting and fighting.</summary>
public sealed class BattleGroup : Component
{
    private const float MoveTime = Constant.TIME_CHANGE_STATE_IN_BATTLE;

    /// <summary>Seconds in which the bag makes room for the loot row as a journey begins, slowly enough to follow.</summary>
    private const float RoomTime = 0.9f;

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

    public void Move(bool toWait, Action onArrival) => Move(toWait, MoveTime, Ease.Linear).OnComplete(onArrival);

    /// <summary>
    /// Takes up the places of a break while the hero sets off, so that the hollow under the bag shows where the loot row
    /// will lie for the whole journey, and nothing moves when the journey ends.
    /// </summary>
    public void MakeRoomForLoot() => Move(toWait: true, RoomTime, Ease.InOutSine);

    private Sequence Move(bool toWait, float seconds, Ease ease)
    {
        _myTween?.Kill();
        var sequence = Tween
            .Sequence()
            .Append(this.TweenMoveY(toWait ? BattleLayout.WaitLift : 0, seconds).Ease(ease))
            .Join(bagHolder.TweenMoveY(toWait ? BattleLayout.BagWaitY : BattleLayout.BagFightY, seconds).Ease(ease))
            .Join(bagHolder.TweenScale(toWait ? 1 : BattleLayout.BagFightScale, seconds).Ease(ease))
            .Join(
                Tween.To(() => lootWell.Waiting, share => lootWell.Waiting = share, toWait ? 1 : 0, seconds).Ease(ease)
            );
        _myTween = sequence;
        return sequence;
    }
}
