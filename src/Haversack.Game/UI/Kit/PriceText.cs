namespace Haversack.Game.UI;

/// <summary>How a price reads on a label whose sprite 0 is its currency.</summary>
public static class PriceText
{
    public const string Icon = "<sprite index=0>";

    private const string Unaffordable = "#FF0000";

    /// <summary>The amount, then the currency's picture.</summary>
    public static string Of(object amount, bool affordable = true, Color? color = null) =>
        $"{Amount(amount, affordable, color)} {Icon}";

    /// <summary>The amount alone, red when it cannot be paid.</summary>
    public static string Amount(object amount, bool affordable, Color? color = null) =>
        $"<color={(affordable ? (color ?? Color.White).ToString() : Unaffordable)}>{amount}</color>";
}
