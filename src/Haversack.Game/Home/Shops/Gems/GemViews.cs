/*
 * Shows the gem packs as a section of the shop, keeping their views in a list so that ShowViews
 * can refresh them.
 */
namespace Haversack.Game.Home;

/// <summary>The shop's section of gem packs.</summary>
public sealed class GemViews : ShopSection
{
    public required List<GemItemViews> gemItemViewsList;

    public static GemViews Build()
    {
        var packs = GemItemViews.BuildAll();
        return Build("gems", new GemViews { gemItemViewsList = packs }, Kit.Heading("Gems"), ShopKit.Shelf(packs));
    }

    public override void ShowViews()
    {
        gemItemViewsList.ForEach(view => view.Init());
        // Opening is put off to the end of the frame, after the packs are refreshed.
        this.WaitEndOfFrame(Open);
    }

    protected override void Start() => ShowViews();
}
