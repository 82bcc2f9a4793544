namespace Haversack.Game.UI;

/// <summary>One burst: its items pop out around it, pause, and fly to their destination. Lengths are world units.</summary>
public sealed class ItemMoveSpawner : Component
{
    /// <summary>Callers pass amounts as counts, and five hundred coins one by one would fly for a quarter of a minute.</summary>
    public const int MostItems = 20;

    private const float LingerTime = 3;
    private const float TargetedLingerTime = 5;
    private const float LoweringDelay = 0.25f;

    public required float maxRadius;
    public float offsetY = 0.3f;
    public float baseMoveSpeedPerUnit = 0.04f;
    public float timeMoveStep1 = 0.25f;
    public float timeBwSpawnItem = 0.03f;
    public float timeDelayMove = 0.15f;

    private int spawnCount = 10;

    public static bool IsCurrency(DestinationType type) => type <= DestinationType.GemPoint;

    public static PlayerCurrencyType GetCurrencyType(DestinationType type) =>
        IsCurrency(type) ? (PlayerCurrencyType)type : PlayerCurrencyType.None;

    public ItemMoveSpawner SetSpawnCount(int count)
    {
        spawnCount = Math.Clamp(count, 0, MostItems);
        return this;
    }

    /// <summary>
    /// Steps aside along x, away from the middle of <paramref name="area"/>, until no item of the burst pops out over
    /// it.
    /// </summary>
    public ItemMoveSpawner StandClearOf(Rect area)
    {
        var reach = maxRadius + SetModelItemMove.Size / 2 / Camera.PixelsPerUnit;
        var middle = Node.WorldPosition + new Vector2(0, offsetY);
        if (middle.Y - reach >= area.Max.Y || middle.Y + reach <= area.Y)
            return this;
        var x =
            middle.X >= area.Center.X ? MathF.Max(middle.X, area.Max.X + reach) : MathF.Min(middle.X, area.X - reach);
        Node.WorldPosition = new Vector2(x, Node.WorldPosition.Y);
        return this;
    }

    /// <summary>Flies icons, each of which steps the destination's counter as it lands.</summary>
    public void SpawnItems(Template<Sprite> itemPrefab, DestinationType type)
    {
        var currency = GetCurrencyType(type);
        if (IsCurrency(type))
            GameSignal.Currency.OnUpdateCount.Dispatch(currency, spawnCount);
        StartRoutine(IESpawn(() => QXPool.Spawn(itemPrefab, this), DestinationPoint.Last(type), Land, LingerTime));

        void Land()
        {
            GameSignal.Currency.OnUpdateView.Dispatch(currency);
            AudioManager.Ins.PlayAudio(AudioType.SFX_CoinCollected);
        }
    }

    public void SpawnModels(Picture sprite, DestinationType type) =>
        SpawnModels(sprite, DestinationPoint.Last(type), LingerTime);

    public void SpawnModels(Picture sprite, Node target) => SpawnModels(sprite, target, TargetedLingerTime);

    private void SpawnModels(Picture sprite, Node? target, float lingerTime) =>
        StartRoutine(
            IESpawn(() => QXPool.Spawn(SetModelItemMove.Template, this).Init(sprite), target, null, lingerTime)
        );

    private IEnumerator<Wait> IESpawn(Func<IHasNode> spawn, Node? target, Action? onLand, float lingerTime)
    {
        // With nowhere to go, the items gather where they came from, so counters and lifts still come to their end.
        var destination = (target ?? Node).WorldPosition;
        for (var i = 0; i < spawnCount; i++)
        {
            var flight = Fly(spawn(), destination, onLand);
            if (i == spawnCount - 1)
                flight.OnComplete(() => this.TimeOut(GameSignal.UI.OnEndUpTopUI.Dispatch, LoweringDelay));
            yield return Wait.Seconds(timeBwSpawnItem);
        }
        yield return Wait.Seconds(lingerTime);
        QXPool.DeSpawn(this);
    }

    private Sequence Fly(IHasNode item, Vector2 destination, Action? onLand)
    {
        var scattered = Node.WorldPosition + Rng.InsideUnitCircle * maxRadius + new Vector2(0, offsetY);
        var flightTime = baseMoveSpeedPerUnit * Vector2.Distance(scattered, destination);
        return Tween
            .Sequence()
            .Append(item.Scaled(0).TweenWorldMove(scattered, timeMoveStep1))
            .Join(item.TweenScale(1, timeMoveStep1))
            .AppendInterval(timeDelayMove)
            .Append(item.TweenWorldMove(destination, flightTime).Ease(Ease.Linear))
            .AppendCallback(onLand)
            .AppendCallback(() => QXPool.DeSpawn(item))
            .Unscaled();
    }
}
