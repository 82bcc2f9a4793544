/*
 * Pictures the tutorials one step at a time. Every Shot launches its own game and follows the
 * guide again from the start, so the pictures can be taken singly and in any order.
 */
namespace Haversack.Playtesting;

internal sealed class TutorialGallery : IGallery
{
    public IEnumerable<Shot> Shots() =>
        [
            .. Steps("first-battle", 9, Profiles.Fresh, _ => { }),
            .. Tour(TutorialType.CanBuySlot, 1),
            .. Tour(TutorialType.FreeSpeedUp, 1),
            .. Tour(TutorialType.GachaLibrary, 4),
            .. Tour(TutorialType.FirstSummonGear, 6),
        ];

    private static IEnumerable<Shot> Tour(TutorialType tour, int steps) =>
        Steps($"tour-{tour}", steps, Touring.Before(tour), game => game.ComeUpon(tour));

    private static IEnumerable<Shot> Steps(string name, int count, Profile profile, Action<Playtest> begin) =>
        Enumerable
            .Range(0, count)
            .Select(step =>
                Shot.Of(
                    $"tutorials/{name}-{step + 1}",
                    profile,
                    game =>
                    {
                        begin(game);
                        // The step counts from 0 but the name from 1: a tour of 4 steps calls this
                        // with 0 to 3 for pictures 1 to 4.
                        game.FollowGuide(step);
                        game.AwaitGuide();
                    }
                )
            );
}
