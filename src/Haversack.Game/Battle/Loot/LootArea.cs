namespace Haversack.Game.Battle;

/// <summary>The row of weapons on offer. Its children are the pieces, which it shrinks to fit the hollow.</summary>
public sealed class LootArea : MonoSingleton<LootArea>
{
    public const float MIN_X = -3;
    public const float MAX_X = 3;
    private const float LargestScale = 1;
    private const float SmallestScale = 0.5f;
    private const float Rim = 0.1f;

    public IEnumerable<ItemWeapon> Pieces =>
        Node.Children.Select(child => child.Get<ItemWeapon>()).OfType<ItemWeapon>();

    public Node GetChillCount(int index) => Node.Children[index];

    public void DeSpawnWeaponLoot()
    {
        foreach (var child in Node.Children.ToArray())
            QXPool.DeSpawn(child);
    }

    /// <summary>One piece is centred, two touch, and more are spread over the whole row, overlapping if they must.</summary>
    public void ArrangeObjects()
    {
        var pieces = Pieces.Where(piece => piece.Node.ActiveSelf).ToList();
        var scale = Math.Clamp((MAX_X - MIN_X) / pieces.Sum(piece => SizeOf(piece).X), SmallestScale, LargestScale);
        foreach (var piece in pieces)
            piece.Scaled(MathF.Min(scale, (BattleLayout.LootWell.Height - 2 * Rim) / SizeOf(piece).Y));

        var total = pieces.Sum(WidthOf);
        var spacing = pieces.Count > 2 ? (MAX_X - MIN_X - total) / (pieces.Count - 1) : 0;
        var x = -(total + spacing * (pieces.Count - 1)) / 2;
        foreach (var piece in pieces)
        {
            var pictureOffset = piece.Node.ToLocal(piece.model.Node.WorldPosition) * piece.Node.Scale;
            piece.Node.Position = new Vector2(x + WidthOf(piece) / 2, 0) - pictureOffset;
            x += WidthOf(piece) + spacing;
        }
    }

    /// <summary>Takes a piece into the row, between the neighbours above which it was dropped.</summary>
    public void SetSetSiblingIndex(IHasNode piece)
    {
        piece.Node.SetParent(this, keepWorldPosition: true);
        foreach (var child in Node.Children.OrderBy(child => child.X).ToList())
            child.SetAsLastSibling();
        if (PlayerModel.PlayerBattleCount.Value == 0 && BattleController.Ins.Wave <= 0)
            piece.Node.SetSiblingIndex(0);
    }

    protected override void OnEnable() => Listen(GameSignal.Battle.OnContinueBattle, DeSpawnWeaponLoot);

    private static Vector2 SizeOf(ItemWeapon piece) => piece.model.Area.Size / Camera.PixelsPerUnit;

    private static float WidthOf(ItemWeapon piece) => SizeOf(piece).X * piece.Node.Scale.X;
}
