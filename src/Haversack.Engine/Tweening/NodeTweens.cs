namespace Haversack.Engine.Tweening;

/// <summary>Tweens of a node's transform and opacity, each from whatever the value is when the tween begins.</summary>
public static class NodeTweens
{
    extension(IHasNode self)
    {
        /// <summary>Moves <see cref="Node.Position"/>: the place in the parent, or on a canvas the layout offset.</summary>
        public Tween TweenMove(Vector2 to, float duration) =>
            Animate(self.Node, duration, n => n.Position, (n, from, t) => n.Position = Vector2.Lerp(from, to, t));

        public Tween TweenMoveX(float to, float duration) =>
            Animate(self.Node, duration, n => n.X, (n, from, t) => n.X = float.Lerp(from, to, t));

        public Tween TweenMoveY(float to, float duration) =>
            Animate(self.Node, duration, n => n.Y, (n, from, t) => n.Y = float.Lerp(from, to, t));

        public Tween TweenWorldMove(Vector2 to, float duration) =>
            AnimateWorld(self.Node, duration, (from, t) => Vector2.Lerp(from, to, t));

        /// <summary>Hops to a world position in arcs of the given height.</summary>
        public Tween TweenJump(Vector2 to, float height, int jumps, float duration) =>
            AnimateWorld(self.Node, duration, (from, t) => Vector2.Lerp(from, to, t) + Hop(t * jumps % 1, height))
                .Ease(Ease.Linear);

        /// <summary>Follows a smooth curve from where the node is through waypoints in world space.</summary>
        public Tween TweenPath(Vector2[] waypoints, float duration)
        {
            CatmullRomPath? path = null;
            return AnimateWorld(self.Node, duration, (from, t) => (path ??= new([from, .. waypoints])).At(t));
        }

        public Tween TweenScale(float to, float duration) => self.TweenScale(new Vector2(to), duration);

        public Tween TweenScale(Vector2 to, float duration) =>
            Animate(self.Node, duration, n => n.Scale, (n, from, t) => n.Scale = Vector2.Lerp(from, to, t));

        public Tween TweenScaleX(float to, float duration) =>
            Animate(self.Node, duration, n => n.Scale.X, (n, x, t) => n.Scale = new(float.Lerp(x, to, t), n.Scale.Y));

        public Tween TweenScaleY(float to, float duration) =>
            Animate(self.Node, duration, n => n.Scale.Y, (n, y, t) => n.Scale = new(n.Scale.X, float.Lerp(y, to, t)));

        /// <summary>Turns to an angle without taking a short cut: 720 from 0 is two whole turns.</summary>
        public Tween TweenRotate(float to, float duration) =>
            Animate(self.Node, duration, n => n.Rotation, (n, from, t) => n.Rotation = float.Lerp(from, to, t));

        public Tween TweenRotateBy(float degrees, float duration) =>
            Animate(self.Node, duration, n => n.Rotation, (n, from, t) => n.Rotation = from + degrees * t);

        /// <summary>Fades <see cref="Node.Alpha"/>, and so everything under the node.</summary>
        public Tween TweenFade(float to, float duration) =>
            Animate(
                self.Node,
                duration,
                n => n.Alpha,
                (n, from, t) => n.Alpha = Math.Clamp(float.Lerp(from, to, t), 0, 1)
            );

        public Tween TweenSize(Vector2 to, float duration) =>
            Animate(self.Node, duration, n => n.Box.Size, (n, from, t) => n.Box.Size = Vector2.Lerp(from, to, t));

        /// <summary>Jolts about its position, ever more weakly, and ends where it began.</summary>
        /// <param name="vibrato">Jolts a second.</param>
        public Tween TweenShake(float duration, float strength, int vibrato = Shake.DefaultVibrato)
        {
            var shake = new Shake(duration, strength, vibrato);
            return Animate(self.Node, duration, n => n.Position, (n, from, t) => n.Position = from + shake.At(t))
                .Ease(Ease.Linear);
        }

        /// <summary>Rocks about its angle, ever more weakly, and ends where it began.</summary>
        /// <param name="vibrato">Swings a second.</param>
        public Tween TweenShakeRotation(float duration, float degrees, int vibrato = Shake.DefaultVibrato)
        {
            var shake = new Shake(duration, degrees, vibrato);
            return Animate(self.Node, duration, n => n.Rotation, (n, from, t) => n.Rotation = from + shake.At(t).X)
                .Ease(Ease.Linear);
        }

        /// <summary>Kills the node's own tweens, not its children's. A sequence that merely includes one plays on.</summary>
        public void KillTweens(bool complete = false) => TweenScheduler.Current.KillTweensOf(self.Node, complete);
    }

    private static Vector2 Hop(float t, float height) => new(0, 4 * height * t * (1 - t));

    private static Tween AnimateWorld(Node node, float duration, Func<Vector2, float, Vector2> place) =>
        Animate(node, duration, n => n.WorldPosition, (n, from, t) => n.WorldPosition = place(from, t));

    private static Tween Animate<T>(Node node, float duration, Func<Node, T> read, Action<Node, T, float> write)
        where T : struct => new ValueTween<T>(node, duration, () => read(node), (from, t) => write(node, from, t));
}
