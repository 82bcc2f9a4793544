namespace Haversack.Game.Core;

/// <summary>Spins clockwise, or the other way with <see cref="isReverse"/>, for as long as it is enabled.</summary>
public sealed class AutoRotateObject : Component
{
    private const float LeastHurry = 0.25f;
    private const float MostHurry = 0.5f;

    /// <summary>Seconds for each turn.</summary>
    public required float rotateTime;

    /// <summary>What spins, if not this component's own node.</summary>
    public Node? rotateTrns;
    public float rotateValue = -360;
    public bool isRandomSpeed;
    public bool isIgnoreTimeScale;
    public bool isReverse;

    private float _rotateTime;
    private float _turn;

    private Node Target => rotateTrns ?? Node;

    protected override void OnEnable()
    {
        _rotateTime = rotateTime - (isRandomSpeed ? Rng.Range(LeastHurry, MostHurry) : 0);
        Target.Rotation = _turn = 0;
        if (isReverse)
            rotateValue = 360;
    }

    protected override void Update()
    {
        _turn = (_turn + (isIgnoreTimeScale ? Time.UnscaledDelta : Time.Delta) / _rotateTime) % 1;
        Target.Rotation = _turn * rotateValue;
    }
}
