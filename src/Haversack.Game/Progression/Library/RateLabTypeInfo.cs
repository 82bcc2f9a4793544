/*
 * Gives one tier its share of TierAt's draw.
 */
namespace Haversack.Game.Progression;

public sealed class RateLabTypeInfo
{
    public required LabType labType;

    /// <summary>In percent.</summary>
    public required float rate;
}
