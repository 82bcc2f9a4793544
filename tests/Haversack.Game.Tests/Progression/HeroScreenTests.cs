/*
 * Plays the hero screen as a player would and checks what is shown against the models behind it.
 * Tests that start on the screen go through Open, while those that start a battle from home launch
 * the game themselves. They tap nodes by name, then read text from the screen and values from
 * Roster, Purse and Sheet. These read the live singletons anew at each use, so a value to be
 * compared across a purchase, reset or restart has to be kept in a local first.
 */
namespace Haversack.Game.Tests;

public sealed class HeroScreenTests
{
    private const int GoldHero = 2;

    private static AllHeroData Roster => AllHeroData.Ins;
    /// <summary>
    /// Looked up afresh at each use, so it follows the running game, and it needs a roster that
    /// still has a hero to win by progress.
    /// </summary>
    private static HeroData Newcomer => Roster.GetHeroDataProcess()!;

    /// <summary>
    /// Gold comes first and soul crystals second, and the expected tuples in the tests must keep
    /// that order.
    /// </summary>
    private static (float Gold, float Crystals) Purse =>
        (PlayerModel.PlayerGold.Value.ToFloat(), PlayerModel.SoulCrystal.Value.ToFloat());

    /// <summary>
    /// Takes a snapshot with one total per stat, in the order of the enum's values, so two sheets
    /// can be compared element by element. The library tests use it too.
    /// </summary>
    internal static float[] Sheet() => [.. Enum.GetValues<StatInfoType>().Select(stat => TotalStatInfo.Ins[stat])];

    [Fact]
    public void AHeroIsBoughtLevelledAndSentIntoBattle()
    {
        // A level takes one crystal, so two crystals cover just the two levels bought below and
        // leave none.
        using var game = Open(Profiles.Rich.With(PlayerCurrencyType.SoulCrystal, 2));
        var hero = Roster.AllHero[GoldHero];
        game.Tap($"hero-{GoldHero}");
        game.Tap("HeroScreen/select");
        // The hero is still locked here, so the tap on select must have no effect.
        Assert.False(hero.IsSelected);

        game.Tap("HeroScreen/buy");
        Assert.False(game.Sees($"hero-{GoldHero}/locked"));
        game.OpenTrack();
        // One level is bought before the hero is selected and one after, and both must go to the
        // hero on show.
        game.BuyHeroLevel(1);
        game.Tap("HeroScreen/select");
        game.BuyHeroLevel(2);
        // Level n costs n times the base price, so levels 1 and 2 together cost 1 + 2 = 3 times
        // it, on top of the price of the hero.
        Assert.Equal((250_000 - hero.costBuyHero - 3 * hero.baseCostUpgradeLevel, 0), Purse);
        Assert.Equal(StringUtils.Percent(hero.HpValue), game.TextOf("showcase/stat-Hp/value"));

        // Kept before the battle, so that the comparison after the restart shows whether the
        // totals are rebuilt from what was saved.
        var sheet = Sheet();
        game.Tap("tab-home");
        game.BeginBattle();
        var fighter = BattleController.Ins.hero!;
        Assert.Equal(hero.heroUI, fighter.skeletonAnim.Figure!.Key);
        var bonus = hero.statBonus.First(stat => stat.statInfoType == StatInfoType.Hp).value;
        // The hero's own bonus and the share from his levels are added up before they multiply the
        // base health. A bonus of 0.2 and a level share of 0.1 would give 1.3 times the base, not
        // 1.32. The comparison is to one decimal.
        Assert.Equal(Roster.healthBase.ToFloat() * (1 + bonus + hero.HpValue), fighter.InitHp.ToFloat(), 1);
        Assert.Equal(hero.dataItemWeaponDebut, Assert.Single(GameController.Ins.ItemWeaponsOnBag).Data);

        game.Restart();
        Assert.Equal(sheet, Sheet());
    }

    /// <summary>
    /// The first row has the crystal but too little gold, the second has gold but no crystal, and
    /// the third asks for level 100 with 99 levels already taken.
    /// </summary>
    [Theory]
    [InlineData(29, 1, 0)]
    [InlineData(9999, 0, 0)]
    [InlineData(99999, 1, 99)]
    public void ALevelOutOfReachTakesNothing(int gold, int crystals, int level)
    {
        using var game = Open(
            Profiles
                .Rich.With(PlayerCurrencyType.Gold, gold)
                .With(PlayerCurrencyType.SoulCrystal, crystals)
                .With(() =>
                {
                    // Raising the level on the model charges nothing, which the purse check below
                    // relies on, since it expects the full starting amounts.
                    for (var i = 0; i < level; i++)
                        Roster.CurrentHeroData.PlayerHeroInfo.LevelUp();
                })
        );
        game.OpenTrack();
        Assert.False(game.Sees($"step-{level + 1}/red-dot"));
        game.BuyHeroLevel(level + 1);
        Assert.Equal((gold, crystals), Purse);
        Assert.Equal(level, Roster.CurrentHeroData.PlayerHeroInfo.currentLevel);
    }

    /// <summary>
    /// Twelve levels are taken beforehand, so step 11 is already behind the hero, 13 is the next
    /// one and 14 lies beyond that.
    /// </summary>
    [Theory]
    [InlineData(11)]
    [InlineData(13)]
    [InlineData(14)]
    public void ALevelsBoxLeavesTheLevelThatItTellsOfInView(int step)
    {
        using var game = Open(
            Profiles.Rich.With(() =>
            {
                for (var i = 0; i < 12; i++)
                    Roster.CurrentHeroData.PlayerHeroInfo.LevelUp();
            })
        );
        game.OpenTrack();
        game.Tap($"step-{step}");
        game.Wait(0.5f);
        var box = game.Find<PopupUpgradeInStatUp>().content.Box.WorldRect;
        // The named step is only a node within its view, so the search climbs to the view and
        // takes the whole card as the area to be kept clear.
        var level = game.Find($"step-{step}").GetInParents<StatItemUpgradeView>()!.card.Node.Box.WorldRect;
        var screen = game.Find<HeroScreen>().Node.Box.WorldRect;
        Assert.False(box.Overlaps(level), $"The box at {box} covers its level at {level}");
        Assert.True(box.Y >= screen.Y && box.Max.Y <= screen.Max.Y, $"The box at {box} leaves the screen");
    }

    [Fact]
    public void AResetPaysBackWhatTheLevelsCost()
    {
        using var game = Open(Profiles.Rich.With(PlayerCurrencyType.SoulCrystal, 3));
        var (purse, sheet) = (Purse, Sheet());
        game.OpenTrack();
        foreach (var step in new[] { 1, 2, 3 })
            game.BuyHeroLevel(step);
        Assert.NotEqual(sheet, Sheet());

        game.Tap("track/reset");
        game.Wait(0.6f);
        // The hero panel shows one level more than were bought, and the reset names the levels that it gives back.
        Assert.EndsWith("4", game.TextOf("showcase/level"), StringComparison.Ordinal);
        // Levels 1, 2 and 3 cost 1 + 2 + 3 = 6 times the base price in gold, and one crystal each.
        Assert.Equal(
            ("Level 3", $"{Roster.CurrentHeroData.baseCostUpgradeLevel * 6}", "3"),
            (
                game.TextOf("ResetHeroPopup/level"),
                game.TextOf("ResetHeroPopup/gold"),
                game.TextOf("ResetHeroPopup/crystals")
            )
        );
        // The point is looked up once, so that the second tap lands on the same spot even if the
        // popup is already on its way out. A second refund would lift the purse above what it held
        // at the start.
        var confirm = game.PointOf("ResetHeroPopup/confirm");
        game.Tap(confirm);
        game.Tap(confirm);
        Assert.Equal(purse, Purse);
        Assert.Equal(sheet, Sheet());
        Assert.Equal(StringUtils.Percent(0), game.TextOf("showcase/stat-Dmg/value"));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, LiveOpsData.SpecialAttackLevel)]
    public void TheSpecialAttackBoostStartsTheHerosWeaponAtItsLevel(bool boosted, int level)
    {
        // The boost is set as part of the profile, so it is in place before the battle fills the
        // bag.
        using var game = Playtest.Launch(Profiles.AtChapter(1).With(() => LiveOpsData.SpecialAttack.Value = boosted));
        game.BeginBattle();
        Assert.Equal(level, GameController.Ins.mainBagInGame!.LstOnBag.Single().Level);
    }

    /// <summary>
    /// Hero 1 leads to the campaign screen and the other two to the treasure screen. In each case
    /// the tap on buy must leave the hero locked and the 500 gold untouched.
    /// </summary>
    [Theory]
    [InlineData(1, "GamePlayScreen")]
    [InlineData(GoldHero, "TreasureScreen")]
    [InlineData(3, "TreasureScreen")]
    public void ALockedHeroPointsToWhereHeIsHad(int id, string screen)
    {
        using var game = Open(Profiles.AtChapter(5).With(PlayerCurrencyType.Gold, 500));
        game.Tap($"hero-{id}");
        game.Tap("HeroScreen/buy");
        Assert.True(game.Sees(screen));
        Assert.Equal((false, 500), (Roster.AllHero[id].PlayerHeroInfo.isUnlock, Purse.Gold));
    }

    [Fact]
    public void TheRosterPutsTheSelectedHeroAndTheOwnedOnesFirst()
    {
        // The heroes are unlocked and selected before the screen opens, so its first listing must
        // already show the order. Hero 2 leads as the selected one, 3 comes next, and 0, 1, 4 and
        // 5 follow.
        using var game = Open(
            Profiles.Rich.With(() =>
            {
                Roster.AllHero[2].PlayerHeroInfo.UnlockHero();
                Roster.AllHero[3].PlayerHeroInfo.UnlockHero();
                Roster.SelectHero(2);
            })
        );
        Assert.Equal(
            [2, 3, 0, 1, 4, 5],
            game.Visible("HeroItemOnList").Select(node => node.Get<HeroItemOnList>()!.hero.idHero)
        );
    }

    /// <summary>The battle that takes the last step owns the hero: neither the popup nor a quit loses him.</summary>
    [Theory]
    [InlineData("claimed")]
    [InlineData("pushed away")]
    [InlineData("quit on the result")]
    public void TheLastStepOfProgressWinsTheHeroHoweverThePopupGoes(string way)
    {
        using var game = Playtest.Launch(
            Profiles
                .AtChapter(1)
                .With(() =>
                {
                    // Counting from 1 stops one step short: with a levelUnlock of 5 it takes four
                    // steps and leaves the fifth to the battle.
                    for (var step = 1; step < Newcomer.levelUnlock; step++)
                        Newcomer.SetProcessKey();
                })
        );
        game.BeginBattle();
        game.SlayAllWaves();
        game.Until("EndGamePopup/collect");
        if (way == "quit on the result")
            game.Restart();
        else
        {
            game.Tap("EndGamePopup/collect");
            game.Until("UnlockNewCharPopup/'Claim'");
            // Closing all popups from code removes this one without a tap on its button, so the
            // hero must have been granted before it showed.
            if (way == "claimed")
                game.Tap("UnlockNewCharPopup/continue");
            else
                game.Do(UIPopup.CloseAllPopup);
        }
        game.Until("begin-battle");
        game.Wait(3);

        Assert.True(Newcomer.PlayerHeroInfo.isUnlock && Newcomer.dataItemWeaponDebut.IsUnlocked);
        // The count must stop exactly at the last step, which shows that it was neither lost nor
        // taken twice.
        Assert.Equal(Newcomer.levelUnlock, Newcomer.GetCurrentProcess());
        // The red dot has to last until the new hero's own entry is tapped, not just until the tab
        // is opened.
        Assert.True(game.Sees("tab-heroes/red-dot"));
        Assert.False(game.Sees("lifted-heroes"));
        game.Tap("tab-heroes");
        game.Tap($"hero-{Newcomer.idHero}");
        Assert.False(game.Sees("tab-heroes/red-dot"));
    }

    /// <summary>
    /// Leaves the game on the heroes tab, half a second after the tap, and hands it to the caller,
    /// who disposes of it.
    /// </summary>
    private static Playtest Open(Profile profile)
    {
        var game = Playtest.Launch(profile);
        game.Tap("tab-heroes");
        game.Wait(0.5f);
        return game;
    }
}
