/*
 * Checks how values travel between the game's models and its store, and what happens to stored
 * text that cannot be used. Each test gets its own bare game and either sets values through the
 * models or plants text in the store, then reads back, often after Restart so that the answer
 * comes from what was saved. Damaged text is expected to move to a key ending in .damaged while
 * the model goes on with a usable value.
 */
namespace Haversack.Game.Tests.Core;

public sealed class SavingTests : IDisposable
{
    private readonly Playtest game = Playtest.Bare();

    /// <summary>
    /// Gives the stored text as it is, enciphered, whereas LocalStorageUtils deciphers it. Tests
    /// use this one to check or plant the exact stored form.
    /// </summary>
    private IPreferences Store => game.Host.Preferences;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ValuesKeepTheirStoredFormAndSurviveARestart()
    {
        Assert.Equal(10, PlayerModel.PlayerGem.Value.ToFloat());
        Assert.Equal(0, PlayerModel.PlayerCampaignInfo.currentChapter);
        // Comes after the two reads above to show that reading a default stores nothing.
        Assert.Empty(Store.Keys);

        GameSettingsModel.Instance.rateUs.Value = true;
        GameSettingsModel.Instance.gameUnlockSpeedUp.Value = 1.7f;
        PlayerModel.PlayerGold.Value = 1300;
        game.Restart();

        Assert.Equal("8KxWMbBvUrm9nqRlQpG2rQ==", Store.GetString("p_rate_us"));
        Assert.Equal("""{"currentValue":1.3,"hsIndex":1}""", LocalStorageUtils.GetString("s_c_key_Gold"));
        Assert.Equal(1.7f, GameSettingsModel.Instance.gameUnlockSpeedUp.Value);
        // The order matters: 1000 of 1300 leaves 300, so 301 is refused and 300 then empties the
        // purse.
        Assert.Equal(
            [true, false, true],
            new[] { 1000, 301, 300 }.Select(cost => PlayerModel.PlayerGold.TrySpend(cost))
        );
    }

    [Fact]
    public void NoSpendTakesANegativeAmount()
    {
        PlayerModel.PlayerGold.Value = 100;
        // Taking away a negative amount would add gold, so it has to be refused and not merely
        // found affordable.
        Assert.False(Wallet.TrySpendGold(-50, "test"));
        Assert.False(PlayerModel.PlayerGold.TrySpend(new QXNumber(-1, 2)));
        Assert.False(PlayerModel.PlayerGold.CanAfford(-1));
        Assert.True(PlayerModel.PlayerGold.TrySpend(0));
        Assert.Equal(100, PlayerModel.PlayerGold.Value.ToFloat());
    }

    /// <summary>
    /// The first two texts are planted without enciphering and fail before any JSON is read. The
    /// others decipher well and fail later: as broken JSON, as a null record, and as a hero that is
    /// not there.
    /// </summary>
    [Theory]
    [InlineData("not base64!", false)]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==", false)]
    [InlineData("{ cut off", true)]
    [InlineData("null", true)]
    [InlineData("""{"currentHero":99}""", true)]
    public void ADamagedRecordIsKeptAsideAndReplaced(string text, bool enciphered)
    {
        var stored = enciphered ? EncryptUtils.Encrypt(text) : text;
        Store.SetString("pl_all_hero", stored);

        // This read is what triggers the repair, so it has to come before the checks on the store.
        // The copy set aside is the stored text unchanged, still enciphered.
        Assert.Equal(0, AllHeroData.Ins.CurrentHero);
        Assert.Equal(stored, Store.GetString("pl_all_hero.damaged"));
        Assert.Equal("""{"currentHero":0}""", LocalStorageUtils.GetString("pl_all_hero"));
    }

    /// <summary>
    /// Zero is zero at any hsIndex, 1500 at 0 becomes 1.5 at 1, and 0.5 at 3 becomes 500 at 2. An
    /// index that is negative or far too large, or a value that is no number, gives the starting 10
    /// gems instead.
    /// </summary>
    [Theory]
    [InlineData("""{"currentValue":0,"hsIndex":2000000000}""", 0, 0, false)]
    [InlineData("""{"currentValue":1500,"hsIndex":0}""", 1.5f, 1, false)]
    [InlineData("""{"currentValue":0.5,"hsIndex":3}""", 500, 2, false)]
    [InlineData("""{"currentValue":1,"hsIndex":2000000000}""", 10, 0, true)]
    [InlineData("""{"currentValue":900,"hsIndex":168000}""", 10, 0, true)]
    [InlineData("""{"currentValue":5,"hsIndex":-2}""", 10, 0, true)]
    [InlineData("""{"currentValue":"NaN","hsIndex":1}""", 10, 0, true)]
    public void ASavedAmountIsReadInNormalFormOrKeptAsideAsDamaged(
        string text,
        float mantissa,
        int exponent,
        bool isDamaged
    )
    {
        LocalStorageUtils.SetString("s_c_key_Gem", text);

        var (gems, expected) = (PlayerModel.PlayerGem, new QXNumber(mantissa, exponent));
        Assert.Equal(expected, gems.Value);
        Assert.Equal(isDamaged, Store.HasKey("s_c_key_Gem.damaged"));
        Assert.Equal(expected.ToFloat() >= 5, gems.CanAfford(5));
        Assert.Equal(expected.ToString(), gems.Value.ToString());
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(-1, true)]
    public void ARecordWithAnAmountOutOfRangeIsKeptAsideAndReplaced(int exponent, bool isDamaged)
    {
        var sound = LocalStorageUtils.GetString(PlayerBossDuel.KEY, Json.Write(SOBossDuel.Ins.PlayerBossDuel));
        var total = "\"totalDmg\":{\"currentValue\":0,\"hsIndex\":0}";
        // Makes sure that the replacement below finds its text. If the written form changed,
        // Replace would do nothing and the test would go on with an unaltered record.
        Assert.Contains(total, sound, StringComparison.Ordinal);
        LocalStorageUtils.SetString(
            PlayerBossDuel.KEY,
            sound.Replace(
                total,
                $"\"totalDmg\":{{\"currentValue\":7,\"hsIndex\":{exponent}}}",
                StringComparison.Ordinal
            )
        );
        // The duel was already loaded above, so only a restart makes the game read the altered
        // text.
        game.Restart();

        Assert.Equal(isDamaged ? QXNumber.Zero : new(7, 1), SOBossDuel.Ins.PlayerBossDuel.totalDmg);
        Assert.Equal(isDamaged, Store.HasKey($"{PlayerBossDuel.KEY}.damaged"));
    }

    [Fact]
    public void EachDifferentDamagedValueIsKeptOnce()
    {
        // The repeated text adds no second copy, while the third, a whole number too large for an
        // int, gets a key of its own, count.damaged2.
        foreach (var text in new[] { "many", "many", "99999999999" })
        {
            LocalStorageUtils.SetString("count", text);
            Assert.Equal(7, LocalStorageUtils.GetInt("count", 7));
        }
        Assert.Equal(["count", "count.damaged", "count.damaged2"], Store.Keys.Order());
    }

    [Fact]
    public void AShortListIsRepairedWithoutLosingWhatItHeld()
    {
        // Two flags are stored where seven are needed. The repair keeps the true at position 1 and
        // fills up with false, and the purchase then sets position 6.
        LocalStorageUtils.SetString("pl_spc_shop", """{"bought":[false,true]}""");
        PlayerModel.PlayerSpecialShopInfo.SetBought(SpecialShopPackType.StarterPack);
        game.Restart();

        Assert.Equal([false, true, false, false, false, false, true], PlayerModel.PlayerSpecialShopInfo.bought);
        Assert.True(Store.HasKey("pl_spc_shop.damaged"));
    }

    /// <summary>Six levels made a chapter: 5 levels are no chapter yet, and 7 are one.</summary>
    [Theory]
    [InlineData(5, 0)]
    [InlineData(6, 1)]
    [InlineData(7, 1)]
    [InlineData(13, 2)]
    [InlineData(36, 6)]
    public void ACampaignCountedInLevelsIsConvertedOnce(int levels, int chapter)
    {
        // The text has no needConvertLevel. OlderSaveTests stores that flag as true beside chapter
        // 9 and reads 9 back, so a record with the flag set is not converted.
        LocalStorageUtils.SetString("player_campaign", $$"""{"currentChapter":{{levels}}}""");
        Assert.Equal(chapter, PlayerModel.PlayerCampaignInfo.currentChapter);
        // A second conversion would show here: 36 levels make 6 chapters, and dividing again would
        // leave 1.
        game.Restart();
        Assert.Equal(chapter, PlayerModel.PlayerCampaignInfo.currentChapter);
    }

    [Fact]
    public void TheCampaignOnlyMovesForward()
    {
        var campaign = PlayerModel.PlayerCampaignInfo;
        campaign.HackLevel(4);
        campaign.UpdateProcess(wave: 6, chapter: 4);
        // Wave 14 is higher but belongs to chapter 3, behind the current chapter 4, so the
        // progress stays at wave 6.
        campaign.UpdateProcess(wave: 14, chapter: 3);
        campaign.LevelRarityUp(RarityType.Epic);
        campaign.LevelRarityUp(RarityType.Rare);
        campaign.RecordLevelStart(4);
        campaign.RecordLevelStart(4);
        campaign.RecordLevelResult(4, isWin: true);
        game.Restart();

        // Fetched again because the variable still holds the object from before the restart, which
        // would prove nothing about the save.
        campaign = PlayerModel.PlayerCampaignInfo;
        Assert.Equal(
            (4, 6, 2),
            (campaign.currentChapter, campaign.currentProcessChapter, campaign.currentLevelRarityWeapon)
        );
        // Two starts and one win give no loss: a start without a result is not counted as one.
        Assert.Equal((2, 1, 0), (campaign.GetStartCount(4), campaign.GetWinCount(4), campaign.GetLoseCount(4)));
    }
}
