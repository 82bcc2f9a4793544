namespace Haversack.Game.UI;

/// <summary>A themed button. It sinks while it is pressed and turns grey while it cannot be used.</summary>
public sealed class KitButton : Button
{
    private const float SinkDepth = 8;

    public required Face Face { get; init; }

    /// <summary>What rides on the face.</summary>
    public required Node Content { get; init; }

    /// <summary>The caption. On a button that shows only a picture it is inactive.</summary>
    public required Label Label { get; init; }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    public Hue Hue
    {
        get => Face.Hue;
        set => Face.Hue = value;
    }

    protected override void LateUpdate()
    {
        Face.Sink = IsPressed ? SinkDepth : 0;
        Face.Override = Interactable ? null : Hue.Grey;
        Content.Y = -Face.Sink;
    }
}
