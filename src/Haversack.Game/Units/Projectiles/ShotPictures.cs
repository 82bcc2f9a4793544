namespace Haversack.Game.Units;

public static class ShotPictures
{
    /// <summary>A thrown weapon is its own picture from the bag, which may be four cells long.</summary>
    public static void ShowWithin(this Sprite model, Picture picture, float longestSide)
    {
        model.Picture = picture;
        model.Scaled(MathF.Min(1, longestSide / MathF.Max(picture.Bounds.Width, picture.Bounds.Height)));
    }
}
