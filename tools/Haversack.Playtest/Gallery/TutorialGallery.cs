namespace Haversack.Playtesting;

internal sealed class TutorialGallery : IGallery
{
    public IEnumerable<Shot> Shots() => [.. Steps("first-battle", 9, Profiles.Fresh, _ => { })];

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
                        game.FollowGuide(step);
                        game.AwaitGuide();
                    }
                )
            );
}
