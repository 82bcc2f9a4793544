/*
 * Fills a fixed row of buttons with the page around a chosen chapter. It opens on the highest
 * chapter of the current mode, then follows OnMapSelectBtnView, which GamePlayScreen sends after a
 * choice or a mode change.
 */
namespace Haversack.Game.Home;

/// <summary>The chapter pager: the page of six chapters that holds the chosen one.</summary>
public sealed class MapSelectBtnViewController : Component
{
    public const int PageSize = 6;

    public required MapSelectBtnView[] mapSelectBtnViews;

    public static MapSelectBtnViewController Build()
    {
        MapSelectBtnView[] buttons = [.. Enumerable.Range(0, PageSize).Select(_ => MapSelectBtnView.Build())];
        return Kit.Row(12, buttons)
            .Named("pager")
            .Node.Add(new MapSelectBtnViewController { mapSelectBtnViews = buttons });
    }

    public void OnMapSelectBtn(int selectedLevel)
    {
        // Chapter 8 gives page 1 and place 2, so the buttons take chapters 6 to 11 and the third
        // is selected.
        var (page, place) = Math.DivRem(selectedLevel, PageSize);
        foreach (var (index, button) in mapSelectBtnViews.Index())
            button.Display(page * PageSize + index, isSelected: index == place);
    }

    protected override void OnEnable()
    {
        OnMapSelectBtn(GamePlayScreen.CurrentMaxChapter);
        Listen(GameSignal.UI.OnMapSelectBtnView, OnMapSelectBtn);
    }
}
