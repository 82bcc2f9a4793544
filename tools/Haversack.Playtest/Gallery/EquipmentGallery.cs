/*
 * Lists the pictures of the equipment tab and of the reveals that merging, chests and stones end
 * in. Each shot starts a game from a profile, usually Collector, and walks to its screen by
 * tapping named targets in order through TapAll. OnTab puts the equipment tab before the given
 * taps, while Revealed takes the whole path from its caller and then waits for the closing prompt.
 */
namespace Haversack.Playtesting;

internal sealed class EquipmentGallery : IGallery
{
    private static readonly Profile Collector = Profiles
        .Rich.Owning(3, RarityType.Epic, EquipmentSetType.CloverSet, EquipmentType.Helm)
        .WithDraws(160, ChestType.SilverChest)
        .WithDraws(30, ChestType.GoldenChest)
        .WithStones(EquipmentType.Helm, 37)
        .WithStones(EquipmentType.Book, 140)
        .With(() => ExchangeShopData.Ins.PlayerExchangeShopInfo.AddGoldenKey(10));

    /// <summary>
    /// Must stay below Collector: static fields are set in the order they are written, and this one
    /// calls a method on that profile.
    /// </summary>
    private static readonly Profile Vampire = Collector.Wearing(EquipmentSetType.VampireSet, RarityType.Legend);

    public IEnumerable<Shot> Shots() =>
        [
            OnTab("empty", Profiles.Rich),
            OnTab("tab", Collector.Wearing(EquipmentSetType.RobotSet, RarityType.Rare, pieces: 4)),
            OnTab("full-set", Vampire),
            OnTab(
                "worn",
                Profiles
                    .Rich.Wearing(EquipmentSetType.CloverSet, RarityType.Epic, pieces: 3)
                    .WithDraws(2, ChestType.SilverChest)
            ),
            OnTab("detail", Collector, "item[0]"),
            OnTab("upgraded", Vampire, "slot-helm", "upgrade"),
            OnTab("convert", Collector, "open-convert", "pick[1]"),
            OnTab("fuse-empty", Collector, "open-fuse"),
            OnTab("fuse", Collector, "open-fuse", "pick[0]", "pick[1]", "pick[2]"),
            Revealed("merged", "tab-equipment", "open-fuse", "merge-all"),
            Revealed("ten-chests", "tab-shop", "golden-chest/open"),
            Revealed("one-chest", "tab-shop", "golden-chest/bonus"),
            Revealed("stones", "tab-shop", "stones-100"),
            Shot.Of("equipment/rates", Collector, game => TapAll(game, "tab-shop", "golden-chest/rates")),
            Shot.Of(
                "equipment/stone-shelf",
                Collector,
                game =>
                {
                    TapAll(game, "tab-shop");
                    game.BringIntoView(game.Find("stones-10"));
                }
            ),
        ];

    private static Shot OnTab(string name, Profile profile, params string[] taps) =>
        Shot.Of($"equipment/{name}", profile, game => TapAll(game, ["tab-equipment", .. taps]));

    private static Shot Revealed(string name, params string[] taps) =>
        Shot.Of(
            $"equipment/{name}",
            Collector,
            game =>
            {
                TapAll(game, taps);
                // Waits for the prompt itself, so the picture does not depend on how long a reveal
                // runs.
                game.Until("'Tap to continue'");
            }
        );

    private static void TapAll(Playtest game, params string[] targets)
    {
        foreach (var target in targets)
        {
            game.Tap(target);
            // Gives the next target time to appear, and the last screen time to settle. The fuse
            // shot makes five taps, so it plays 2.5 seconds here.
            game.Wait(0.5f);
        }
    }
}
