namespace Haversack.Game.Events;

public sealed class SOBossDuel : ScriptableObjectSingleton<SOBossDuel>
{
    /// <summary>The duel opens once the player's chapter is above this.</summary>
    public required int chapterShowBtn;

    /// <summary>The coins in the chest that opens a duel.</summary>
    public float coinBegin = 1005;
}
