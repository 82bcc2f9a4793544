namespace Haversack.Game.Tests;

public sealed class LibraryRatingTests
{
    private static UpgradeLabData Library => UpgradeLabData.Ins;

    /// <summary>
    /// The prompt comes once the bazooka is the weapon that the library works towards, even before the chapter from
    /// which battles may ask.
    /// </summary>
    [Theory]
    [InlineData(-2, false)]
    [InlineData(-1, true)]
    [InlineData(0, false)]
    public void ClaimingTheWeaponBeforeTheBazookaAsksForARating(int fromBazooka, bool asks)
    {
        using var game = Playtest.Launch(
            Profiles
                .AtChapter(1)
                .With(UpgradeLabData.LevelKey, "400")
                .With(() =>
                {
                    var weapons = Library.needLevelToUnlockWeaponLst;
                    var claimed = weapons.IndexOf(TypeWeapon.Bazooka) + fromBazooka;
                    weapons[..claimed].ForEach(type => DataAllWeapon.Ins[type].UnlockWeapon());
                })
        );
        game.Tap("tab-library");
        game.Wait(0.5f);
        game.Tap("next-weapon/claim");
        game.CloseReveal();

        Assert.Equal(asks, game.TryUntil(() => game.Sees("RateUsPopup"), 2));
    }
}
