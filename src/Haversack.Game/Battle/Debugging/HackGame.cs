namespace Haversack.Game.Battle;

/// <summary>A developer's shortcut to the victory popup.</summary>
public sealed class HackGame : Component
{
    public bool isHack = true;

    public static void EndGame() => EndGamePopup.OpenViewAsync(popup => popup.Init(true, null));
}
