/*
 * Sets the pass to chosen levels and experience, compares the price on the button with the
 * expected one, then buys a level and checks what was paid.
 */
namespace Haversack.Game.Tests;

public sealed class PassPriceTests
{
    private static SOBattlePassData Pass => SOBattlePassData.Ins;

    /// <summary>
    /// A level costs its base price and five more for every level reached, for the share of its experience still
    /// missing, rounded down.
    /// </summary>
    [Fact]
    public void ALevelCostsTheShareOfItsPriceThatIsStillToEarn()
    {
        using var game = Playtest.Launch(
            Profiles
                .AtChapter(3)
                .With(TutBattlePassBegin.KEY_TUT, "1")
                .With(PlayerCurrencyType.Gem, 100)
                .With(() => (Pass.basePriceGemOpen, Pass.basePriceGemOpenEachLevel) = (10, 5))
        );
        game.Tap("battle-pass");
        game.Wait(1);
        // The prices below are worked out for 50 experience a level.
        Assert.Equal(50, Pass.amountExpToLevelUp);
        Assert.False(game.Sees("buy-level"));

        // At level 1 the full price is 10 + 5 = 15: with 1 of 50 earned it is 14.7, shown as 14,
        // and with 49 earned 0.3, shown as 0. Level 3 with 20 earned costs 25 * 30 / 50 = 15.
        foreach (var (level, exp, price) in new[] { (1, 0, 15), (1, 1, 14), (3, 20, 15), (2, 25, 10), (1, 49, 0) })
        {
            game.Do(() =>
            {
                Pass.PlayerBattlePass.SetLevel(level, exp);
                // SetLevel changes the data only; the open popup needs this call to show it.
                BattlePassPopup.AnnounceChange();
            });
            game.Wait(0.2f);
            Assert.Equal($"{price}", game.TextOf("buy-level"));
        }

        game.Do(() =>
        {
            Pass.PlayerBattlePass.SetLevel(1, 1);
            BattlePassPopup.AnnounceChange();
        });
        game.Tap("buy-level");
        // The purchase leads to the start of level 2, and the one point already earned isn't
        // carried over.
        Assert.Equal(
            (100 - 14, 2, 0),
            (PlayerModel.PlayerGem.Value.ToFloat(), Pass.CurrentLevel, Pass.PlayerBattlePass.currentExp)
        );
    }
}
