/*
 * Holds the playing details of each kind of sound and the limit on effects that sound together.
 */
namespace Haversack.Game.Core;

public sealed class AudioData : ScriptableObjectSingleton<AudioData>
{
    /// <summary>How many effects can sound at once.</summary>
    public required int maxSource;
    public required List<AudioInfoWithType> audioInfos;

    /// <summary>
    /// Searches the list in order and gives null if the type has no row.
    /// </summary>
    public AudioInfoWithType? Find(AudioType type)
    {
        foreach (var info in audioInfos)
            if (info.type == type)
                return info;
        return null;
    }

    public override void Validate(TableCheck check)
    {
        check.That(maxSource > 0);
        // As many rows as there are types, with no type repeated, means that each type has exactly
        // one.
        check.Count(audioInfos, Enum.GetValues<AudioType>().Length);
        check.Distinct(audioInfos.Select(info => info.type));
    }
}
