namespace Haversack.Engine.Tweening;

public enum LoopMode
{
    /// <summary>Every loop starts again from the first value.</summary>
    Restart,

    /// <summary>Every second loop plays backwards.</summary>
    Yoyo,
}
