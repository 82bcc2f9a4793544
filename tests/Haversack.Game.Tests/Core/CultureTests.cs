/*
 * Saves a fraction under one culture and reads it back under another, with the game restarted
 * between. The stored text must be "1.7" whichever culture wrote it.
 */
using System.Globalization;

namespace Haversack.Game.Tests.Core;

public sealed class CultureTests
{
    private static readonly CultureInfo Comma = WithComma();

    private static FloatVar Speed => GameSettingsModel.Instance.gameUnlockSpeedUp;

    /// <summary>A player may change the device's language between two launches.</summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, true)]
    [InlineData(true, false)]
    public void ASavedFractionReadsBackTheSameUnderACommaCulture(bool writesWithComma, bool readsWithComma)
    {
        var usual = CultureInfo.CurrentCulture;
        using var game = Playtest.Bare();
        try
        {
            CultureInfo.CurrentCulture = writesWithComma ? Comma : CultureInfo.InvariantCulture;
            Speed.Value = 1.7f;
            // The restart makes the value come from storage and not from memory.
            game.Restart();
            CultureInfo.CurrentCulture = readsWithComma ? Comma : CultureInfo.InvariantCulture;

            Assert.Equal((1.7f, "1.7"), (Speed.Value, LocalStorageUtils.GetString(Constant.ENABLE_SPEED_UP)));
        }
        finally
        {
            // Put back even after a failed assertion, so the changed culture doesn't leak out of
            // the test.
            CultureInfo.CurrentCulture = usual;
        }
    }

    private static CultureInfo WithComma()
    {
        // The invariant culture is read-only, so a clone is changed. With the point as group
        // separator, a culture-bound parse could read "1.7" as 17.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (culture.NumberFormat.NumberDecimalSeparator, culture.NumberFormat.NumberGroupSeparator) = (",", ".");
        return culture;
    }
}
