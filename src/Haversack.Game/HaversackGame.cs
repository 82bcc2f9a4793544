namespace Haversack.Game;

public static class HaversackGame
{
    /// <summary>Starts the game inside a fresh run.</summary>
    public static void Launch()
    {
        Tables.LoadAll();
        GameServices.Create();
        LoadingScene.Begin(new InstalledContent());
    }
}
