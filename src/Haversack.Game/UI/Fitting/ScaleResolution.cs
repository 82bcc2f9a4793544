namespace Haversack.Game.UI;

/// <summary>Enlarges art that was drawn for a narrower picture until it covers this one.</summary>
public sealed class ScaleResolution(float baseWidth = 1920, float baseHeight = 1080) : Component
{
    protected override void Start() =>
        Node.Scaled(MathF.Max(1, Camera.DesignWidth / Camera.DesignHeight / (baseWidth / baseHeight)));
}
