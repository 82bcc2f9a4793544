using System.Globalization;

namespace Haversack.Desktop;

public static class PlayerCulture
{
    /// <summary>
    /// The game is in English and its font has only Latin signs, so all that it takes from the player's culture is a
    /// decimal comma.
    /// </summary>
    public static CultureInfo For(CultureInfo system)
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        if (system.NumberFormat.NumberDecimalSeparator == ",")
            (culture.NumberFormat.NumberDecimalSeparator, culture.NumberFormat.NumberGroupSeparator) = (",", ".");
        return CultureInfo.ReadOnly(culture);
    }
}
