namespace Haversack.Desktop;

/// <summary>Tells the player something outside the game's own screens, and on the terminal if there is one.</summary>
internal static unsafe class MessageBox
{
    public static void Warn(string text) => Show(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, text);

    public static void Fail(string text) => Show(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, text);

    private static void Show(SDL_MessageBoxFlags kind, string text)
    {
        Console.Error.WriteLine(text);
        SDL_ShowSimpleMessageBox(kind, GameWindow.Title, text, null);
    }
}
