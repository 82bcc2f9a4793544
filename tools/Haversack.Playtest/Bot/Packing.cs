namespace Haversack.Playtesting;

/// <summary>The drags of packing a bag.</summary>
public static class Packing
{
    /// <summary>Long enough for pushed-out pieces to come to rest in the loot row.</summary>
    private const float Settling = 0.2f;

    extension(Playtest game)
    {
        /// <summary>A point of the screen at which a press takes this piece and no neighbour.</summary>
        public Vector2 GripOf(ItemWeapon piece) =>
            Camera.WorldToScreen(piece.Node.ToWorld(game.Read(() => GrippedCell(piece))));

        /// <summary>Drags a piece until its anchor is over a point of the bag's grid, and lets go.</summary>
        public void Place(ItemWeapon piece, Vector2 cell) =>
            game.Carry(piece, game.Read(() => GameController.Ins.mainBagInGame!.Node.ToWorld(cell)));

        public void Merge(ItemWeapon piece, ItemWeapon into) =>
            game.Carry(piece, game.Read(() => into.PosSpawnEffect - piece.Shape.Center));

        /// <summary>Drops a piece beside the bag, from where it falls into the loot row.</summary>
        public void Unpack(ItemWeapon piece) =>
            game.Carry(piece, new Vector2(-Camera.HalfWidth + 0.1f, BattleLayout.FieldBottom));

        private void Carry(ItemWeapon piece, Vector2 anchor)
        {
            game.Drag(game.GripOf(piece), Camera.WorldToScreen(anchor + GrippedCell(piece)));
            game.Wait(Settling);
        }
    }

    private static Vector2 GrippedCell(ItemWeapon piece)
    {
        List<Vector2> cells = [.. piece.Shape.Cells.Select(cell => new Vector2(cell.X, cell.Y))];
        var free = cells.FindIndex(cell =>
            Pointer.Current.Pick(Camera.WorldToScreen(piece.Node.ToWorld(cell))).InWorld?.Node == piece.Node
        );
        return cells[Math.Max(0, free)];
    }
}
