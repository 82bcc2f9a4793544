/*
 * Lists the pictures of the heroes, library and collection tabs and of the popup that shows a new
 * hero. Most shots use After, which starts from the Veteran profile and taps its way to a screen.
 * The popup has no path of taps, so OpenNewHero takes the step towards the next hero and opens it
 * directly. NewHero then waits until it can be closed, while the film heroes/revealing starts at
 * once to catch the reveal.
 */
namespace Haversack.Playtesting;

internal sealed class HeroGallery : IGallery
{
    /// <summary>
    /// A player some way in, so that the screens show a mix of owned, upgraded and unfinished
    /// things.
    /// </summary>
    private static readonly Profile Veteran = Profiles
        .Rich.With(PlayerCurrencyType.SoulCrystal, 7)
        .With(() =>
        {
            var heroes = AllHeroData.Ins.AllHero;
            heroes[AllHeroData.StarterPackHero].PlayerHeroInfo.UnlockHero();
            Repeat(12, heroes[AllHeroData.FirstHero].PlayerHeroInfo.LevelUp);
            // The hero in progress is looked up once, when the delegate is made, so all three keys
            // go to the same hero. The shot heroes/won adds a fourth.
            Repeat(3, AllHeroData.Ins.GetHeroDataProcess()!.SetProcessKey);
            Repeat(32, () => UpgradeLabData.Ins.GetResultGaCha());
            foreach (var (index, weapon) in DataAllWeapon.Ins.allWeapons.Take(20).Index())
            {
                // Spreads the weapons over zero to four active levels: indexes 0 to 4 get 4, 2, 0,
                // 3 and 1, and the pattern repeats every five. Levels are set from 0 upwards, so a
                // weapon with 2 gets levels 0 and 1.
                for (var level = 0; level < (index * 3 + 4) % 5; level++)
                    weapon.SetActiveLevelWeapon(level);
                if (index < 2)
                    weapon.CollectAll();
            }
        });

    public IEnumerable<Shot> Shots() =>
        [
            After("heroes/roster", "tab-heroes"),
            After("heroes/for-gold", "tab-heroes", "hero-2"),
            After("heroes/by-progress", "tab-heroes", "hero-1"),
            After("heroes/track", "tab-heroes", "HeroScreen/upgrade"),
            After("heroes/next-level", "tab-heroes", "HeroScreen/upgrade", "step-13"),
            After("heroes/learned-level", "tab-heroes", "HeroScreen/upgrade", "step-11"),
            After("heroes/reset", "tab-heroes", "HeroScreen/upgrade", "reset"),
            After("heroes/stats", "stats"),
            NewHero("heroes/progress", Veteran),
            NewHero("heroes/won", Veteran.With(() => AllHeroData.Ins.GetHeroDataProcess()!.SetProcessKey())),
            Shot.Film("heroes/revealing", () => OpenNewHero(Playtest.Launch(Veteran)), frames: 12, secondsApart: 0.1f),
            // The first step of the way, where nearly all of the hero is still hidden.
            NewHero("heroes/hidden", Profiles.Rich),
            Shot.Of("library/new", Profiles.AtChapter(3), game => TapAll(game, "tab-library")),
            After("library/cards", "tab-library"),
            After("library/spin", "tab-library", "LibraryScreen/roll"),
            Shot.Of(
                "library/stat",
                Veteran,
                game =>
                {
                    TapAll(game, "tab-library", "LibraryScreen/roll");
                    // The shot library/spin stops 0.7 seconds after the same tap, while this one
                    // waits for the result.
                    game.Until("'Tap to continue'");
                }
            ),
            Shot.Of(
                "library/rolled",
                Veteran,
                game =>
                {
                    TapAll(game, "tab-library");
                    game.RollLibrary();
                }
            ),
            After("library/weapon", "tab-library", "next-weapon/claim"),
            After("collection/rewards", "tab-collection"),
            After("collection/jump", "tab-collection", "Cell 3/level-0"),
        ];

    private static void Repeat(int times, Action action)
    {
        for (var i = 0; i < times; i++)
            action();
    }

    private static Shot After(string name, params string[] taps) => Shot.Of(name, Veteran, game => TapAll(game, taps));

    private static void TapAll(Playtest game, params string[] taps)
    {
        foreach (var target in taps)
        {
            game.Tap(target);
            // Also runs after the last tap, so the picture is taken 0.7 seconds after it.
            game.Wait(0.7f);
        }
    }

    /// <summary>
    /// Waits for the continue button, so the picture shows the end of the reveal.
    /// </summary>
    private static Shot NewHero(string name, Profile profile) =>
        Shot.Of(name, profile, game => OpenNewHero(game).Until("UnlockNewCharPopup/continue"));

    private static Playtest OpenNewHero(Playtest game)
    {
        // As after a battle: it takes the step, and the popup shows it.
        game.Do(() =>
        {
            // Must come before the popup opens, or the popup would show the progress without this
            // step.
            AllHeroData.Ins.StepTowardsHeroProcess();
            UnlockNewCharPopup.OpenViewAsync(popup => popup.Init(null));
        });
        return game;
    }
}
