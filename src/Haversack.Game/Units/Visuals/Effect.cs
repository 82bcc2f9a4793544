namespace Haversack.Game.Units;

/// <summary>A burst of particles that hides itself, and so frees itself for its pool, when the last has faded.</summary>
public sealed class Effect(Particles[] emitters) : Component
{
    /// <summary>Layers are drawn from back to front.</summary>
    public static Effect Of(params ParticleStyle[] layers)
    {
        var emitters = Array.ConvertAll(layers, style => new Particles(style));
        var effect = new Effect(emitters).OnNode().With(new SortingGroup { Layer = Layers.Effects, AtRoot = true });
        foreach (var emitter in emitters)
            effect.Node.Add(emitter);
        return effect;
    }

    /// <summary>
    /// A burst where a hit lands among the figures: each particle whose way would cross a figure's face is drawn behind
    /// the figures, and every other in front, so that the burst shows its whole size and no face is hidden.
    /// </summary>
    public static Effect Hit(params ParticleStyle[] layers)
    {
        var effect = Of(layers);
        var behind = new Node("behind").With(new SortingGroup { Layer = Layers.BehindFigures, AtRoot = true });
        foreach (var emitter in effect.Node.GetInChildren<Particles>().ToList())
        {
            emitter.KeptBehind = FightFaces.OfThisRun;
            behind.Add(emitter.MakeBehind());
        }
        return effect.Holding(behind);
    }

    public static Effect? Spawn(Template<Effect>? template, Vector2 position) =>
        template is null ? null : QXPool.Spawn(template, position, BattleController.Ins.VFXHolder).Scaled(1);

    public void Play() => Play(null);

    /// <param name="keptClear">Where, in the world, none of its particles may pass: a face, for one.</param>
    public void Play(Rect? keptClear)
    {
        foreach (var emitter in emitters)
            emitter.KeptClear = keptClear;
        if (!Node.ActiveSelf)
        {
            this.Show();
            return;
        }
        foreach (var emitter in emitters)
            emitter.Play();
    }

    protected override void LateUpdate()
    {
        if (!Array.Exists(emitters, static emitter => emitter.IsAlive))
            this.Hide();
    }

    // One that rides on a pooled unit would otherwise play again when the unit comes back.
    protected override void OnDisable() => this.Hide();
}
