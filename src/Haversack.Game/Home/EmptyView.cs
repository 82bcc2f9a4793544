namespace Haversack.Game.Home;

/// <summary>A tab's view that shows only the sky.</summary>
public sealed class EmptyView : BaseView
{
    public static EmptyView Build() => Kit.Layer(Kit.Backdrop("backgrounds/home")).Add(new EmptyView());

    public override void ShowViews() => Open();
}
