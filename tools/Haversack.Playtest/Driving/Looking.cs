using SkiaSharp;

namespace Haversack.Playtesting;

/// <summary>The steps that look at the screen.</summary>
public static class Looking
{
    /// <summary>540 by 960 pixels.</summary>
    public const float UsualScale = 0.5f;

    extension(Playtest game)
    {
        /// <summary>Whether the target is on the screen, even if it is behind a popup.</summary>
        public bool Sees(Target target) => game.Visible(target).Count > 0;

        public List<Node> Visible(Target target) =>
            game.Read(() => target.Find() is [_, ..] found ? found.FindAll(new Sight().Shows) : []);

        public void Until(Target target, float seconds = Playtest.LongestWait)
        {
            if (!game.TryUntil(() => game.Sees(target), seconds))
                throw game.Failure($"{target} did not appear in {seconds} s.");
        }

        /// <summary>Waits until a press would reach the target, which a thing that is merely shown may not.</summary>
        public void UntilReady(Target target, float seconds = Playtest.LongestWait)
        {
            if (!game.TryUntil(() => game.CanTap(target), seconds))
                throw game.Failure($"{target} could not be tapped in {seconds} s.");
        }

        public void UntilGone(Target target, float seconds = Playtest.LongestWait)
        {
            if (!game.TryUntil(() => !game.Sees(target), seconds))
                throw game.Failure($"{target} is still there after {seconds} s.");
        }

        /// <summary>The first active match, in view or not.</summary>
        public Node Find(Target target) =>
            game.Read(target.Find).FirstOrDefault() ?? throw game.Failure($"There is no {target}.");

        /// <summary>The first such component on the stage, active ones first.</summary>
        public T Find<T>()
            where T : Component =>
            game.Read(() => Stage.Current.FindAll<T>().OrderBy(found => !found.IsActiveAndEnabled).FirstOrDefault())
            ?? throw game.Failure($"There is no {typeof(T).Name}.");

        /// <summary>The words of the target's labels, joined by blanks.</summary>
        public string TextOf(Target target) =>
            string.Join(
                ' ',
                game.Find(target)
                    .GetInChildren<Label>()
                    .Where(label => label is { IsActiveAndEnabled: true, Text: not "" })
                    .Select(Sight.Words)
            );

        /// <summary>The middle of the target in design pixels.</summary>
        public Vector2 PointOf(Target target) => target.Point ?? Sight.AreaOf(game.Find(target)).Center;

        /// <summary>What is visible, a line for each named node and each text.</summary>
        public string Tree(Target? under = null) =>
            game.Read(() => SceneOutline.Of(under?.Find() ?? [Stage.Current.Scene, Stage.Current.Survivors]));

        public SKImage Capture(float scale = UsualScale)
        {
            var size = new SKSize(Camera.DesignWidth * scale, Camera.DesignHeight * scale);
            using var surface = SKSurface.Create(
                new SKImageInfo((int)MathF.Round(size.Width), (int)MathF.Round(size.Height))
            );
            game.Do(() => game.Run.Draw(surface.Canvas, scale));
            return surface.Snapshot();
        }

        /// <summary>Writes the screen to a PNG file.</summary>
        public void Shot(string path, float scale = UsualScale)
        {
            using var image = game.Capture(scale);
            Png.Save(image, path);
        }

        internal PlaytestException Failure(string message) => new($"{message} On the screen:\n{game.Tree()}");
    }
}
