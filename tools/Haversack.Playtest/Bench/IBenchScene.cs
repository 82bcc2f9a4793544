namespace Haversack.Playtesting;

/// <summary>Something for the <c>bench</c> command to measure. It finds every such class by itself.</summary>
internal interface IBenchScene
{
    string Name { get; }

    /// <summary>Launches, and plays up to the frames that are to be measured.</summary>
    Playtest Begin();
}
