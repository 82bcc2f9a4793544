/*
 * Plays to the shop that opens after the third wave and checks what cards cost, what they change
 * and that their effects end with the battle. Sheet records the hero's stats before a battle so
 * that they can be compared afterwards. The remaining tests cover a shop with nothing left to sell
 * and whole chapters played by the bot at different speeds.
 */
namespace Haversack.Game.Tests;

public sealed class BuffShopTests
{
    [Fact]
    public void EveryCardCanBeBoughtToItsCap_AndTheSheetIsAfterwardsAsBefore()
    {
        using var game = Playtest.Launch(Profiles.AtChapter(1).With(PlayerCurrencyType.Gem, 5000));
        var before = Sheet();
        game.BeginBattle();
        game.SkipToWave(3);
        game.StartWave();
        game.SlayWave();
        game.Until(() => game.CanTap("BuffPopup/reroll"));
        // Set once the shop is open, and high enough that no purchase fails for want of coins.
        game.Do(() => PlayerModel.PlayerCoin.Value = 100_000);
        var (damage, openCells) = (GameController.Ins.CurrentDmg, OpenCells());

        // The reroll is the loop's iterator, so it is tapped after each round of purchases,
        // including the last, and only then is canRoll tested.
        for (var canRoll = true; canRoll; game.Tap("BuffPopup/reroll"))
        {
            var offer = game.Find<BuffPopup>().buffInfoViews;
            Assert.Equal(3, offer.Select(view => view.Card).Distinct().Count(card => !card!.IsMax));
            offer.ForEach(view => game.Tap(view.buyBtn.Node));
            canRoll = AllBuffCard.Ins.CanRoll();
        }
        var cards = AllBuffCard.Ins.Buff;
        // Level counts from zero at the first purchase, so a card bought three times has level 2
        // and has given its value three times.
        var bonus = cards[BuffType.DMG].GetBuffValue * (cards[BuffType.DMG].Level + 1);
        // The earlier damage already contains the hero's own share, so it is divided out before
        // the bonus is added. With damage 10, a share of 0.5 and a bonus of 0.5, the result is 10
        // * 2 / 1.5 = 13.33.
        Assert.Equal(
            damage * (1 + before[0] + bonus) / (1 + before[0]),
            GameController.Ins.CurrentDmg,
            tolerance: 0.01
        );
        // Each purchase of the bag card opens one cell, again counted as Level + 1.
        Assert.Equal(openCells + cards[BuffType.EnlargeBag].Level + 1, OpenCells());

        game.Tap("BuffPopup/continue");
        game.UntilGone("BuffPopup");
        game.QuitBattle();
        game.Wait(1);
        // Adding and removing modifiers can leave float rounding behind, hence the small
        // tolerance.
        Assert.Equal(before, Sheet(), (a, b) => MathF.Abs(a - b) < 1e-5f);
    }

    [Fact]
    public void ACardCostsTheCoinsThatItShows_AndANewOfferTheGemsThatTheButtonShows()
    {
        using var game = Playtest.Launch(Profiles.AtChapter(1).With(PlayerCurrencyType.Gem, 100));
        game.BeginBattle();
        game.SkipToWave(3);
        game.StartWave();
        game.SlayWave();
        game.Until(() => game.CanTap("BuffPopup/reroll"));
        game.Do(() => PlayerModel.PlayerCoin.Value = 1000);
        var card = game.Find<BuffPopup>().buffInfoViews[0];
        var cost = card.Card!.cost;
        // The bracket that follows the number ends it, so a cost of 15 cannot pass for 150.
        Assert.StartsWith($"{cost}<", card.buyBtn.Text, StringComparison.Ordinal);
        game.Tap(card.buyBtn.Node);
        Assert.Equal(1000 - cost, PlayerModel.PlayerCoin.Value.ToFloat());

        var price = GameDataGeneral.Ins.baseCostRollBuff;
        Assert.Equal($"Reroll: {price}", game.TextOf("BuffPopup/reroll").TrimEnd());
        game.Tap("BuffPopup/reroll");
        Assert.Equal(100 - price, PlayerModel.PlayerGem.Value.ToFloat());
    }

    [Fact]
    public void AThirdWaveIsAnOrdinaryBreakOnceNoCardCanBeOffered()
    {
        using var game = Playtest.Launch(Profiles.AtChapter(1));
        game.BeginBattle();
        game.Do(() =>
        {
            // The loop needs no body: unlocking and levelling happen in its header.
            foreach (var card in AllBuffCard.Ins.buffCardItems)
                for (card.Unlock(); !card.IsMax; card.LevelUp()) { }
        });
        game.SkipToWave(3);
        game.StartWave();
        game.SlayWave();
        game.Until(() => game.ChestWaits());
        Assert.False(game.Sees("BuffPopup"));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(1.4f)]
    [InlineData(1.7f)]
    public void AWholeChapterPlaysThroughAtEachSpeed(float speed)
    {
        using var game = Playtest.Launch(Profiles.AtChapter(1));
        game.Do(() => TotalStatInfo.Ins.AddModifier(StatInfoType.Dmg, 3));
        // Taken after the damage modifier is added, which belongs to the hero here and must
        // outlast the battle.
        var before = Sheet();
        game.BeginBattle();
        game.Do(() => TimeController.GameSpeed = speed);
        var report = game.Autoplay(new BotStyle { WatchesAds = true });
        Assert.Equal((true, 15), (report.Won, report.Wave));
        Assert.Equal(before, Sheet(), (a, b) => MathF.Abs(a - b) < 1e-5f);
    }

    /// <summary>
    /// Lists the stats in enum order. The shop test reads entry 0 as the damage share, so the order
    /// of StatInfoType matters to it.
    /// </summary>
    private static List<float> Sheet() => [.. Enum.GetValues<StatInfoType>().Select(stat => TotalStatInfo.Ins[stat])];

    private static int OpenCells() => GameController.Ins.mainBagInGame!.slots.Count(slot => slot.IsActive());
}
