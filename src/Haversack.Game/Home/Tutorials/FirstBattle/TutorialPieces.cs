namespace Haversack.Game.Home;

public sealed record ItemWeaponTut(DestinationType destinationType, ItemWeapon itemWeapon);

/// <summary>The pieces of the scripted offers: which of them can be dragged, and the points that mark them.</summary>
public sealed class TutorialPieces
{
    /// <summary>A bomb is marked at its fuse, this far above its middle.</summary>
    public const float FuseHeight = 0.5f;

    private static readonly Dictionary<TypeWeapon, DestinationType> PointOfKind = new()
    {
        [TypeWeapon.Bomb] = DestinationType.WeaponBomb,
        [TypeWeapon.Potion] = DestinationType.WeaponHealth,
        [TypeWeapon.Glove] = DestinationType.WeaponShield,
        [TypeWeapon.Sandal] = DestinationType.WeaponGun,
    };

    private readonly List<ItemWeaponTut> _itemWeaponsTutorial = [];

    /// <summary>Marks the cells on which a drag step's piece has to land.</summary>
    public static void MarkPlace(TutorialBeginGameStep step)
    {
        var kind = PointOfKind.First(pair => pair.Value == step.lstDestinationFocus[0]).Key;
        if (!DestinationPoint.HasDestination(step.lstDestinationFocus[1]))
            Mark(GameController.Ins.mainBagInGame!.Node, step.idOnBag, kind, step.lstDestinationFocus[1]);
    }

    public void Add(ItemWeapon piece)
    {
        piece.EnableCollider2D(false);
        if (!PointOfKind.TryGetValue(piece.GetTypeWeapon, out var point))
            return;
        Unmark(piece);
        _itemWeaponsTutorial.Add(new ItemWeaponTut(point, piece));
        Mark(piece.Node, Vector2.Zero, piece.GetTypeWeapon, point);
    }

    public void UnlockOnly(DestinationType point)
    {
        _itemWeaponsTutorial.ForEach(entry => entry.itemWeapon.EnableCollider2D(false));
        _itemWeaponsTutorial.FindLast(entry => entry.destinationType == point)?.itemWeapon.EnableCollider2D(true);
    }

    /// <summary>The piece has found its place, and stays there.</summary>
    public void Settle(DestinationType point)
    {
        if (_itemWeaponsTutorial.Find(entry => entry.destinationType == point) is not { itemWeapon: var piece })
            return;
        piece.EnableCollider2D(false);
        Unmark(piece);
    }

    public void UnlockAll() => _itemWeaponsTutorial.ForEach(entry => entry.itemWeapon.EnableCollider2D(true));

    private static void Mark(Node holder, Vector2 anchor, TypeWeapon kind, DestinationType point)
    {
        var place = anchor + DataAllWeapon.Ins[kind].Shape.Center;
        new DestinationPoint(point)
            .OnNode()
            .Offset(place.X, place.Y + (kind == TypeWeapon.Bomb ? FuseHeight : 0))
            .Under(holder);
    }

    private static void Unmark(ItemWeapon piece)
    {
        foreach (var marker in piece.Node.GetInChildren<DestinationPoint>())
            marker.Node.Destroy();
    }
}
