namespace Haversack.Game.Units;

public sealed class ShotRecipe : IValidated
{
    public required Picture picture;
    public required ProjectileData data;
    public float spin;
    public Color? trail;
    public bool movesAtOnce;

    public Template<CharacterProjectile> Template => field ??= new(picture.Key, Build);

    // An enemy's shot is given no destination, so it can only follow.
    public void Validate(TableCheck check) => check.That(data is { moveSpeed: > 0, isFollowTarget: true });

    private CharacterProjectile Build()
    {
        var model = new Sprite(picture).Sorted(Layers.Shots, 1).OnNode();
        var shot = movesAtOnce
            ? new D_CharacterProjectile { model = model }
            : new CharacterProjectile { model = model };
        (shot.data, shot.spin) = (data, spin);
        // The trail follows the picture, which is drawn off the shot's own place near figures that stand off theirs.
        if (trail is { } color)
            model.Node.Add(
                new Trail
                {
                    Width = 24,
                    Color = color,
                    Layer = Layers.Shots,
                }
            );
        return shot.OnNode().Holding(model);
    }
}
