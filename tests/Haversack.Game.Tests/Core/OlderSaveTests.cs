/*
 * Fills the store with enciphered texts, launches the game once on it, and checks that the game's
 * own objects give back what those texts hold. One table, Owned, drives both halves:
 * WriteAsAnOlderBuild stores each key with its text, and after the launch the test calls each
 * entry's reader and compares the result with the expected value. The readers go through the
 * running game's singletons, so they are only meant to be called inside a launched game. Covering
 * one more stored name takes one more entry in the table.
 */
using System.Security.Cryptography;
using System.Text;

namespace Haversack.Game.Tests.Core;

/// <summary>
/// What a player owns comes through an update only while each stored name stays as it was. The save here is written as
/// an older build wrote it, name by name and text by text, so that a renamed key, a renamed field or a changed cipher
/// shows as something that the player has lost.
/// </summary>
public sealed class OlderSaveTests
{
    /// <summary>
    /// The midnight that began the driver's usual launch day, 11 March 2026, so that nothing counted today is reset. The
    /// pass's season below runs through March.
    /// </summary>
    private const string Today = "1773187200";

    /// <summary>
    /// Settings, Campaign and Gear are properties and not stored values, so each use asks the game
    /// anew. The table that uses them is a static field and outlives any one game, so an object
    /// kept from an earlier moment might not be the launched game's.
    /// </summary>
    private static GameSettingsModel Settings => GameSettingsModel.Instance;
    private static PlayerCampaignInfo Campaign => PlayerModel.PlayerCampaignInfo;
    private static PlayerEquipmentInfo Gear => EquipmentData.Ins.PlayerEquipmentInfo;

    /// <summary>
    /// The hero's id serves as the index: what is stored under pl_hero_info_2 with idHero 2 is read
    /// back through Hero(2).
    /// </summary>
    private static HeroData Hero(int id) => AllHeroData.Ins.AllHero[id];

    /// <summary>A stored name, its text as written, and what the game makes of it.</summary>
    private static readonly (string Key, string Text, Func<object> Sees, object Expected)[] Owned =
    [
        ("rm_a_key", "1", () => Settings.isRemoveAdsInter.Value, true),
        ("rm_a_key_all", "1", () => Settings.isRemoveAdsAll.Value, true),
        ("e_s_up", "1.7", () => TimeController.Ins.BaseGameSpeed, 1.7f),
        ("b_speed_up", "1", () => Settings.boughtSpeedUp.Value, true),
        ("TimeSpeedUp", """{"timeCounter":600,"isX2Speed":false}""", () => TimeController.Ins.TimeSpeedUpCounter, 600f),
        (
            "pl_spc_shop",
            """{"bought":[false,true,false,false,false,false,true]}""",
            () =>
                string.Join(
                    ' ',
                    Enum.GetValues<SpecialShopPackType>()
                        .Where(PlayerModel.PlayerSpecialShopInfo.CheckBySpecialShopPackType)
                ),
            "DarkBatPack StarterPack"
        ),
        ("l_o_x2Hp", "1", () => LiveOpsData.X2Hp.Value, true),
        ("l_o_x2Shield", "1", () => LiveOpsData.X2Shield.Value, true),
        ("l_o_x2Revive", "1", () => LiveOpsData.X2Revive.Value, true),
        ("l_o_specialattack", "1", () => LiveOpsData.SpecialAttack.Value, true),
        ("s_c_key_Gold", """{"currentValue":1.25,"hsIndex":1}""", () => PlayerModel.PlayerGold.Value.ToFloat(), 1250f),
        ("s_c_key_Gem", """{"currentValue":345,"hsIndex":0}""", () => PlayerModel.PlayerGem.Value.ToFloat(), 345f),
        (
            "s_c_key_SoulCrystal",
            """{"currentValue":7,"hsIndex":0}""",
            () => PlayerModel.SoulCrystal.Value.ToFloat(),
            7f
        ),
        (
            "player_campaign",
            """
            {"currentChapter":9,"currentProcessChapter":4,"currentLevelRarityWeapon":2,"currentRarityTypeHighest":3,
            "needConvertLevel":true,"levelStats":[{"levelId":8,"startCount":3,"winCount":1,"loseCount":2}]}
            """,
            () =>
                (
                    Campaign.currentChapter,
                    Campaign.currentProcessChapter,
                    Campaign.currentLevelRarityWeapon,
                    Campaign.currentRarityTypeHighest,
                    Campaign.GetStartCount(8),
                    Campaign.GetWinCount(8),
                    Campaign.GetLoseCount(8)
                ),
            (9, 4, 2, RarityType.Epic, 3, 1, 2)
        ),
        ("p_battle_c", "30", () => PlayerModel.PlayerBattleCount.Value, 30),
        (
            "pl_hero_info_2",
            """
            {"idHero":2,"isUnlock":true,"currentLevel":3,"currentLevelDmg":1,"currentLevelHp":1,"currentLevelShield":1,
            "currentSpecialEffect":0,"maxLevelCanUpgrade":99}
            """,
            () => (Hero(2).PlayerHeroInfo.isUnlock, Hero(2).PlayerHeroInfo.currentLevel),
            (true, 3)
        ),
        ("pl_all_hero", """{"currentHero":2}""", () => AllHeroData.Ins.CurrentHero, 2),
        ("pr_cur_hero_reward", "3", () => AllHeroData.Ins.GetHeroDataProcess()!.GetCurrentProcess(), 3),
        (
            "pl_eqm_info",
            """
            {"equipmentsHad":[{"id":4,"equipmentType":0,"equipmentSetType":2,"rarityType":3,
            "mainStat":{"statInfoType":3,"value":0.05},"secondaryStat":{"statInfoType":16,"value":0.02},
            "poolSubStat":[{"statInfoType":4,"value":0.03}],"isLock":false,"isEquip":true}],
            "stoneAmounts":[11,0,0,0,0,0,0],"levelEquipment":[2,0,0,0,0,0,0],"idEquipmentModel":5,
            "equipmentModelForMemory":{"id":4,"equipmentType":0,"equipmentSetType":2,"rarityType":3,
            "mainStat":{"statInfoType":3,"value":0.05},"secondaryStat":{"statInfoType":16,"value":0.02},
            "poolSubStat":[],"isLock":false,"isEquip":true}}
            """,
            () =>
                (
                    EquipmentData.Ins.GetWorn(EquipmentType.Helm) is { id: 4, rarityType: RarityType.Epic },
                    Gear.GetAmountStone(EquipmentType.Helm),
                    Gear.GetLevelEquipment(EquipmentType.Helm),
                    Gear.idEquipmentModel
                ),
            (true, 11, 2, 5)
        ),
        (
            "pl_exc_shop",
            """
            {"currentSilverKey":7,"currentGoldenKey":3,"isUseFreeSliverToDay":true,"isUseFreeGoldenToDay":false,
            "playerWatchSliverAdsCount":1,"playerWatchGoldenAdsCount":0}
            """,
            () =>
                (
                    ExchangeShopData.Ins.PlayerExchangeShopInfo.currentSilverKey,
                    ExchangeShopData.Ins.PlayerExchangeShopInfo.currentGoldenKey,
                    ExchangeShopData.Ins.CanCollectSliverFree,
                    ExchangeShopData.Ins.CanCollectGoldenFree
                ),
            (7, 3, false, true)
        ),
        (
            "slot_bag_by_gem",
            """{"amountSlotByGem":1,"slotList":[false,true,false,false,false,false]}""",
            () => (BagData.Ins.AmountSlotByGem, BagData.Ins.IsBoughtSlot(1)),
            (1, true)
        ),
        ("level_ug_lab", "5", () => UpgradeLabData.Ins.LevelUgLab, 5),
        (
            "pl_ug_lab_level_Dmg",
            """{"currentLevel":3,"statInfoType":0}""",
            () => UpgradeLabData.Ins[StatInfoType.Dmg].CurrentLevel,
            3
        ),
        (
            "pl_weapon_had_Katana",
            """
            {"typeWeapon":43,"currentLevelUnlock":0,"isUnlock":true,"levelUnlock":[true,false,false,false],
            "canCollected":[false,false,false,false]}
            """,
            () => DataAllWeapon.Ins[TypeWeapon.Katana].IsUnlocked,
            true
        ),
        (
            "p_battle_pass",
            """{"currentLevel":5,"currentExp":10,"amountExpToLevelUp":50,"startTime":1772323200,"endTime":1775001600}""",
            () => (SOBattlePassData.Ins.CurrentLevel, SOBattlePassData.Ins.PlayerBattlePass.currentExp),
            (5, 10)
        ),
        (
            "bp_item_3",
            "1",
            () => SOBattlePassData.Ins.allRewardForSetup.Single(cell => cell.idReward == 3).IsClaimed,
            true
        ),
        ("count_spin", "4", () => PickerWheelData.Ins.GetCountSpin, 4),
        ("gameTime", Today, () => TimeUtils.GameTime.isFirstSessionInDay, false),
        ("k_s_e_d", "2", () => PickerWheelData.Ins.AmountKeyEveryDay, 2),
        ("k_s_e_d_ads", "1", () => PickerWheelData.Ins.AmountKeyEveryDayAds, 1),
        ("watch_ads_count_stone", "2", () => ExchangeShopData.Ins.PlayerWatchAdsCount, 2),
        (
            "watch_ads_count_gem_new",
            """{"playerWatchAdsCount":1,"isUseFreeGemToDay":true}""",
            () => (GemShopData.Ins.CanCollectGemFree, GemShopData.Ins.AdsLeft),
            (false, 1)
        ),
    ];

    /// <summary>
    /// All entries share one store and one launch, so their texts are written to fit together:
    /// pl_all_hero picks hero 2, which pl_hero_info_2 unlocks, and the helm that pl_eqm_info wears,
    /// id 4, is in its own list of gear. Keep new entries consistent with the others in the same
    /// way.
    /// </summary>
    [Fact]
    public void EverythingOwnedUnderItsStoredNameIsFoundAfterAnUpdate()
    {
        // The profile gets the method itself and not its result, because WriteAsAnOlderBuild
        // writes through Run.Current and so needs a run to be current when it is called.
        using var game = Playtest.Launch(new Profile(WriteAsAnOlderBuild));

        // ToList keeps the readers inside game.Read: the query is lazy, and without it they would
        // run later, outside that call. Equals compares boxed values, so the type counts as well
        // as the number: the float 600 does not equal the int 600, which is why the table expects
        // 600f. Tuples compare member by member under the same rule.
        var lost = game.Read(() =>
            Owned
                .Select(owned => (owned.Key, owned.Expected, Seen: owned.Sees()))
                .Where(owned => !owned.Seen.Equals(owned.Expected))
                .Select(owned => $"{owned.Key}: {owned.Seen} instead of {owned.Expected}")
                .ToList()
        );
        // Gathering the losses first lets one failure name them all, a line for each key, such as
        // "p_battle_c: 0 instead of 30", where an assertion for each entry would stop at the
        // first.
        Assert.True(lost.Count == 0, string.Join('\n', ["Lost in the update:", .. lost]));
    }

    /// <summary>
    /// The texts keep the scale and order of the stored form, which the readers then translate.
    /// Gold is stored as 1.25 with hsIndex 1 and reads as 1250, since each step of hsIndex is a
    /// factor of 1000. The flags of pl_spc_shop go by position: true at 1 and 6 comes back as
    /// DarkBatPack and StarterPack.
    /// </summary>
    private static void WriteAsAnOlderBuild()
    {
        // This store holds the texts in their enciphered form. Writing to it directly goes round
        // LocalStorageUtils, so a change in how the game writes cannot quietly change this save to
        // match.
        var store = Run.Current.Host.Preferences;
        // A player of an older build has left the tutorials behind.
        var finished = Profiles.TutorialKeys.Select(key => (key, "1"));
        // Keys are stored as they are, and only the texts are enciphered, the "1" of a finished
        // tutorial included. The longer JSON texts are broken over several lines just for layout;
        // taking the breaks out stores one line, whatever line endings the source file has.
        foreach (var (key, text) in finished.Concat(Owned.Select(owned => (owned.Key, owned.Text))))
            store.SetString(key, Enciphered(text.ReplaceLineEndings("")));
    }

    /// <summary>The stored form of a value in every build: Base64 of AES-128 in ECB mode under the key that all installs share.</summary>
    private static string Enciphered(string text)
    {
        // ECB takes no initialisation vector, so the same text gives the same stored form each
        // time. The text "1" is padded with 15 bytes to one block of 16 and comes out as 24 Base64
        // characters; a text of exactly 16 bytes grows to two blocks.
        using var aes = Aes.Create();
        // Spelled out here and not taken from EncryptUtils, so that a new key in the game fails
        // this test instead of changing both sides together. Its length of 16 bytes is what
        // selects AES-128. It has to be set before encrypting, as a new Aes otherwise uses a
        // random key.
        aes.Key = Convert.FromBase64String("Rk8vTe2LwL2gHb6UkE6sOi==");
        return Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7));
    }
}
