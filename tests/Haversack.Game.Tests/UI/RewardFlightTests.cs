/*
 * Follows currency from the moment it is granted until the counter on the top bar shows it. A
 * payout lifts a copy of the counter above the rest and sends items to it; each landing raises
 * OnUpdateView, which the tests use to sample the text, and OnEndUpTopUI lowers the copy again.
 * The scene starts with 100 gold and 10 gems.
 */
namespace Haversack.Game.Tests;

public sealed class RewardFlightTests : IDisposable
{
    private readonly Playtest game = SmallScene.Launch();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("gold", new[] { "100", "120", "140", "160" })]
    [InlineData("lifted-gold", new[] { "100", "120", "140", "160" })]
    [InlineData("gems", new[] { "10", "30", "50", "70" })]
    [InlineData("lifted-gems", new[] { "10", "30", "50", "70" })]
    public void A_counter_and_its_lifted_copy_step_up_as_the_items_land(string counter, string[] steps)
    {
        List<string> shown = [];
        var isGems = counter.EndsWith("gems", StringComparison.Ordinal);
        if (isGems)
            Payout.Gems(60, Vector2.Zero, "test", count: 3);
        else
            Payout.Gold(60, Vector2.Zero, "test", count: 3);
        // Read before anything lands: the lifted copy already exists and shows the old balance.
        // Then 60 over 3 items adds 20 a landing, so gold runs 100, 120, 140, 160.
        shown.Add(game.TextOf(counter));
        GameSignal.Currency.OnUpdateView.AddListener(_ => shown.Add(game.TextOf(counter)));
        game.Wait(2);
        Assert.Equal(steps, shown);
        Assert.False(game.Sees(isGems ? "lifted-gems" : "lifted-gold"));
    }

    [Fact]
    public void Gold_dropped_in_battle_lifts_the_hidden_counter_to_its_place()
    {
        var place = game.PointOf("gold/amount");
        GameSignal.Battle.OnBeginBattle.Dispatch(0);
        Assert.False(game.Sees("amount"));
        Payout.Gold(1, Vector2.Zero, "test", count: 1);
        // Battle hides the bar's own counter, so the copy must appear where the amount stood
        // before.
        Assert.Equal(0, Vector2.Distance(place, game.PointOf("lifted-gold/amount")), 0.1f);
        // The newest gold target lies on the copy, so the items fly to it and not to the hidden
        // counter.
        Assert.True(DestinationPoint.Last(DestinationType.GoldPoint)!.IsUnder(game.Find("lifted-gold")));
        game.Wait(2);
        GameSignal.Battle.OnEndBattle.Dispatch();
        Assert.Equal("101", game.TextOf("gold"));
    }

    [Fact]
    public void Lifts_last_until_every_one_has_ended_whatever_ended_before()
    {
        // An end without a lift must not be saved up. Counted as minus one, it would let the next
        // single end lower both lifts.
        GameSignal.UI.OnEndUpTopUI.Dispatch();
        Payout.Lift(DestinationType.GoldGroupPoint);
        Payout.Lift(DestinationType.GemPoint);
        GameSignal.UI.OnEndUpTopUI.Dispatch();
        Assert.True(game.Sees("lifted-gold") && game.Sees("lifted-gems"));
        GameSignal.UI.OnMakeHighLight.Dispatch();
        game.Wait(1.1f);
        Assert.False(game.Sees("lifted-gold") || game.Sees("lifted-gems") || game.Sees("highlight"));
    }

    [Fact]
    public void A_pause_lets_flying_items_land_but_holds_the_rest_of_the_burst()
    {
        var (landed, ended) = (0, 0);
        GameSignal.Currency.OnUpdateView.AddListener(_ => landed++);
        GameSignal.UI.OnEndUpTopUI.AddListener(() => ended++);
        ItemMoveToDestinationSpawner.SpawnCountItems(SpawnItemType.ExpBp, 500, Vector2.Zero);
        // The first item is already in the air and lands despite the stopped clock; the others are
        // not sent until time runs again.
        Time.Scale = 0;
        game.Wait(3);
        Assert.Equal((1, 0), (landed, ended));
        Time.Scale = 1;
        game.Wait(3);
        // 500 points are carried by at most MostItems items, and the burst reports its end once.
        Assert.Equal((ItemMoveSpawner.MostItems, 1), (landed, ended));
    }

    [Fact]
    public void A_loss_runs_down_at_once_and_a_gain_waits_to_be_announced()
    {
        PlayerModel.PlayerGold.Value -= 40;
        game.Wait(0.25f);
        // The loss of 40 runs down over half a second, so halfway the counter reads about 80.
        Assert.InRange(int.Parse(game.TextOf("gold")), 79, 81);
        game.Wait(0.25f);
        PlayerModel.PlayerGold.Value += 5;
        game.Wait(1);
        // The gain of 5 is in the balance but stays off the counter until OnFlashUpdate.
        Assert.Equal("60", game.TextOf("gold"));
        GameSignal.Currency.OnFlashUpdate.Dispatch();
        Assert.Equal("65", game.TextOf("gold"));
    }

    [Fact]
    public void A_counter_lifted_after_the_change_shows_the_balance_throughout()
    {
        PlayerModel.PlayerGold.Value += 50;
        Payout.Lift(DestinationType.GoldGroupPoint);
        // A set folds equal readings together, so a single entry means that every landing showed
        // 150.
        HashSet<string> shown = [];
        GameSignal.Currency.OnUpdateView.AddListener(_ => shown.Add(game.TextOf("lifted-gold")));
        ItemMoveToDestinationSpawner.SpawnItemsDefault(SpawnItemType.Gold, Vector2.Zero);
        game.Wait(2);
        Assert.Equal(["150"], shown);
    }
}
