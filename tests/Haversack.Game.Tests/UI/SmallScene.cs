/*
 * Builds the scene that the interface tests share, with 100 gold as their starting balance. Launch
 * runs Load inside a bare playtest and takes one step before handing the game to the caller, who
 * must dispose it.
 */
namespace Haversack.Game.Tests;

/// <summary>The top bar, the holders and the overlay that lifts widgets, without any feature.</summary>
internal static class SmallScene
{
    public static Playtest Launch()
    {
        var game = Playtest.Bare(Load, Profiles.Fresh.With(PlayerCurrencyType.Gold, 100));
        game.Step();
        return game;
    }

    private static void Load()
    {
        GameServices.Create();
        var holder = new Node("holder").Stretched();
        // Popups and screens share one holder, where tests also hang their own widgets.
        var finder = new ObjectFinder
        {
            objects = [new(ObjectID.PopupHolder, holder), new(ObjectID.ScreenHolder, holder)],
        };
        var canvas = new Canvas().OnNode().Holding(CurrencyViewController.Build(), holder);
        Stage.Current.Add(Kit.Layer(finder.OnNode(), canvas, new MakeTopUI().OnNode()));
    }
}
