namespace Haversack.Game.Battle;

/// <summary>
/// Keeps the counters on what lies on the bag. They only add up the changes that they are sent, so each change is
/// measured from their own sum: that way they cannot drift, and an empty bag comes to exactly 0.
/// </summary>
internal sealed class BagTotals
{
    private PieceValues _reported;

    public void Report(IEnumerable<ItemWeapon> pieces)
    {
        var change = PieceValues.Of(pieces) - _reported;
        _reported += change;
        change.Send(GameSignal.AddValueInBattle.OnAddValueDoneStatInBattle);
    }

    /// <summary>That stat's counter has gone back to 0.</summary>
    public void Forget(StatInfoType stat) =>
        _reported = stat switch
        {
            StatInfoType.Hp => _reported with { Hp = 0 },
            StatInfoType.Dmg => _reported with { Dmg = 0 },
            StatInfoType.Shield => _reported with { Shield = 0 },
            _ => _reported,
        };
}
