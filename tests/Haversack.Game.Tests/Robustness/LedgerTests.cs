/*
 * Compares the player's holdings before and after a purchase and checks the verdict that the
 * matching account gives. Each test launches a game, reads Holdings, then acts through a script, a
 * battle or a direct call on the models. Judge takes the second reading itself, so the first must
 * be taken before anything is bought. A whole purchase must give the expected count without a
 * fault, and half of one must give a fault.
 */
namespace Haversack.Game.Tests;

/// <summary>
/// The kill test trusts the ledger to count each purchase made on the screen as whole, and to catch one whose price
/// is paid without its goods, or whose goods come without their price.
/// </summary>
public sealed class LedgerTests
{
    private static readonly Profile Stocked = Profiles.Stocked with { IsGreeted = false };

    /// <summary>The stored count of steps towards the hero won by progress.</summary>
    private const string HeroSteps = "pr_cur_hero_reward";

    /// <summary>
    /// Each row names an account and an action that does only one side of its purchase, such as
    /// paying for a roll that never comes or gaining a level for nothing. The wheel has two rows,
    /// one for a spin without its prize and one for a prize without its spin. The actions run only
    /// once a game is launched, so the singletons they use are those of that game.
    /// </summary>
    public static TheoryData<string, Action> HalfPurchases =>
        new()
        {
            { "library", () => Wallet.TrySpendGold(UpgradeLabData.Ins.CostRollStat, "test") },
            { "hero-level", () => AllHeroData.Ins.CurrentHeroData.LevelUp() },
            { "silver-chest", () => ExchangeShopData.Ins.PlayerExchangeShopInfo.AddKeys(ChestType.SilverChest, -1) },
            { "gear-upgrade", () => EquipmentData.Ins.UpgradeEquipment(EquipmentType.Helm) },
            { "wheel", () => PickerWheelData.Ins.SpinNormal() },
            { "wheel", () => PickerWheelData.Ins.Owe(PickerWheelData.Ins.pickerWheelRewardInfos[0]) },
            {
                "calendar",
                () =>
                {
                    // The reward is claimed and the same number of gems spent again, so the day
                    // counts as claimed with nothing to show for it.
                    DailyRewardData.Ins.ClaimReward(0, 0);
                    Wallet.TrySpendGems(DailyRewardData.Ins.GetDailyRewardInfo(0, 0).rewardCount, "test");
                }
            },
            { "win", () => PlayerModel.PlayerCampaignInfo.ChapterUp() },
            {
                "day",
                () =>
                    LocalStorageUtils.SetLong(
                        GameTime.Key,
                        LocalStorageUtils.GetLong(GameTime.Key) + (long)TimeSpan.FromDays(1).TotalSeconds
                    )
            },
        };

    /// <summary>
    /// Each row gives the account, the count it must report and the steps to play. The count is in
    /// the account's own units, not in taps: one opening of the silver chest counts 10. The two
    /// wheel rows differ only in their wait, so a spin must count as whole both after 11 seconds
    /// and after 2.
    /// </summary>
    [Theory]
    [InlineData("library", 2, "tap tab-library", "tap roll", "wait 4.5", "tap CollectWeaponPopup/close", "tap roll")]
    [InlineData("hero-level", 1, "tap tab-heroes", "tap HeroScreen/upgrade", "tap step-1", "tap step-popup/level-up")]
    [InlineData("gear-upgrade", 2, "tap tab-equipment", "tap item[0]", "tap upgrade", "tap upgrade")]
    [InlineData("exchange-1", 2, "tap tab-shop", "wait 1", "tap exchange-1", "tap exchange-1")]
    [InlineData("silver-chest", 10, "tap tab-shop", "tap silver-chest/open", "wait 3")]
    [InlineData("pass-claim", 12, "tap battle-pass", "wait 2", "tap TutBattlePassBegin/hints", "tap claim-free")]
    [InlineData("calendar", 2, "tap login", "tap DailyPopup/day[0]", "wait 1", "tap DailyPopup/day[2]", "wait 1")]
    [InlineData("wheel", 1, "tap wheel", "tap PickerWheelPopup/spin", "wait 11")]
    [InlineData("wheel", 1, "tap wheel", "tap PickerWheelPopup/spin", "wait 2")]
    [InlineData("day", 1, "clock +24", "restart")]
    public void A_purchase_made_on_the_screen_counts_whole(string kind, int count, params string[] steps)
    {
        using var game = Playtest.Launch(Stocked);
        var before = game.Read(Holdings.Read);
        // The script's output is thrown away, as only its effect on the game matters here.
        var script = new Script(TextWriter.Null);
        foreach (var step in steps)
            script.Play(game, step);
        game.Wait(1);

        // A verdict made from a count alone has no fault, so this one comparison checks both.
        Assert.Equal(new Verdict(count), Judge(game, kind, before));
    }

    /// <summary>A win of the third chapter also takes a step towards the hero won by progress, and the last step owns
    /// him with his weapon; a win that lacks either is caught.</summary>
    [Theory]
    [InlineData(0, "", true)]
    [InlineData(0, "step", false)]
    [InlineData(4, "", true)]
    [InlineData(4, "hero", false)]
    [InlineData(4, "weapon", false)]
    public void A_won_chapter_counts_whole_from_its_last_kill(int steps, string undone, bool isWhole)
    {
        // The step count is written to storage before the game starts. With 4 steps taken, this
        // win brings the fifth and last, which also grants the hero and his weapon.
        using var game = Playtest.Launch(Profiles.AtChapter(2).With(() => LocalStorageUtils.SetInt(HeroSteps, steps)));
        var before = game.Read(Holdings.Read);
        game.BeginBattle();
        game.SlayAllWaves();
        // One part of the win is taken back right after the last kill, before any result is
        // collected. The rows that undo nothing therefore show that the win is already complete at
        // this point.
        game.Do(() =>
        {
            var newcomer = AllHeroData.Ins.GetHeroDataProcess()!;
            if (undone == "step")
                LocalStorageUtils.SetInt(HeroSteps, steps);
            else if (undone == "hero")
                newcomer.PlayerHeroInfo.isUnlock = false;
            else if (undone == "weapon")
                newcomer.dataItemWeaponDebut.PlayerWeaponHad.isUnlock = false;
            // Both records are saved in every case, so that a flag cleared above also reaches
            // storage.
            newcomer.PlayerHeroInfo.Save();
            newcomer.dataItemWeaponDebut.PlayerWeaponHad.Save();
        });

        var verdict = Judge(game, "win", before);
        // The comparison runs from left to right: whether the verdict is a clean count of one must
        // agree with isWhole.
        Assert.True(verdict == new Verdict(1) == isWhole, $"{verdict}");
    }

    [Theory]
    [MemberData(nameof(HalfPurchases))]
    public void Half_a_purchase_is_caught(string kind, Action half)
    {
        using var game = Playtest.Launch(Stocked);
        var before = game.Read(Holdings.Read);
        game.Do(half);

        Assert.NotNull(Judge(game, kind, before).Fault);
    }

    /// <summary>
    /// Single throws unless exactly one account has this name, so a misspelt kind fails the test
    /// instead of passing unnoticed.
    /// </summary>
    private static Verdict Judge(Playtest game, string kind, Holdings before) =>
        game.Read(() => Accounts.All().Single(account => account.Name == kind).Compare(before, Holdings.Read()));
}
