namespace Haversack.Game.UI;

/// <summary>Shrinks a picture or card a little while its button is pressed.</summary>
public sealed class PressDip : Component, IPressHandler
{
    private const float PressedScale = 0.94f;

    public required Button Button { get; init; }
    public required Node Target { get; init; }

    void IPressHandler.OnPress() => Target.Scale = new Vector2(Button.Interactable ? PressedScale : 1);

    void IPressHandler.OnRelease() => Target.Scale = Vector2.One;

    protected override void OnDisable() => Target.Scale = Vector2.One;
}
