namespace Haversack.Game.Services;

public sealed class HouseAdData : ScriptableObjectSingleton<HouseAdData>
{
    public required List<HouseAdTip> tips;

    public override void Validate(TableCheck check) => check.That(tips.Count > 0);
}

public sealed class HouseAdTip
{
    public required string title;
    public required string text;

    public required Picture picture;

    /// <summary>Two smaller pictures, to the left and the right of the first.</summary>
    public required Picture left;

    public required Picture right;
}
