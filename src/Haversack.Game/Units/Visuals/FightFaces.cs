namespace Haversack.Game.Units;

/// <summary>
/// The faces of every figure in the fight, the hero's and each enemy's, filed by place, so that a hit's burst asks only
/// about those where its particles fly, however large the crowd. They are noted afresh at the first look of a frame.
/// </summary>
public sealed class FightFaces
{
    private readonly KeptAreas _faces = new();
    private long _notedIn = -1;

    /// <summary>The faces of the current run's fight, for the effects that its pools keep from one fight to the next.</summary>
    public static IAreas OfThisRun { get; } = new OfCurrentRun();

    /// <summary>How many particles have asked, and at how many faces they looked to answer.</summary>
    public (long Particles, long FacesLookedAt) Work { get; private set; }

    public static FightFaces Current => Run.Local<FightFaces>();

    /// <summary>Whether <paramref name="area"/>, in world units, covers a face.</summary>
    public bool Meets(Rect area)
    {
        Note();
        var (before, meets) = (_faces.LookedAt, _faces.Meets(area));
        Work = (Work.Particles + 1, Work.FacesLookedAt + _faces.LookedAt - before);
        return meets;
    }

    private void Note()
    {
        if (_notedIn == Time.Frame)
            return;
        _notedIn = Time.Frame;
        _faces.Clear();
        if (BattleController.Existing is not { } battle)
            return;
        // A boss between two phases counts as dead, and still stands there.
        foreach (var enemy in BattleController.Characters)
            if (enemy.Node.ActiveInHierarchy && FaceArea.InWorld(enemy.Animator) is { } face)
                _faces.Add(face);
        if (battle.HasHero && FaceArea.InWorld(battle.hero.skeletonAnim) is { } own)
            _faces.Add(own);
    }

    private sealed class OfCurrentRun : IAreas
    {
        public bool Meets(Rect area) => Current.Meets(area);
    }
}
