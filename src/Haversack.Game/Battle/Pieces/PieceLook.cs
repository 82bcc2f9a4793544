/*
 * Shows a piece's state through two nested nodes, so that effects can overlap: the model takes the
 * tint, the shaking turn and the punch's scale, while visualSite around it takes the shake's
 * scale. Refresh brings picture, badge and outline in line with the piece's data and level, and
 * clears what a drag left behind. Draw paints the tiles under the shape's cells. OnDisable ends
 * running effects and gives the outline back to its pool.
 */
namespace Haversack.Game.Battle;

/// <summary>A piece's feedback: tiles in its level's colour, the rarity outline, the shake, the punch and the tint.</summary>
public sealed class PieceLook : Graphic
{
    private const float ShakeTime = 0.5f;
    private const float ShakeDegrees = 15;
    private const float ShakeScale = 1.075f;
    private const float PunchTime = 0.2f;
    private const float PunchGrowth = 0.1f;
    private const int DraggedOrder = 1000;
    private const float TileSide = 112;

    private static readonly Hue[] LevelHues = [Hue.Silver, Hue.Green, Hue.Purple, Hue.Orange];

    public required Node visualSite;
    public required Node isAdsWeapon;
    public required SortingGroup sortingGroup;

    private VfxOfWeapon? _currentOutLine;
    private Sprite? _modelFake;
    private bool _isSake;
    private float _punchLeft;

    /// <summary>
    /// Looked up on first use, because the look is built before the ItemWeapon joins the node.
    /// </summary>
    private ItemWeapon Piece => field ??= Node.Get<ItemWeapon>()!;

    /// <summary>
    /// Levels count from 0 to 3; any other value throws.
    /// </summary>
    public static Hue HueOf(int level) => LevelHues[level];

    public void Refresh()
    {
        KillShake();
        ResetColor();
        SortingOrder(isMove: false);
        Piece.model.Picture = Piece.Data.model[Piece.Level];
        isAdsWeapon.Show(Piece.IsAdsWeapon);
        SetUpOutLine();
    }

    /// <summary>
    /// In the hand the piece sorts at the root on the UI layer, at order 1000; at rest it returns
    /// to the weapon layer at order 0.
    /// </summary>
    public void SortingOrder(bool isMove) =>
        (sortingGroup.AtRoot, sortingGroup.Layer, sortingGroup.Order) = isMove
            ? (true, Layers.UI, DraggedOrder)
            : (false, Layers.Weapon, 0);

    public void MakeColor(Color color) => Piece.model.Color = color;

    public void ResetColor() => MakeColor(Color.White);

    public void Shake()
    {
        // A drag calls this on every hold, and without the guard each call would start another
        // pair of endless tweens.
        if (_isSake)
            return;
        _isSake = true;
        Piece.model.TweenShakeRotation(ShakeTime, ShakeDegrees, vibrato: 5).Loops(Tween.Forever, LoopMode.Yoyo);
        visualSite.TweenScale(ShakeScale, ShakeTime).Ease(Ease.InQuad).Loops(Tween.Forever, LoopMode.Yoyo);
    }

    public void KillShake()
    {
        if (!_isSake)
            return;
        // The tweens loop forever, so they are killed here, and turn and scale are set back by
        // hand lest the piece stay frozen in mid-swing.
        _isSake = false;
        Piece.model.Turned(0).KillTweens();
        visualSite.Scaled(1).KillTweens();
    }

    /// <summary>Swells the picture for a moment. It is no tween, because every action of every weapon does it.</summary>
    public void Punch() => _punchLeft = PunchTime;

    public override void Draw(Painter painter)
    {
        if (Piece.Data is null)
            return;
        // Tiles are strong in the bag and faint outside it.
        var color = HueOf(Piece.Level).Base.WithAlpha(Piece.IsOnBag ? 0.8f : 0.28f);
        var cells = Piece.Shape.Cells;
        for (var i = 0; i < cells.Count; i++)
        {
            var middle = new Vector2(cells[i].X, cells[i].Y) * Camera.PixelsPerUnit;
            painter.FillRect(Rect.Around(middle, new Vector2(TileSide)), color, radius: 14);
        }
    }

    protected override void Update()
    {
        if (_punchLeft <= 0)
            return;
        // Half a sine wave: with 0.1 s of 0.2 left the scale peaks at 1.1, and the clamp to 0
        // makes the last step land on 1.
        _punchLeft = MathF.Max(0, _punchLeft - Time.Delta);
        Piece.model.Scaled(1 + PunchGrowth * MathF.Sin(MathF.PI * _punchLeft / PunchTime));
    }

    // The outline goes back with the piece: left on a parked piece it stays busy, and its pool makes another.
    protected override void OnDisable()
    {
        KillShake();
        _punchLeft = 0;
        // With the time cleared Update no longer touches the scale, so a punch cut short is undone
        // here.
        Piece.model.Scaled(1);
        ReturnOutLine();
    }

    private void SetUpOutLine()
    {
        // Refresh can run again on the same piece, so the earlier outline goes back before another
        // is taken.
        ReturnOutLine();
        if (SpriteLoaders.Ins.OutLineRarity(Piece.Data.rarityTypeWeapon) is not { } outline)
            return;
        _currentOutLine = QXPool.Spawn(outline, visualSite);
        _currentOutLine.Init(Piece.Data.IsOutlineUseFake ? FakeModel() : Piece.model);
    }

    private void ReturnOutLine()
    {
        QXPool.DeSpawn(_currentOutLine);
        _currentOutLine = null;
    }

    private Sprite FakeModel()
    {
        // Built once and kept; later calls only change its picture. It stays inactive and serves
        // as the outline's source in place of the model.
        _modelFake ??= new Sprite()
            .OnNode("ModelFake")
            .Sorted(Piece.model.Layer, Piece.model.Order)
            .Inactive()
            .Under(Piece.model);
        _modelFake.Picture = Piece.Data.spriteOutlineFake;
        return _modelFake;
    }
}
