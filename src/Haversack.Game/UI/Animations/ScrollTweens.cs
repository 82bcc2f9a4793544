namespace Haversack.Game.UI;

public static class ScrollTweens
{
    /// <summary>Eases a page to an offset, and keeps the player's hands off it until it is there.</summary>
    public static Tween ScrollTo(this ScrollView page, float target, float seconds)
    {
        page.IsLocked = true;
        return Tween
            .Float(page.Offset, MathF.Min(target, page.MaxOffset), seconds, offset => page.Offset = offset)
            .Ease(Ease.OutCubic)
            .OnComplete(() => page.IsLocked = false);
    }
}
