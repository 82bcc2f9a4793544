/*
 * Lists the pictures of the home screen at several stages of progress and of the popups that open
 * from it. The profile decides how far the player is, and a few taps or a direct call open the
 * rest. The loading shot alone starts without a profile, from the game's own launch, and stops 0.6
 * seconds in.
 */
namespace Haversack.Playtesting;

internal sealed class HomeGallery : IGallery
{
    public IEnumerable<Shot> Shots() =>
        [
            Shot.Of("home/loading", () => Playtest.Bare(HaversackGame.Launch), game => game.Wait(0.6f)),
            Shot.Of("home/no-internet", Profiles.Rich, game => game.Do(() => NoInternetPopup.OpenViewAsync())),
            Shot.Of("home/first-chapter", Profiles.AtChapter(0), _ => { }),
            Shot.Of("home/early", Profiles.AtChapter(2), _ => { }),
            Shot.Of("home/late", Profiles.AtChapter(10), _ => { }),
            Shot.Of("home/anomaly", Profiles.AtChapter(13), game => game.Tap("mode")),
            Shot.Of("home/chapters", Profiles.AtChapter(5), game => game.Tap("select-map")),
            Shot.Of("home/settings", Profiles.Rich, game => TapAll(game, "settings", "SettingPopup/music")),
            Shot.Of("home/battle-settings", Profiles.Rich, game => TapAll(game, "begin-battle", "battle/exit")),
            Shot.Of(
                "home/how-to-play",
                Profiles.Rich,
                game =>
                {
                    game.Do(() => HowToPlayPopup.OpenViewAsync(popup => popup.Init()));
                    game.Wait(2);
                }
            ),
        ];

    /// <summary>
    /// Adds no pause between taps, so each target must be there to tap straight after the one
    /// before.
    /// </summary>
    private static void TapAll(Playtest game, params string[] targets)
    {
        foreach (var target in targets)
            game.Tap(target);
    }
}
