namespace Haversack.Game.UI;

/// <summary>The sorting layers, from back to front.</summary>
public static class Layers
{
    public const int Background = -60;

    /// <summary>
    /// What is drawn over the scenery but behind the figures, so that it hides no face and no bar: the supply balloon,
    /// and the parts of a hit's burst that would cross a face.
    /// </summary>
    public const int BehindFigures = -55;

    public const int Units = -50;
    public const int Foreground = -40;
    public const int Shots = -30;
    public const int Effects = -20;

    /// <summary>The dark table under the battlefield on which the bag and the loot row lie.</summary>
    public const int Tray = -10;

    public const int Default = 0;
    public const int Bag = 10;
    public const int Weapon = 20;
    public const int FlyText = 30;
    public const int Canvas = 40;

    /// <summary>World objects that show above the interface, such as the piece being dragged.</summary>
    public const int UI = 50;

    /// <summary>What covers the whole game.</summary>
    public const int Overlay = 60;
}
