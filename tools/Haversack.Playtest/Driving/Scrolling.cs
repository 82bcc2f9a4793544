namespace Haversack.Playtesting;

/// <summary>The steps that move lists, by real turns of the wheel.</summary>
public static class Scrolling
{
    private const int MostNotches = 400;
    private const float LongestGlide = 1;
    private const float StillPixels = 0.5f;
    private const int SpotsAcross = 9;

    extension(Playtest game)
    {
        /// <summary>Brings a target into view, also a row that a recycling list has not made yet.</summary>
        public void ScrollTo(Target target, Target list)
        {
            var scroller = game.Find(list).GetInChildren<IWheelHandler>().OfType<Component>().First().Node;
            foreach (var direction in (int[])[-1, 1])
                for (var notch = 0; notch < MostNotches && target.Find() is []; notch++)
                    if (!game.Turn(scroller, direction))
                        break;
            game.BringIntoView(game.Find(target));
        }

        /// <returns>Whether any list was moved.</returns>
        internal bool BringIntoView(Node node)
        {
            var moved = false;
            foreach (var scroller in Sight.Lineage(node).Skip(1).Where(Scrolls).Reverse().ToList())
                for (
                    var notch = 0;
                    notch < MostNotches && Direction(scroller, node) is not 0 and var direction;
                    notch++
                )
                {
                    if (!game.Turn(scroller, direction))
                        break;
                    moved = true;
                }
            return moved;
        }

        /// <summary>One notch, and the glide after it. False when the list is covered or at its end.</summary>
        private bool Turn(Node scroller, int direction)
        {
            if (SpotOn(scroller) is not { } spot)
                return false;
            var before = Places(scroller);
            game.Wheel(spot, direction);
            var last = before;
            game.Step();
            game.TryUntil(() => AreSame(last, last = Places(scroller)), LongestGlide);
            return !AreSame(before, last);
        }
    }

    private static bool Scrolls(Node node) => node.Get<IWheelHandler>() is Component { IsActiveAndEnabled: true };

    private static int Direction(Node scroller, Node node)
    {
        var (view, point) = (Sight.AreaOf(scroller), Sight.AreaOf(node).Center);
        return view.Contains(point) ? 0
            : point.Y > view.Max.Y || point.X > view.Max.X ? -1
            : 1;
    }

    /// <summary>A point at which the wheel goes to this list, and not to one inside it or to a popup over it.</summary>
    private static Vector2? SpotOn(Node scroller)
    {
        var (view, sight) = (Sight.AreaOf(scroller), new Sight());
        for (var i = 0; i < SpotsAcross * SpotsAcross; i++)
        {
            var spot = view.Min + view.Size * new Vector2(i % SpotsAcross + 0.5f, i / SpotsAcross + 0.5f) / SpotsAcross;
            if (sight.CanvasNodeAt(spot) is { } hit && Sight.Lineage(hit).FirstOrDefault(Scrolls) == scroller)
                return spot;
        }
        return null;
    }

    private static Vector2[] Places(Node scroller) => [.. scroller.Children.Select(child => child.Position)];

    private static bool AreSame(Vector2[] before, Vector2[] after) =>
        before.Zip(after, Vector2.Distance).All(distance => distance < StillPixels);
}
