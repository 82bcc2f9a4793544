/*
 * Lists the pictures of the shop. Page shows the shop tab scrolled to one entry, while the popups
 * are opened straight through game.Do without visiting the tab. Each action runs only when its
 * Shot is taken, in a game launched for that picture alone, so no entry relies on another.
 */
namespace Haversack.Playtesting;

internal sealed class ShopGallery : IGallery
{
    public IEnumerable<Shot> Shots() =>
        [
            Page("top", "exchange-0"),
            Page("hero-packs", "SpecialPack/buy"),
            Page("gems", "get-gems[4]"),
            Page("chests", "golden-chest/bonus"),
            Shot.Of("shop/early", Profiles.AtChapter(1), OpenShop),
            Shot.Of("shop/gem-popup", Profiles.Rich, game => game.Do(ShopGemPopup.Offer)),
            Shot.Of("shop/speed-up", Profiles.Rich, game => game.Do(() => X2SpeedPopup.OpenViewAsync())),
            Shot.Of("shop/starter-pack", Profiles.Rich, game => game.Do(() => StarterPackPopup.OpenViewAsync())),
            Shot.Of(
                "shop/boost",
                Profiles.Rich,
                game => game.Do(() => LiveOpsPopup.OpenViewAsync(p => p.Init(LiveOpsType.X2Revive, true)))
            ),
        ];

    private static void OpenShop(Playtest game)
    {
        game.Tap("tab-shop");
        game.Wait(1.5f);
    }

    /// <summary>
    /// Opens the tab before looking up the entry, since Find has to search the shop's own screen.
    /// </summary>
    private static Shot Page(string name, string showing) =>
        Shot.Of(
            $"shop/{name}",
            Profiles.Rich,
            game =>
            {
                OpenShop(game);
                game.BringIntoView(game.Find(showing));
            }
        );
}
