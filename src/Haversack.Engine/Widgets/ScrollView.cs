/*
 * Moves a content node along one axis inside a clipped box and keeps the scroll distance in
 * offset. Drags, the wheel, glides and coasting all end in Move, which places the content and
 * raises Scrolled. Drag handlers change the offset directly and gather a velocity; once the drag
 * ends, LateUpdate spends that velocity or eases towards glideTarget. The two are rivals: starting
 * a glide clears the velocity, and StopMovement clears both. Only LateUpdate brings the content
 * back from beyond an end, so drags and coasting may pass it. Subclasses steer the outcome through
 * OnFling and OnArrived.
 */
namespace Haversack.Engine.Widgets;

/// <summary>
/// Shows a long content node through its own box. The content follows drags with inertia and the wheel, and springs
/// back from beyond its ends.
/// </summary>
public class ScrollView : Graphic, ILayout, IDragHandler, IWheelHandler
{
    private const float WheelStep = 190;
    private const float Friction = 3.2f;
    /// <summary>
    /// The exponent of the glide's decay: in a frame of 1/60 s about 77% of the distance is left,
    /// so 100 pixels become 77.
    /// </summary>
    private const float GlideRate = 16;
    private const float OverscrollDrag = 0.35f;
    private const float RestSpeed = 12;

    private float offset;
    private float velocity;
    private float? glideTarget;

    public ScrollView(Axis axis, Node content)
    {
        (Axis, Content) = (axis, content);
        BlocksPointer = true;
    }

    public event Action? Scrolled;

    public Axis Axis { get; }
    public Node Content { get; }

    /// <summary>While set, the player cannot scroll.</summary>
    public bool IsLocked { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>Design pixels from the top or the left end.</summary>
    public float Offset
    {
        get => offset;
        // Setting cancels any glide or coasting first, or LateUpdate would carry the content away
        // from the new place.
        set
        {
            StopMovement();
            Move(Math.Clamp(value, 0, MaxOffset));
        }
    }

    /// <summary>
    /// The axis doubles as a vector index, so Horizontal must stay 0 (X) and Vertical 1 (Y).
    /// </summary>
    public float ViewLength => Node.Box.Size[(int)Axis];
    public float MaxOffset =>
        MathF.Max(0, Content.Box.Size[(int)Axis] + Node.Box.Padding.Total[(int)Axis] - ViewLength);

    /// <summary>0 at the top or the left end, 1 at the other.</summary>
    public float NormalizedOffset
    {
        // Content that fits has a MaxOffset of 0 and reads as 0, which avoids dividing by zero.
        get => MaxOffset > 0 ? offset / MaxOffset : 0;
        set => Offset = value * MaxOffset;
    }

    /// <summary>The offset at which <paramref name="item"/> begins at the view's near edge.</summary>
    public float OffsetOf(IHasNode item)
    {
        var area = item.Node.Box.WorldRect;
        // Y grows upwards, so the top left corner pairs the least X with the greatest Y. Measuring
        // in the content's own space keeps the result independent of the current scroll; it is not
        // clamped.
        var corner = Content.ToLocal(new Vector2(area.X, area.Max.Y));
        return Axis == Axis.Vertical ? Content.Box.Rect.Max.Y - corner.Y : corner.X - Content.Box.Rect.X;
    }

    public void StopMovement() => (velocity, glideTarget) = (0, null);

    /// <summary>Eases to an offset, in real time.</summary>
    public void GlideTo(float target) => (velocity, glideTarget) = (0, Math.Clamp(target, 0, MaxOffset));

    /// <summary>
    /// Reports no length along the scroll axis, so long content does not ask the parent for its
    /// full size. A horizontal view measures with unlimited width to learn the content's natural
    /// height.
    /// </summary>
    public Vector2 Measure(float availableWidth) =>
        Axis == Axis.Vertical
            ? Content.Box.MeasureOuter(availableWidth) with
            {
                Y = 0,
            }
            : Content.Box.MeasureOuter(float.PositiveInfinity) with
            {
                X = 0,
            };

    public void Arrange(Rect area)
    {
        if (Axis == Axis.Vertical)
            Content.Box.Place(area, Anchor.Top, fillX: true);
        else
            Content.Box.Place(
                area with
                {
                    Width = Content.Box.MeasureOuter(float.PositiveInfinity).X,
                },
                Anchor.Left,
                fillY: true
            );
    }

    public override void Draw(Painter painter) { }

    public virtual bool OnWheel(float notches)
    {
        if (IsLocked || MaxOffset <= 0)
            return false;
        // Builds on the pending target, not the current place, so quick notches add up: two
        // notches of -1 from offset 0 aim at 380, not at a little over 190.
        GlideTo((glideTarget ?? offset) - notches * WheelStep);
        return true;
    }

    bool IDragHandler.OnBeginDrag(Vector2 travel)
    {
        var along = MathF.Abs(travel[(int)Axis]);
        // The drag is taken only if it runs at least as far along this axis as across it; a tie
        // counts as along.
        IsDragging = !IsLocked && along >= MathF.Abs(travel[1 - (int)Axis]);
        StopMovement();
        return IsDragging;
    }

    void IDragHandler.OnDrag(Vector2 delta)
    {
        var step = Axis == Axis.Vertical ? delta.Y : -delta.X;
        // Tested before the step is added, so the step that crosses an end still counts in full
        // and the next ones at 35%.
        if (offset < 0 || offset > MaxOffset)
            step *= OverscrollDrag;
        // Averages the old speed with the newest one to smooth out jitter: a step of 10 in 0.02 s
        // is 500, which lifts a speed of 0 to 250. The floor on the time prevents a division by
        // zero.
        velocity = float.Lerp(velocity, step / MathF.Max(Time.UnscaledDelta, 0.001f), 0.5f);
        Move(offset + step);
    }

    void IDragHandler.OnEndDrag()
    {
        IsDragging = false;
        // The velocity is still set here, so the content coasts unless an override starts a glide,
        // which clears it.
        OnFling(velocity);
    }

    internal override void AttachTo(Node owner)
    {
        base.AttachTo(owner);
        owner.Add(new Clip());
    }

    /// <summary>The player let go at that speed, in pixels a second.</summary>
    protected virtual void OnFling(float speed) { }

    /// <summary>A glide has reached its target.</summary>
    protected virtual void OnArrived() { }

    protected override void OnDisable()
    {
        IsDragging = false;
        StopMovement();
    }

    protected override void LateUpdate()
    {
        if (IsDragging)
            return;
        var seconds = Time.UnscaledDelta;
        // Clamping the target turns it into the nearest end and drops the velocity. This also
        // catches content that has shrunk beneath the current offset.
        if (offset < 0 || offset > MaxOffset)
            GlideTo(glideTarget ?? offset);
        if (glideTarget is { } target)
        {
            var arrived = MathF.Abs(target - offset) < 1;
            Move(arrived ? target : float.Lerp(target, offset, MathF.Exp(-GlideRate * seconds)));
            if (!arrived)
                return;
            // Cleared before the call, so that OnArrived can start another glide without losing
            // it.
            glideTarget = null;
            OnArrived();
        }
        else if (MathF.Abs(velocity) > RestSpeed)
        {
            Move(offset + velocity * seconds);
            // The decay follows elapsed time, not the frame count; a speed of 1000 coasts roughly
            // 310 pixels in all.
            velocity *= MathF.Exp(-Friction * seconds);
        }
    }

    private void Move(float to)
    {
        if (to == offset)
            return;
        offset = to;
        Content.Position = Axis == Axis.Vertical ? new Vector2(0, to) : new Vector2(-to, 0);
        Scrolled?.Invoke();
    }
}
