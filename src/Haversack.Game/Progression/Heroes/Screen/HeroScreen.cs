namespace Haversack.Game.Progression;

/// <summary>The heroes tab: one hero's panel over the roster.</summary>
public sealed class HeroScreen : BaseView
{
    private const int Columns = 3;

    public required HeroInfoViews heroInfoViews;
    public required Node heroListHolder;

    private readonly List<HeroItemOnList> _entries = [];

    public static HeroScreen Build()
    {
        var roster = Kit.Grid(Columns, 16).Padded(0, 12, 0, 8);
        return Kit.Layer(Kit.Backdrop("backgrounds/camp"), HeroInfoViews.Build(Kit.Scroll(roster)).As(out var panel))
            .Add(new HeroScreen { heroInfoViews = panel, heroListHolder = roster.Node });
    }

    public override void ShowViews()
    {
        heroInfoViews.Init(AllHeroData.Ins.CurrentHeroData);
        Open();
        if (_entries.Count == 0)
            _entries.AddRange(
                AllHeroData.Ins.lstHeroData.Select(hero => HeroItemOnList.Build(hero).Under(heroListHolder))
            );
        Sort();
    }

    /// <summary>The selected hero, then the other owned ones from the last to the first, then the locked ones.</summary>
    private void Sort()
    {
        foreach (var entry in _entries.Where(entry => entry.hero.PlayerHeroInfo.isUnlock))
            entry.Node.SetSiblingIndex(0);
        _entries.First(entry => entry.hero.IsSelected).Node.SetSiblingIndex(0);
    }
}
