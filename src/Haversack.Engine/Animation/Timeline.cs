namespace Haversack.Engine.Animation;

public readonly record struct ClipEvent(float Time, string Name);

/// <summary>What a <see cref="Track"/> knows of a clip: how long it is and what happens when.</summary>
public abstract class Timeline(string name)
{
    public string Name => name;
    public abstract float Duration { get; }

    /// <summary>In order of time.</summary>
    public abstract IReadOnlyList<ClipEvent> Events { get; }
}
