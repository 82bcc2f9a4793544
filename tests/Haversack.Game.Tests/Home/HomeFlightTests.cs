/*
 * Checks where reward items fly by spawning one at the centre and watching it frame by frame until
 * its middle lies inside the receiving widget.
 */
namespace Haversack.Game.Tests.Home;

public class HomeFlightTests
{
    /// <summary>Each kind of reward is seen to arrive at its counter, or at the tab where it is spent.</summary>
    [Theory]
    [InlineData(SpawnItemType.Gold, "gold")]
    [InlineData(SpawnItemType.Gem, "gems")]
    [InlineData(SpawnItemType.SilverKey, "tab-shop")]
    [InlineData(SpawnItemType.GoldenKey, "tab-shop")]
    [InlineData(SpawnItemType.Hero, "tab-heroes")]
    [InlineData(SpawnItemType.ExpBp, "battle-pass")]
    [InlineData(SpawnItemType.Coin, "coins")]
    public void A_reward_flies_onto_the_widget_that_receives_it(SpawnItemType type, string widget)
    {
        using var game = Playtest.Launch(Profiles.AtChapter(3));
        game.Wait(1);
        // The coin counter belongs to the battle, so that case must leave the lobby before the
        // widget is looked up.
        if (type == SpawnItemType.Coin)
            game.BeginBattle();
        var area = Sight.AreaOf(game.Find(widget));
        game.Do(() => ItemMoveToDestinationSpawner.SpawnItemsDefault(type, Vector2.Zero));

        var landed = false;
        // Stepping single frames for at most four seconds catches an item that vanishes soon after
        // it arrives.
        for (var frame = 0; frame < 4 * Playtest.FramesPerSecond && !landed; frame++)
        {
            game.Step();
            landed = game.Visible("flying-item").Any(item => area.Contains(Sight.AreaOf(item).Center));
        }
        Assert.True(landed, $"No {type} reached {widget}.");
    }
}
