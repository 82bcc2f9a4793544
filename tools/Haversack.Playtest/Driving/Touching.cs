namespace Haversack.Playtesting;

/// <summary>The steps that use the pointer. They reach the game only through its own hit-testing.</summary>
public static class Touching
{
    /// <summary>Seconds that a target is given to appear, as a player waits for a popup to open.</summary>
    private const float Patience = 3;
    private const float UsualDragSeconds = 0.2f;

    extension(Playtest game)
    {
        /// <summary>Whether a tap would reach the target right now, without waiting or scrolling.</summary>
        public bool CanTap(Target target) => game.Reach(target) is not null;

        /// <summary>Everything that a press would reach right now, and where.</summary>
        public List<(Node Node, Vector2 Point)> Controls() =>
            game.Read(() =>
            {
                var sight = new Sight();
                return (
                    from node in Stage.Current.Scene.Subtree().Concat(Stage.Current.Survivors.Subtree())
                    where node.ActiveInHierarchy && node.Get<IPointerHandler>() is not null
                    let point = sight.Reach(node)
                    where point is not null
                    select (node, point.Value)
                ).ToList();
            });

        /// <summary>Waits a moment for the target, scrolls its list if need be, and clicks it.</summary>
        public void Tap(Target target)
        {
            game.Press(target);
            game.Release();
        }

        public void Drag(Target from, Target to, float seconds = UsualDragSeconds)
        {
            game.Press(from);
            game.MoveTo(to, seconds);
            game.Release();
        }

        public void Press(Target target)
        {
            game.Pointer = new PointerState(game.Approach(target), IsDown: true);
            game.Step();
        }

        public void MoveTo(Target target, float seconds = UsualDragSeconds)
        {
            var (start, end) = (game.Pointer.Position, game.PointOf(target));
            var frames = Math.Max(1, (int)(seconds * Playtest.FramesPerSecond));
            for (var frame = 1; frame <= frames; frame++)
            {
                game.Pointer = game.Pointer with { Position = Vector2.Lerp(start, end, (float)frame / frames) };
                game.Step();
            }
        }

        public void Release()
        {
            game.Pointer = game.Pointer with { IsDown = false };
            game.Step();
        }

        /// <summary>Turns the wheel over the target; negative notches go down a list.</summary>
        public void Wheel(Target over, float notches)
        {
            game.Pointer = new PointerState(game.PointOf(over), Wheel: notches);
            game.Step();
        }

        private Vector2? Reach(Target target) =>
            target.Point
            ?? game.Read(() =>
                target.Find() is [_, ..] found
                    ? found.Select(new Sight().Reach).FirstOrDefault(point => point is not null)
                    : null
            );

        private Vector2 Approach(Target target)
        {
            Vector2? point = null;
            game.TryUntil(() => (point = game.Reach(target) ?? ScrollAndReach()) is not null, Patience);
            return point ?? throw game.Failure($"{target} {new Sight().WhyOutOfReach(game.Find(target))}.");

            Vector2? ScrollAndReach() =>
                target.Find() is [var first, ..] && game.BringIntoView(first) ? game.Reach(target) : null;
        }
    }
}
