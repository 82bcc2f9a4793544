namespace Haversack.Game.Home;

/// <summary>Hears one click on the node that it is put on, beside whatever the node does itself.</summary>
public sealed class TutorialClickHandler : Component, IClickHandler
{
    private Action? _onClick;

    public static TutorialClickHandler Catch(Node target, Action onClick)
    {
        var handler = target.Add(new TutorialClickHandler());
        handler.SetClickAction(onClick);
        return handler;
    }

    public void SetClickAction(Action onClick) => _onClick = onClick;

    void IClickHandler.OnClick()
    {
        _onClick?.Invoke();
        Remove();
    }
}
