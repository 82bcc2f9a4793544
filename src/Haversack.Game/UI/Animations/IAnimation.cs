namespace Haversack.Game.UI;

/// <summary>How a view comes and goes. Each completion callback runs once and is then forgotten.</summary>
public interface IAnimation
{
    Action? OnReverseCompleteCallBack { get; set; }
    Action? OnStartCompleteCallBack { get; set; }

    IAnimation OnStart();

    IAnimation OnReverse();

    IAnimation OnStop();

    IAnimation SetStartCompleteCallback(Action? callback);

    IAnimation SetReverseCompleteCallBack(Action? callback);
}
