/*
 * Checks the weapon collection screen: what its cells and its collect-all button pay in gems, and
 * that the payment survives a restart. Open prepares three uncollected cells, two levels of the
 * weapon in row 1 and one in FarRow, and sets the gems to 0, so the balance read through Gems is
 * exactly what was paid.
 */
namespace Haversack.Game.Tests;

public sealed class CollectionTests
{
    private const int FarRow = 30;

    private static float Gems => PlayerModel.PlayerGem.Value.ToFloat();
    private static float Reward => GameDataGeneral.Ins.gemWhenCollect;

    [Fact]
    public void EachCellPaysOnceAndThenShowsItsWeapon()
    {
        using var game = Open();
        Assert.Equal(
            $"3/{DataAllWeapon.Ins.allWeapons.Count * DataItemWeapon.LevelCount}",
            game.TextOf("CollectionScreen/progress")
        );
        // Level 2 of this weapon was not activated, so three taps pay twice.
        game.Tap("Cell 1/level-2");
        game.Tap("Cell 1/level-0");
        game.Tap("Cell 1/level-1");
        Assert.Equal(2 * Reward, Gems);

        game.Tap("jump-down");
        game.Wait(0.6f);
        game.Tap($"Cell {FarRow}/level-0");
        Assert.False(game.Sees("jump-down") || game.Sees("jump-up"));
        game.Tap("collect-all");
        // This cell was already paid by its first tap, so the second opens the weapon's details
        // and the total stays at three rewards.
        game.Tap($"Cell {FarRow}/level-0");
        game.Until("DetailInfoWeaponPopup");
        Assert.Equal(3 * Reward, Gems);
    }

    [Fact]
    public void CollectAllPaysOnceForEachWeapon()
    {
        using var game = Open();
        game.Tap("collect-all");
        game.Tap("collect-all");
        // Three cells are open but they belong to two weapons, hence two rewards; the second tap
        // adds nothing.
        Assert.Equal(2 * Reward, Gems);
        Assert.False(game.Sees("CollectionScreen/reward"));

        game.Tap("CollectionScreen/back");
        game.Wait(0.5f);
        Assert.True(game.CanTap("tab-library"));
        game.Restart();
        Assert.Equal((-1, 2 * Reward), (DataAllWeapon.Ins.IndexFirstWeaponCanCollect(), Gems));
    }

    private static Playtest Open()
    {
        var game = Playtest.Launch(
            Profiles
                .AtChapter(5)
                .With(PlayerCurrencyType.Gem, 0)
                .With(() =>
                {
                    foreach (var (row, level) in new[] { (1, 0), (1, 1), (FarRow, 0) })
                        DataAllWeapon.Ins.allWeapons[row].SetActiveLevelWeapon(level);
                })
        );
        game.Tap("tab-collection");
        game.Wait(1);
        return game;
    }
}
