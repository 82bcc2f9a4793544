/*
 * Turns a press on a piece into a tap, a drop, or a return to the loot row. OnPress records how
 * the press began, OnHold moves the piece and refreshes the previews, and OnRelease picks the
 * outcome. _isDragging means that this press may move the piece, _isLifted that it already has.
 * Lifting and previewing change shared state (slot highlights, tints, shakes, the value preview),
 * so a lifted piece leaves the hand through LetGo, on a drop as well as on Abandon.
 */
namespace Haversack.Game.Battle;

/// <summary>The player's hand on a piece: the tap, the drag with its previews, and the drop.</summary>
public sealed class PieceDrag(ItemWeapon piece) : Component, IPressHandler
{
    private const float TIME_IS_CLICK = 0.2f;
    private const float ClickReach = 0.05f;

    /// <summary>A drop that misses slides to a place that fits, if there is one this near.</summary>
    private const float SnapReach = 0.85f;

    private double _timeClick;
    private Vector2 _posOnOnMouseDown;
    private Vector2 _offset;
    private bool _pressedBehindPopup;
    private bool _isDragging;
    private bool _isLifted;

    private static Bag Bag => GameController.Ins.mainBagInGame!;
    private static Vector2 MousePos => Pointer.Current.WorldPosition;

    /// <summary>
    /// Both limits must hold, and they are tested afresh at each read. A pointer that strays and
    /// comes back within 0.2 s counts as a click again, which is why callers also ask for
    /// !_isLifted.
    /// </summary>
    private bool IsOnClick =>
        Vector2.Distance(MousePos, _posOnOnMouseDown) <= ClickReach && Time.Elapsed < _timeClick + TIME_IS_CLICK;

    public void OnPress()
    {
        (_timeClick, _posOnOnMouseDown) = (Time.Elapsed, MousePos);
        // The piece grows to its full size in the hand, about the point at which it was taken.
        _offset = (Node.WorldPosition - MousePos) / Node.Scale;
        // Kept from the start of the press, since a popup that closes before the release would no
        // longer be seen there.
        _pressedBehindPopup = UIPopup.IsPopupOn;
        _isDragging = GameController.Ins.CanArrangeBag;
        _isLifted = false;
        if (_isDragging && !TutorialBeginTheGame.Ins.IsDoneTutBeginGame)
            AnalyticsUtils.LogEventsAPI("tutorial_click_to_drag");
    }

    public void OnHold()
    {
        // Arranging can end in the middle of a drag; the piece then leaves the hand at once, and
        // the cleared _isDragging stops the rest of this press from lifting it again.
        if (_isDragging && !GameController.Ins.CanArrangeBag)
            Abandon();
        if (!_isDragging || (IsOnClick && !_isLifted))
            return;
        // The piece moves first, because the anchor cell is worked out from the node's position.
        Follow();
        var (x, y) = CoordinatesNearest();
        var partner = CheckCanMerge();
        // The answer is not needed here, only the list of pieces that a drop would displace.
        Bag.CanPlaceItem(piece, x, y, out var itemsToPushOut);
        Bag.ClearHighlights();
        Bag.HighlightSlots(piece, x, y);
        // Merging displaces nothing, so the emptied list keeps the preview from counting a loss.
        // For an ads piece it also means that nothing shakes.
        if (partner is not null || piece.IsAdsWeapon)
            itemsToPushOut.Clear();
        Preview(partner is not null, itemsToPushOut);
        CheckShakeOnDrag(partner is null ? itemsToPushOut : [partner]);
    }

    public void OnRelease()
    {
        // A popup, at the press or now, overrules both tap and drop.
        if (_pressedBehindPopup || UIPopup.IsPopupOn)
            Abandon();
        else if (IsOnClick && !_isLifted)
            OnTap();
        else if (_isDragging && GameController.Ins.CanArrangeBag)
            Drop();
        // After a tap or a drop nothing is lifted, so this only clears _isDragging. It matters
        // when arranging ended after the last hold: no branch above ran, and the lifted piece
        // still has to go back.
        Abandon();
    }

    protected override void OnDisable() => (_isDragging, _isLifted) = (false, false);

    private void Follow()
    {
        // The lift happens once per drag, on the first call, whether that comes from a hold or
        // from the drop.
        if (!_isLifted)
        {
            _isLifted = true;
            piece.Lift();
            piece.look.SortingOrder(isMove: true);
        }
        // The offset was divided by the scale at the press. A piece at scale 0.5 taken 0.3 from
        // its origin gets an offset of 0.6, so at full size the same point stays under the
        // pointer.
        Node.WorldPosition = MousePos + _offset;
    }

    /// <summary>The anchor cell for where the piece is now. It may lie outside the grid.</summary>
    private (int X, int Y) CoordinatesNearest()
    {
        var place = Bag.Node.ToLocal(Node.WorldPosition);
        // The plain rounding stands when no cell in reach fits, so the result is not proof of a
        // fit.
        var nearest = Vector2.Round(place);
        var shortestDistance = SnapReach;
        // Tries the four cells around the place. At (2.3, 1.6) the distances are 0.5 to (2, 2),
        // 0.67 to (2, 1), 0.81 to (3, 2) and 0.92 to (3, 1). The nearest that fits wins, and (3,
        // 1) is beyond the reach of 0.85.
        for (var y = MathF.Floor(place.Y); y <= place.Y + 1; y++)
        for (var x = MathF.Floor(place.X); x <= place.X + 1; x++)
        {
            var distance = Vector2.Distance(place, new Vector2(x, y));
            if (distance < shortestDistance && Bag.Fits(piece.Shape, (int)x, (int)y))
                (nearest, shortestDistance) = (new Vector2(x, y), distance);
        }
        return ((int)nearest.X, (int)nearest.Y);
    }

    /// <summary>Tints the piece that a drop here would merge with, and answers it.</summary>
    private ItemWeapon? CheckCanMerge()
    {
        var candidates = piece.ItemCanMerges;
        var partner = candidates.Find(piece.IsCanMerge);
        var tint = GameDataGeneral.Ins.colorMergeWeapon;
        // Repaints all candidates, so that the partner of an earlier hold loses its tint.
        foreach (var candidate in candidates)
            candidate.look.MakeColor(candidate == partner ? tint : Color.White);
        piece.look.MakeColor(partner is null ? Color.White : tint);
        return partner;
    }

    private void Preview(bool isMerge, List<ItemWeapon> itemsToPushOut)
    {
        var own = PieceValues.Of(piece.Data, piece.Level);
        // A merge gains only the step between two levels: 10 now and 25 a level up give 15. A
        // placement gains the piece's own value less what it displaces: 10 against 4 gives 6.
        var change = isMerge ? PieceValues.Of(piece.Data, piece.Level + 1) - own : own - PieceValues.Of(itemsToPushOut);
        change.Send(GameSignal.AddValueInBattle.OnAddValueStatInBattle);
    }

    private static void CheckShakeOnDrag(List<ItemWeapon> shaking)
    {
        // Visits the pieces outside the list too, so that one no longer affected stops shaking.
        foreach (var other in GameController.Ins.itemWeaponsInGame)
        {
            if (shaking.Contains(other))
                other.look.Shake();
            else
                other.look.KillShake();
        }
    }

    private void Drop()
    {
        // A quick flick can end before any frame has dragged.
        Follow();
        var (x, y) = CoordinatesNearest();
        var partner = piece.ItemCanMerges.Find(piece.IsCanMerge);
        // Clears _isLifted before the piece lands; otherwise the Abandon that ends OnRelease would
        // send it back to the loot row.
        LetGo();
        if (partner is not null)
            piece.MergeItems(partner);
        else
            piece.PlaceItemIfPossible(x, y);
    }

    /// <summary>Ends a drag that cannot go on. A piece in the hand goes back to the loot row.</summary>
    private void Abandon()
    {
        _isDragging = false;
        if (!_isLifted)
            return;
        LetGo();
        piece.BackToLootArea();
    }

    private void LetGo()
    {
        _isLifted = false;
        piece.look.SortingOrder(isMove: false);
        GameSignal.AddValueInBattle.OnEndAddValueStatInBattle.Dispatch();
        Bag.ClearHighlights();
        // An empty list stops the shake of all pieces in play.
        CheckShakeOnDrag([]);
        GameController.Ins.itemWeaponsInGame.ForEach(other => other.look.ResetColor());
    }

    private void OnTap()
    {
        // An ads piece answers a tap even during the tutorial; the details wait until the tutorial
        // is done.
        if (piece.IsAdsWeapon)
            piece.ActionIfIsAdsWeapon(null);
        else if (TutorialBeginTheGame.Ins.IsDoneTutBeginGame)
            ActionWhenOpenPopupDetail();
    }

    private void ActionWhenOpenPopupDetail()
    {
        // Read at the tap, so the popup's callback does not depend on the piece any more.
        var (weapon, level) = (piece.Data, piece.Level);
        BattleTimers.Open<DetailInfoWeaponPopup>(popup => popup.Init(weapon, level));
    }
}
