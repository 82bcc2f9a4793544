namespace Haversack.Engine.Widgets;

/// <summary>A component with a natural size, such as a text or a picture.</summary>
public interface IMeasured
{
    Vector2 Measure(float availableWidth);
}

/// <summary>A component that places those children of its node that are active and do not float.</summary>
public interface ILayout : IMeasured
{
    void Arrange(Rect area);
}
