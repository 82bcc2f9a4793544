/*
 * Holds three upright cards in order of rank and fills them from the front of a ranking that is
 * sorted best first.
 */
namespace Haversack.Game.Events;

/// <summary>The first three of the ranking, the best in the middle.</summary>
public sealed class Podium(List<ItemRankBossDuel> places) : Component
{
    public const int Size = 3;

    public static Podium Build()
    {
        List<ItemRankBossDuel> places = [.. Enumerable.Range(0, Size).Select(_ => ItemRankBossDuel.Upright())];
        // Only the layout is reordered to second, first, third; the list stays in rank order, so
        // Init can match by index.
        return Kit.Row(22, places[1], places[0].Margin(bottom: 44), places[2])
            .Aligned(Anchor.Bottom)
            .Node.Add(new Podium(places));
    }

    public void Init(List<FakeUserInfo> ranking)
    {
        foreach (var (place, view) in places.Index())
            view.Init(ranking.ElementAtOrDefault(place));
    }
}
