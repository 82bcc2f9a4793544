/*
 * Pictures the main tabs, an equipment detail and a battle from one extreme saved state. Veteran
 * only composes the writes; they run anew for each Shot, before its game launches.
 */
namespace Haversack.Playtesting;

/// <summary>The screens of a player at the very end, where the numbers are longest.</summary>
internal sealed class VeteranGallery : IGallery
{
    private const int SlotLevel = 90;
    private const int LibraryRolls = 1500;

    private static readonly string[] Buttons =
    [
        "tab-home",
        "tab-heroes",
        "tab-equipment",
        "tab-library",
        "tab-duel",
        "stats",
    ];

    /// <summary>
    /// Writes run in the order they are chained, so Grow comes last and works on a save that
    /// already has its chapter, currencies and worn set.
    /// </summary>
    private static readonly Profile Veteran = Profiles
        .AtChapter(99)
        .With(PlayerCurrencyType.Gold, 888.88e12f)
        .With(PlayerCurrencyType.Gem, 888.88e6f)
        .With(PlayerCurrencyType.SoulCrystal, 88_888)
        .WithStones(EquipmentType.Helm, 8_888_888)
        .Wearing(EquipmentSetType.VampireSet, RarityType.Legend)
        .With(Grow);

    public IEnumerable<Shot> Shots() =>
        [
            .. Buttons.Select(button => Shot.Of($"veteran/{button}", Veteran, game => game.Tap(button))),
            Shot.Of(
                "veteran/equipment-detail",
                Veteran,
                game =>
                {
                    game.Tap("tab-equipment");
                    game.Tap("slot-helm");
                }
            ),
            Shot.Of(
                "veteran/battle",
                Veteran,
                game =>
                {
                    game.BeginBattle();
                    game.Autoplay(new BotStyle { StopsBeforeWave = 1 });
                    // Autoplay stops before wave 1, so the wave is started by hand. The picture
                    // shows it 3.2 seconds in: 2.5 waited here and 0.7 of settling in Shot.Of.
                    game.StartWave();
                    game.Wait(2.5f);
                }
            ),
        ];

    private static void Grow()
    {
        var gear = EquipmentData.Ins.PlayerEquipmentInfo;
        // Sets every existing slot to level 90 without changing how many slots there are; Save
        // then stores the edited list.
        gear.levelEquipment = gear.levelEquipment.ConvertAll(_ => SlotLevel);
        gear.Save();
        var hero = AllHeroData.Ins.CurrentHeroData.PlayerHeroInfo;
        while (!hero.IsMaxLevel)
            hero.LevelUp();
        for (var roll = 0; roll < LibraryRolls; roll++)
            UpgradeLabData.Ins.LevelUpLab();
        SOBossDuel.Ins.PlayerBossDuel.UpdateTotalDmg(888.88e15f);
    }
}
