namespace Haversack.Game.Battle;

public sealed class ItemWeapon : Component
{
    public static readonly Template<ItemWeapon> Template = new(
        "piece",
        () => new Node("", new Sprite().OnNode().As(out var model)).Add(new ItemWeapon { model = model })
    );

    public required Sprite model;

    public void Init(DataItemWeapon data, int level, bool isAdsCanUse) => model.Picture = data.model[level];

    protected override void OnEnable() => Listen(GameSignal.Battle.OnEndBattle, () => QXPool.DeSpawn(this));
}
