namespace Haversack.Engine.Drawing;

public enum TextAlign
{
    Center,
    Left,
    Right,
}

/// <summary>All that decides how a text looks, apart from its words.</summary>
internal readonly record struct TextStyle(
    float Size,
    Color Color,
    Color Outline,
    TextAlign Align,
    IReadOnlyList<Picture>? Sprites,
    float WrapWidth,
    float SizeUnit = 1
);
