namespace Haversack.Game.Battle;

/// <summary>
/// The hollow under the bag. Through a battle it stays on the screen: in a wave it holds the wave's strip, and between
/// waves the loot row and the chest, so that no empty band shows when the strip goes. It moves and grows as the group
/// slides.
/// </summary>
public sealed class LootWell : Graphic
{
    /// <summary>From 0 at its place in a fight to 1 at its place between waves.</summary>
    public float Waiting { get; set; } = 1;

    public LootWell()
    {
        Color = Theme.Dark;
        Layer = Layers.Tray;
        Order = 1;
    }

    public override Rect Area
    {
        get
        {
            var (fight, wait) = (BattleLayout.LootWellInFight, BattleLayout.LootWell);
            return Rect.Between(Vector2.Lerp(fight.Min, wait.Min, Waiting), Vector2.Lerp(fight.Max, wait.Max, Waiting))
                .Transformed(Matrix3x2.CreateScale(Camera.PixelsPerUnit));
        }
    }

    public override void Draw(Painter painter) => painter.FillRect(Area, Color, Theme.Radius);
}
