/*
 * Buys and opens things in the shop, then restarts to see what was saved. Open brings a game to
 * the shop page and is needed again after each restart that goes on to use the shop. OpensOne
 * presses a chest's bonus button, sits through any advertisement and reports whether exactly one
 * piece of gear was added.
 */
namespace Haversack.Game.Tests;

/// <summary>The gear chests' daily openings without keys, and the packs that switch a setting.</summary>
public sealed class ShopBonusTests
{
    private static int Owned => EquipmentData.Ins.PlayerEquipmentInfo.equipmentsHad.Count;
    private static GameSettingsModel Settings => GameSettingsModel.Instance;

    [Theory]
    [InlineData("silver-chest")]
    [InlineData("golden-chest")]
    public void AChestOpensOnceFreeThenForAnAdvertisement_AndAgainOnTheNextDay(string chest)
    {
        var bonus = $"{chest}/bonus";
        using var game = Open(Playtest.Launch(Profiles.AtChapter(3)));
        // With advertisements failing, a successful opening proves that the first one needs none.
        // The next attempt fails for the same reason, and must not use up the day's advertised
        // opening.
        game.Ads = AdOutcome.Fail;
        Assert.True(OpensOne(game, bonus));

        Assert.False(OpensOne(game, bonus));
        game.Ads = AdOutcome.Ok;
        Assert.True(OpensOne(game, bonus));

        // Spent for today: the button counts down to midnight, and the same day's next run keeps it spent.
        Assert.False(OpensOne(game, bonus));
        var countdown = game.TextOf(bonus);
        // Between 13:50:00 and 13:59:59 left until midnight means that the test's clock stands
        // shortly after ten in the morning. A different starting time would break this pattern.
        Assert.Matches(@"\b13:5\d:\d\d\b", countdown);
        game.Wait(2);
        Assert.NotEqual(countdown, game.TextOf(bonus));
        game.Restart();
        Assert.False(OpensOne(Open(game), bonus));

        // Failing advertisements again show that the new day's first opening is free.
        game.Ads = AdOutcome.Fail;
        game.Restart(TimeSpan.FromDays(1));
        Assert.True(OpensOne(Open(game), bonus));
        Assert.Equal(3, Owned);
    }

    [Theory]
    [InlineData(SpecialShopPackType.RemoveAdsInter, true, false, 1f)]
    [InlineData(SpecialShopPackType.RemoveAdsAll, true, true, 1f)]
    [InlineData(SpecialShopPackType.SpeedUp, false, false, 1.7f)]
    public void ASettingPackSwitchesItsOwnSettingsAndIsNotBookedAsAHeroPack(
        SpecialShopPackType pack,
        bool noBreaks,
        bool noAds,
        float speed
    )
    {
        using var game = Open(Playtest.Launch(Profiles.AtChapter(3)));
        game.Tap($"{pack}/buy");
        game.Wait(1);

        // The settings are read only after a restart, so they must have been saved and not merely
        // set in memory.
        game.Restart();
        Assert.Equal(
            (noBreaks, noAds, speed, pack == SpecialShopPackType.SpeedUp),
            (
                Settings.isRemoveAdsInter.Value,
                Settings.isRemoveAdsAll.Value,
                Settings.gameUnlockSpeedUp.Value,
                Settings.boughtSpeedUp.Value
            )
        );
        // Every pack type is checked, not just the one bought, so a booking under the wrong type
        // is caught too.
        Assert.All(
            Enum.GetValues<SpecialShopPackType>(),
            type => Assert.False(PlayerModel.PlayerSpecialShopInfo.CheckBySpecialShopPackType(type))
        );
    }

    /// <summary>
    /// Returns the game it was given, so that it can wrap a launch or stand inside a call.
    /// </summary>
    private static Playtest Open(Playtest game)
    {
        game.Tap("tab-shop");
        game.Wait(1.5f);
        return game;
    }

    /// <summary>
    /// Compares the gear count before and after, so a refused tap simply gives false. The steps
    /// between are optional: the offer to remove advertisements and the result popup are dealt with
    /// only if they appear.
    /// </summary>
    private static bool OpensOne(Playtest game, string bonus)
    {
        var before = Owned;
        game.Tap(bonus);
        game.Wait(1);
        game.TapIfOffered("RemoveAdsPopup/continue");
        // Nothing in the game can be judged while an advertisement is in front of it.
        game.Until(() => game.Run.Foreground is null);
        game.Wait(1);
        if (game.Sees("GachaResultPopup"))
            game.CloseGachaResult();
        return Owned == before + 1;
    }
}
