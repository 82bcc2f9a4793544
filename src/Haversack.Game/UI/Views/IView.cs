/*
 * Separates opening and closing a view from the motion steps behind them.
 */
namespace Haversack.Game.UI;

public interface IView
{
    void Open();

    void Close();
}

public interface IAnimate
{
    void OnOpen();

    void OnStop();

    void OnClose(Action? onComplete);
}
