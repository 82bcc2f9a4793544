/*
 * Checks that the shop charges and pays what it displays, that offers appear at their chapters,
 * and that the page itself moves and rests properly. The local Launch opens the shop at once,
 * while tests that begin in the lobby call Playtest.Launch directly. Expected amounts are mostly
 * taken from the pack data or from the text on the card, so a change of prices need not break
 * them. Balances and keys are read from the live models after the taps.
 */
namespace Haversack.Game.Tests;

public sealed class ShopTests
{
    private static PlayerExchangeShopInfo Keys => ExchangeShopData.Ins.PlayerExchangeShopInfo;

    /// <summary>
    /// The button's first label is the one that holds the key count, so the order of its children
    /// matters here.
    /// </summary>
    private static string KeyCaption(Playtest game) =>
        game.Find("silver-chest/open").GetInChildren<Label>().First().Text;

    [Fact]
    public void GemsBuyGoldAndKeys_AndKeysOpenTenChestsAtOnce()
    {
        var packs = Array.Empty<ExchangeShopPackInfo>();
        using var game = Launch(
            Profiles
                .AtChapter(3)
                .With(() =>
                {
                    // Packs can be looked up only once the game's data is loaded, so they are
                    // captured inside the profile's setup and kept for the assertions.
                    packs = [ExchangeShopData.Ins.GetPack(0)!, ExchangeShopData.Ins.GetPack(4)!];
                    // Just enough for one of each pack. The second tap on exchange-4 must
                    // therefore be refused, leaving 10 keys and no gems.
                    PlayerModel.PlayerGem.Value = packs.Sum(pack => pack.priceBuyGold);
                })
        );
        game.Tap("exchange-0");
        game.Tap("exchange-4");
        game.Tap("exchange-4");
        Assert.Equal(
            (QXNumber.Zero, (QXNumber)packs[0].rewardCount, 10),
            (PlayerModel.PlayerGem.Value, PlayerModel.PlayerGold.Value, Keys.currentSilverKey)
        );

        Assert.Equal("<sprite index=0> 10/10", KeyCaption(game));
        game.Tap("silver-chest/open");
        // After ten chests the caption turns from 10/10 to a red 0 out of 1: with no keys left,
        // the button asks for a single chest again.
        game.Until(() => KeyCaption(game) == "<sprite index=0> <color=#FF0000>0</color>/1");
        game.Restart();
        Assert.Equal((0, 10), (Keys.currentSilverKey, EquipmentData.Ins.PlayerEquipmentInfo.equipmentsHad.Count));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void EveryExchangePaysTheAmountOnItsTileForThePriceOnItsButton(int id)
    {
        using var game = Launch(Profiles.AtChapter(3));
        var view = game.Read(() =>
            Stage.Current.FindAll<ExchangePackItemViews>().Single(tile => tile.pack.idPackLocal == id)
        );
        // Only words made wholly of digits are kept. The first is the amount and the last the
        // price, so a tile reading "500 Gold 20" would give 500 and 20.
        var numbers = game.TextOf(view)
            .Split(' ')
            .Where(word => word.All(char.IsAsciiDigit))
            .Select(int.Parse)
            .ToList();
        var (amount, price) = (numbers[0], numbers[^1]);
        // Gems are set to exactly the price, so a charge that differs from the button leaves a
        // balance other than zero or buys nothing.
        game.Do(() => PlayerModel.PlayerGem.Value = price);
        // Counts whichever currency the tile sells. Gold and silver keys are named, and any other
        // type is taken as golden keys.
        int Goods() =>
            view.pack.exchangeShopPackType switch
            {
                ExchangeShopPackType.Gold => (int)PlayerModel.PlayerGold.Value.ToFloat(),
                ExchangeShopPackType.SliverKey => Keys.currentSilverKey,
                _ => Keys.currentGoldenKey,
            };
        var before = Goods();
        game.Tap($"exchange-{id}");
        game.Wait(1);
        Assert.Equal((QXNumber.Zero, before + amount), (PlayerModel.PlayerGem.Value, Goods()));
    }

    [Fact]
    public void DailyGemsRunOut_AndReturnEvenIfTheShopIsNotOpenedInTheDaysFirstRun()
    {
        using var game = Launch(Profiles.AtChapter(1).With(PlayerCurrencyType.Gem, 0));
        // Each caption is read before its tap. The first three taps pay, one free and two counted,
        // while the tap at 0/2 adds nothing, hence three times the reward below.
        foreach (var caption in (string[])["Free", "2/2", "1/2", "0/2"])
        {
            Assert.Equal(caption, game.TextOf("free-gems"));
            game.Tap("free-gems");
            game.Wait(5);
        }
        Assert.Equal(3 * GemShopData.Ins.packInfos[0].rewardCount, PlayerModel.PlayerGem.Value.ToFloat());
        Assert.False(game.Sees("tab-shop/red-dot"));

        game.Restart(TimeSpan.FromDays(1));
        // The day's first run ended without a visit to the shop. The second must still offer the
        // gems, so the renewal may not depend on opening the page or be lost between runs.
        game.Restart();
        Assert.True(game.Sees("tab-shop/red-dot") && GemShopData.Ins.CanCollectGemFree);
    }

    [Theory]
    [InlineData("DarkBatPack", 2, false)]
    [InlineData("DarkBatPack", 3, true)]
    [InlineData("ShadowPack", 4, false)]
    [InlineData("ShadowPack", 5, true)]
    public void AHeroPackIsOfferedOnceItsChapterIsPassed(string pack, int chapter, bool offered)
    {
        using var game = Launch(Profiles.AtChapter(chapter));
        var view = game.Read(() =>
            Stage.Current.FindAll<HeroPackViews>().Single(view => $"{view.pack.specialShopPackType}" == pack)
        );
        // Exactly one of the buy button and the lock is active, so the pack is never both for sale
        // and locked.
        Assert.Equal((offered, !offered), (view.myBtn.Node.ActiveSelf, view.lockObj.ActiveSelf));
    }

    [Fact]
    public void TheStarterPackPaysOnce_AndItsHeroFightsWithHisOwnStats()
    {
        using var game = Playtest.Launch(Profiles.AtChapter(1));
        game.Tap("starter-pack");
        game.Tap("StarterPackPopup/buy");
        var pack = SpecialShopData.Ins.StarterPack;
        // Buys the pack again straight through the data, past the popup. The gold checked below
        // must still be that of one purchase.
        game.Do(() => SpecialShopData.Ins.BuyPack(pack, null));
        // The hero's stats are copied before the restart, to be compared in the same order with
        // those built from the save.
        List<float> sheet = [.. TotalStatInfo.Ins.StatHero.Values.Select(stat => stat.value)];

        game.Restart();
        Assert.Equal(
            (AllHeroData.StarterPackHero, pack.rewardCountGold),
            (AllHeroData.Ins.CurrentHero, (int)PlayerModel.PlayerGold.Value.ToFloat())
        );
        Assert.Equal(
            sheet,
            TotalStatInfo.Ins.StatHero.Values.Select(stat => stat.value),
            (a, b) => MathF.Abs(a - b) < 1e-5f
        );
        Assert.False(game.Sees("starter-pack"));
    }

    [Theory]
    [InlineData("boost-revive", 2, false)]
    [InlineData("boost-revive", 3, true)]
    [InlineData("boost-attack", 3, false)]
    [InlineData("boost-attack", 4, true)]
    public void TheReviveBoostIsOfferedAfterTheSecondChapterAndTheOthersAfterTheThird(
        string button,
        int chapter,
        bool offered
    )
    {
        using var game = Playtest.Launch(Profiles.AtChapter(chapter));
        game.Wait(1);
        Assert.Equal(offered, game.Sees(button));
    }

    [Fact]
    public void ALosingStreakOffersABoost_ButNeverAnEmptyPopup()
    {
        using var game = Playtest.Launch(Profiles.AtChapter(1));
        var health = TotalStatInfo.Ins[StatInfoType.Hp];
        // Each streak length has its own offer. The loop buys them all, so none is left for the
        // streak of six.
        foreach (var (losses, offer) in new[] { (2, "X2Revive"), (4, "X2Hp"), (5, "SpecialAttack") })
        {
            Lose(game, losses);
            var (gems, gold) = (PlayerModel.PlayerGem.Value, PlayerModel.PlayerGold.Value);
            // The gems and gold are the last two whole numbers on the card, whatever numbers stand
            // before them.
            var bonus = Numbers(game.TextOf($"LiveOpsPopup/{offer}"));
            game.Tap($"LiveOpsPopup/{offer}/buy");
            game.UntilGone("LiveOpsPopup");
            Assert.Equal(
                (gems + bonus[^2], gold + bonus[^1]),
                (PlayerModel.PlayerGem.Value, PlayerModel.PlayerGold.Value)
            );
        }
        Lose(game, 6);
        // With every boost bought there is nothing to offer, and the popup must stay away instead
        // of opening empty.
        Assert.False(UIPopup.IsPopupOn);
        game.Restart();
        // The bought health is still there after the restart, as exactly 1 more than at the start.
        Assert.Equal(health + 1, TotalStatInfo.Ins[StatInfoType.Hp], tolerance: 1e-5);
    }

    /// <summary>The whole numbers among a card's words, in their order.</summary>
    private static List<int> Numbers(string words) =>
        [.. words.Split(' ').Where(word => word.All(char.IsAsciiDigit)).Select(int.Parse)];

    /// <summary>
    /// Sets the streak directly and sends the signal that asks for an offer, which spares playing
    /// the battles. The counter must be set first, as the offer is chosen by it.
    /// </summary>
    private static void Lose(Playtest game, int inARow)
    {
        GameController.Ins.countLoseBattleConsecutive = inARow;
        game.Do(GameSignal.UI.OnLiveOpsRcm.Dispatch);
        game.Wait(0.5f);
    }

    [Fact]
    public void TheShopsShineSweepsOnceFromRightToLeft()
    {
        using var game = Playtest.Launch(Profiles.AtChapter(1));
        game.Tap("tab-shop");
        var shine = game.Find<TreasureScreen>().shineEffects[0];
        game.Wait(0.05f);
        List<float> seen = [];
        // Takes twenty samples a tenth of a second apart, with the wait done in the loop's step.
        for (var step = 0; step < 20; step++, game.Wait(0.1f))
            seen.Add(shine.Shine);
        // Starting above 1 and ending below 0 means that the shine crossed the full width.
        Assert.True(seen.Max() > 1 && seen[^1] < 0, string.Join(' ', seen));
        // Samples already in descending order rule out a second sweep, which would jump back up.
        Assert.Equal(seen.OrderDescending(), seen);
    }

    [Fact]
    public void ThePageComesToRestWithNoHeadingCutUnderTheRail()
    {
        using var game = Launch(Profiles.Rich);
        var page = game.Find<TreasureScreen>().scrollRect.Node;
        var headings = page.GetInChildren<Stack>().Where(stack => stack.Node.Name == KitPanels.HeadingName).ToList();
        List<string> cut = [];
        // Negative and positive notches scroll in opposite directions. Whole, half and larger
        // turns make the page stop at many different offsets.
        foreach (var (notches, turns) in ((float, int)[])[(-1, 24), (0.5f, 20), (-2.5f, 8), (1, 24)])
            for (var turn = 0; turn < turns; turn++)
            {
                game.Wheel(page, notches);
                // The page may still glide after the wheel, and only its resting place is judged.
                game.Wait(1.5f);
                var (view, offset) = game.Read(() => (OnScreen(page), game.Find<TreasureScreen>().scrollRect.Offset));
                // The fade under the rail is as deep as the page's padding over its content.
                var fadeEnd = view.Y + page.Box.Padding.Top;
                // A heading is cut when it begins above the end of the fade but still reaches
                // below the top of the view, with one unit of slack on each side. With a view at
                // 200 and a fade ending at 240, one from 210 to 250 is cut, while one from 150 to
                // 200 is fully out of sight.
                cut.AddRange(
                    headings
                        .Where(heading => heading.Node.ActiveInHierarchy)
                        .Select(heading => (heading.Node.GetInChildren<Label>().First().Text, OnScreen(heading.Node)))
                        .Where(heading => heading.Item2.Y < fadeEnd - 1 && heading.Item2.Max.Y > view.Y + 1)
                        .Select(heading => $"{heading.Text} at {offset:0}")
                );
            }
        Assert.Empty(cut);
    }

    /// <summary>
    /// Brings world positions through the camera, so that the page and its headings are compared in
    /// the same space.
    /// </summary>
    private static Rect OnScreen(Node node) => node.Box.WorldRect.Transformed(Camera.View);

    private static Playtest Launch(Profile profile)
    {
        var game = Playtest.Launch(profile);
        game.Tap("tab-shop");
        // Gives the page time to open and settle before a test taps or measures it.
        game.Wait(1.5f);
        return game;
    }
}
