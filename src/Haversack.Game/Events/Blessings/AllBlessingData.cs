/*
 * Holds all blessings and reloads them together. Validate demands distinct ownedType values,
 * because each blessing's save key is built from that number.
 */
namespace Haversack.Game.Events;

public sealed class AllBlessingData : ScriptableObjectSingleton<AllBlessingData>
{
    public required List<BlessingDataSO> blessings;

    public void Load() => blessings.ForEach(blessing => blessing.Load());

    public override void Validate(TableCheck check)
    {
        check.That(blessings.DistinctBy(blessing => blessing.ownedType).Count() == blessings.Count);
        check.That(blessings.All(blessing => blessing.baseCost > 0));
    }
}
