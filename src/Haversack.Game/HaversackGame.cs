namespace Haversack.Game;

public static class HaversackGame
{
    /// <summary>Starts the game inside a fresh run.</summary>
    public static void Launch() => Launch(showFrame: () => { });

    /// <param name="showFrame">Puts the loading screen up before the slow reading of the tables.</param>
    public static void Launch(Action showFrame)
    {
        LocalStorageUtils.CheckAtLaunch();
        GameServices.Create();
        LoadingScene.Begin(new InstalledContent());
        showFrame();
        Tables.LoadAll();
    }
}
