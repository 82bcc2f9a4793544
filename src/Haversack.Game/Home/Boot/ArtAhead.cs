namespace Haversack.Game.Home;

/// <summary>Has the art read on other threads while the loading screen shows, so that no later frame waits for it.</summary>
public static class ArtAhead
{
    /// <summary>These are drawn in pieces or in variants, never as their plain files.</summary>
    private static readonly string[] NotPlain = ["heroes/", "enemies/", "weapons/"];

    public static void Prepare()
    {
        foreach (
            var figure in Figure
                .Keys(ContentFolder.Current)
                .Where(key => key.StartsWith("heroes/", StringComparison.Ordinal))
        )
            Figure.Expect(figure);
        foreach (var boss in SOBackground.Ins.lstSoBackgroundItems.Select(land => land.bossUi).Distinct())
            Figure.Expect(boss);
        Figure.Expect(SOBossDuel.Ins.GetPrefabBoss(0).figure.Key);
        var reading = Picture.Expect(PlainPictures(ContentFolder.Current).Concat(WeaponPictures()).Concat(Portraits()));
        if (!reading.IsCompleted)
            reading.ContinueWith(_ => Compact(), TaskScheduler.Default);
    }

    /// <summary>
    /// Reading on many cores at once leaves the old generation full of holes, which the process would keep; it is
    /// packed once, when it is done.
    /// </summary>
    private static void Compact() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);

    private static IEnumerable<string> PlainPictures(ContentFolder content) =>
        content
            .List("art", "*.svg")
            .Select(path => path["art/".Length..^".svg".Length])
            .Where(key => !NotPlain.Any(folder => key.StartsWith(folder, StringComparison.Ordinal)));

    private static IEnumerable<string> Portraits() => AllHeroData.Ins.lstHeroData.Select(hero => hero.heroUIImg.Key);

    private static IEnumerable<string> WeaponPictures() =>
        DataAllWeapon.Ins.allWeapons.SelectMany(weapon => weapon.model).Select(picture => picture.Key);
}
