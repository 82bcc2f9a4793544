namespace Haversack.Game.UI;

/// <summary>Lets presses miss the see-through parts of the picture on its node.</summary>
public sealed class ButtonAlphaThreshold(float threshold = 0.1f) : Component
{
    protected override void Start() => Node.Get<Sprite>()?.HitAlpha = threshold;
}
