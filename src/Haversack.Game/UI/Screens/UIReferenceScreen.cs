namespace Haversack.Game.UI;

public interface IInitable<TScreen, out TSelf>
{
    TScreen? Screen { get; set; }

    TSelf? Init(TScreen screen);
}

public abstract class UIReferenceScreen : Component;

/// <summary>A piece of a screen that knows which screen it belongs to.</summary>
public abstract class UIReferenceScreen<TScreen, TSelf> : UIReferenceScreen, IInitable<TScreen, TSelf>
    where TScreen : UIView
    where TSelf : class
{
    public TScreen? Screen
    {
        get => field ??= Node.GetInParents<TScreen>();
        set;
    }

    public TSelf? Init(TScreen screen)
    {
        Screen = screen;
        return this as TSelf;
    }
}
