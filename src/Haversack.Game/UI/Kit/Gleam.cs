/*
 * Drives the sprite's Shine from unscaled time that wraps at Period: by default it passes 1 after
 * 0.7 seconds and climbs to almost 4.3 before starting over.
 */
namespace Haversack.Game.UI;

/// <summary>Sweeps a shine across its node's sprite every few seconds.</summary>
public sealed class Gleam : Component
{
    private const float SweepSeconds = 0.7f;

    private Sprite? sprite;
    private float time;

    public float Period { get; init; } = 3;

    protected override void Awake() => sprite = Node.Get<Sprite>();

    protected override void Update()
    {
        time = (time + Time.UnscaledDelta) % Period;
        sprite?.Shine = time / SweepSeconds;
    }

    protected override void OnDisable() => sprite?.Shine = 0;
}
