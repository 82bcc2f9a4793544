namespace Haversack.Game.Battle;

/// <summary>The land in which a chapter is fought.</summary>
public sealed class SOBackgroundItem : IValidated
{
    public required string nameMap;
    public required DiffType diffText;

    public required Picture iconMap;

    /// <summary>The figure of the chapter's boss.</summary>
    public required string bossUi;

    /// <summary>The name of the scenery.</summary>
    public required string bgPrefab;

    public void Validate(TableCheck check)
    {
        check.Picture(bossUi);
        check.That(Sceneries.Exists(bgPrefab));
    }
}
