/*
 * Checks what library rolls cost, raise and earn. Tests of the screen start through Open and tap
 * their way on, while those of the draw itself start a bare game and call the library model
 * directly. Gold, Gems and Library read live state, so amounts from before a roll are kept in
 * locals. Price works out the expected cost from the configured base and step, apart from the
 * price that the game shows.
 */
namespace Haversack.Game.Tests;

public sealed class LibraryTests
{
    private static UpgradeLabData Library => UpgradeLabData.Ins;
    private static float Gold => PlayerModel.PlayerGold.Value.ToFloat();
    private static float Gems => PlayerModel.PlayerGem.Value.ToFloat();

    [Fact]
    public void RollsRaiseTheirFixedStatsAndEarnAWeapon()
    {
        using var game = Open(Profiles.AtChapter(3).With(PlayerCurrencyType.Gold, 1000));
        // The word boundary keeps a price of 30 from matching a button that shows 300. The label
        // changes from Upgrade to LEARN after the first roll.
        Assert.Matches($@"^Upgrade\s{Price(0)}\b", game.TextOf("roll"));
        game.RollLibrary();
        Assert.True(game.Sees("card-BackpackSize/latest"));
        Assert.False(game.Sees("card-BackpackSize/cover"));
        Assert.Matches($@"^LEARN\s{Price(1)}\b", game.TextOf("roll"));

        game.RollLibrary();
        game.RollLibrary();
        // The first weapon takes four rolls, so after three of them one is missing and there is
        // nothing to claim.
        Assert.Equal("1 times more to unlock reward.", game.TextOf("next-weapon/hint"));
        Assert.False(game.Sees("next-weapon/claim"));
        game.RollLibrary();
        Assert.True(game.Sees("card-FreeRoll/latest"));
        game.RollLibrary();
        game.RollLibrary();
        Assert.True(game.Sees("card-ExtraItemRate/latest"));
        // Six rolls cost six times the base plus 0 + 1 + 2 + 3 + 4 + 5 = 15 steps.
        Assert.Equal(1000 - Enumerable.Range(0, 6).Sum(Price), Gold);

        // Kept before the claim, after which the library works towards another weapon. Four of the
        // six rolls are used up by this one, so the next starts at 2 of 4.
        var prize = Library.ItemWeaponUnlock!.typeWeapon;
        game.Tap("next-weapon/claim");
        game.CloseReveal();
        Assert.Equal("2/4", game.TextOf("next-weapon/steps"));

        game.Restart();
        Assert.True(DataAllWeapon.Ins[prize].IsUnlocked);
        Assert.Equal(6, Library.labInfos.Sum(info => info.CurrentLevel));
        game.BeginBattle();
        // Each level of BackpackSize opens one extra slot in the bag.
        Assert.Equal(
            Library[StatInfoType.BackpackSize].CurrentLevel,
            GameController.Ins.mainBagInGame!.slotCanOpenByExtra.Count(slot => slot.IsActive())
        );
    }

    [Fact]
    public void TheRevealCannotBeTappedAway()
    {
        using var game = Open(Profiles.Rich);
        game.Tap("roll");
        game.Wait(2);
        // Two seconds into the reveal, a tap on close must leave the popup standing.
        game.Tap("CollectWeaponPopup/close");
        game.Wait(0.5f);
        Assert.True(game.Sees("CollectWeaponPopup/'Bag Size'"));
    }

    [Fact]
    public void GemsMakeUpForMissingGoldAtTheGoldRate()
    {
        using var game = Open(Profiles.AtChapter(3).With(PlayerCurrencyType.Gold, 27));
        // The missing gold is divided by the gold that a gem is worth and rounded up: 13 missing
        // at 5 a gem asks for 3 gems. It is worked out before the roll, which changes the price
        // and the gems.
        var (gems, asked) = (Gems, (int)MathF.Ceiling((Price(0) - 27) / GameDataGeneral.Ins.diamondExchangeGoldRate));
        game.Tap("roll");
        game.Until("NotEnoughCoinPopup/pay");
        // The offer alone must neither spend anything nor count as a roll.
        Assert.Equal((27, 0, $"{asked}"), (Gold, Library.LevelUgLab, game.TextOf("NotEnoughCoinPopup/pay")));
        game.Tap("NotEnoughCoinPopup/pay");
        game.CloseReveal();
        Assert.Equal((0, 1, gems - asked), (Gold, Library.LevelUgLab, Gems));
    }

    [Fact]
    public void TheLastWeaponClosesItsPanel()
    {
        // Unlocks the whole list but its last weapon, so the claim below empties the panel. The
        // roll at the end shows that the library still works without it.
        using var game = Open(
            Profiles
                .Rich.With(UpgradeLabData.LevelKey, "400")
                .With(() =>
                    Library.needLevelToUnlockWeaponLst[..^1].ForEach(type => DataAllWeapon.Ins[type].UnlockWeapon())
                )
        );
        game.Tap("next-weapon/claim");
        game.CloseReveal();
        Assert.False(game.Sees("next-weapon"));
        game.RollLibrary();
    }

    [Fact]
    public void EveryRollRaisesSomethingAndNothingPassesItsCap()
    {
        const int Rolls = 600;
        using var game = Playtest.Bare();
        // Cutting each Basic cap to a single upgrade fills that tier early, so later draws that
        // land on it have to raise something else.
        Library.GetListLabInfoByLabType(LabType.Basic).ForEach(info => info.maxValue = info.valuePerUpgrade);
        for (var i = 0; i < Rolls; i++)
            Library.GetResultGaCha();
        // One level per roll must add up exactly, so a roll lost on a full stat would show here.
        Assert.Equal(Rolls, Library.labInfos.Sum(info => info.CurrentLevel));
        // Stats with a cap of zero or less are left out. The others must have reached their cap
        // after 600 rolls and not gone past it.
        Assert.All(
            Library.labInfos.Where(info => info.maxValue > 0),
            info => Assert.Equal(info.maxValue, info.CurrentValue, 4)
        );

        var sheet = HeroScreenTests.Sheet();
        game.Restart();
        Assert.Equal(sheet, HeroScreenTests.Sheet());
    }

    /// <summary>
    /// Rates of 60, 30 and 10 give running sums of 60, 90 and 100. A draw of 59.9 is below 60 and
    /// stays Basic, 60 is not and goes on to Expert, and 99.9 is below 100 only and gives Master. A
    /// draw of 100 is below none of them and falls back to Basic.
    /// </summary>
    [Theory]
    [InlineData(59.9f, LabType.Basic)]
    [InlineData(60, LabType.Expert)]
    [InlineData(99.9f, LabType.Master)]
    [InlineData(100, LabType.Basic)]
    public void ADrawFallsToTheFirstTierWhoseSumExceedsIt(float draw, LabType tier)
    {
        using var game = Playtest.Bare();
        foreach (var (row, rate) in Library.rateLabTypeInfos.Zip([60, 30, 10]))
            row.rate = rate;
        Assert.Equal(tier, Library.TierAt(draw));
    }

    /// <summary>Each roll costs a step more than the one before.</summary>
    private static int Price(int roll) => Library.costBaseUpgrade + roll * Library.valueConfigCostBaseUpgrade;

    private static Playtest Open(Profile profile)
    {
        var game = Playtest.Launch(profile);
        game.Tap("tab-library");
        game.Wait(0.5f);
        return game;
    }
}
