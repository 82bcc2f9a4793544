namespace Haversack.Game.Battle;

/// <summary>One endless layer of scenery: a tile that has left on the left joins on at the right.</summary>
public sealed class LoopAbleItem : Component
{
    private const float Step = Camera.HalfWidth * 2;

    /// <summary>Tiles are drawn this much too wide, or a hairline would show between them.</summary>
    private const float Overlap = 0.02f;

    public required Node[] items;

    /// <summary>This layer is the road: the chest or stall ahead moves with it.</summary>
    public required bool isHaveChesst;

    public static float MinPosToChange => Step + Overlap;

    /// <summary>Lays out enough tiles to cover the view during a journey of <paramref name="distance"/>.</summary>
    public static LoopAbleItem Build(Picture picture, float distance, int layer, bool isRoad)
    {
        var tiles = Enumerable
            .Range(0, 2 + (int)MathF.Ceiling((distance + Overlap) / Step))
            .Select(i =>
                new Sprite(picture).OnNode().Sorted(layer).Scaled(MinPosToChange / Step, 1).Offset(i * Step, 0).Node
            )
            .ToArray();
        return new Node("", tiles).Add(new LoopAbleItem { items = tiles, isHaveChesst = isRoad });
    }

    public Sequence MoveLoop(float moveDistance, float moveTime, Ease ease)
    {
        Wrap();
        var move = Tween.Sequence().OnComplete(Wrap);
        foreach (var tile in items)
            move.Join(tile.TweenMoveX(tile.X + moveDistance, moveTime).Ease(ease));
        if (isHaveChesst && GameController.Ins.backgroundController.chestOrShopIcon is { } roadItem)
            move.Join(roadItem.TweenMoveX(roadItem.X + moveDistance, moveTime).Ease(ease));
        return move;
    }

    public void MoveConstants(float distance)
    {
        foreach (var tile in items)
            tile.X += distance;
        Wrap();
    }

    private void Wrap()
    {
        foreach (var tile in items.Where(tile => tile.X <= -MinPosToChange))
            tile.X += items.Length * Step;
    }
}
