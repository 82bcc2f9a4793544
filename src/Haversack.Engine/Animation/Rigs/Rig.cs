namespace Haversack.Engine.Animation;

/// <summary>
/// An animated <see cref="Animation.Figure"/>. In the world it has its own size and its feet are on the node; on a
/// canvas it fits the node's box and stands on the middle of its bottom edge.
/// </summary>
public sealed class Rig : Graphic, IMeasured
{
    private readonly List<(Node Node, Bone Bone, Vector2 At)> followers = [];
    private readonly HashSet<string> skins = [Figure.DefaultSkin];

    /// <param name="figure">What is shown, if it is known yet.</param>
    /// <param name="loop">A clip to loop from the start, and again whenever the figure is changed.</param>
    public Rig(Figure? figure = null, string? loop = null)
    {
        State = new RigState(this);
        StartingLoop = loop;
        Figure = figure;
    }

    /// <summary>Setting it starts afresh: no tracks but the starting loop, and the default skin.</summary>
    public Figure? Figure
    {
        get;
        set
        {
            field = value;
            followers.Clear();
            SetSkin(Figure.DefaultSkin);
            Reset();
            State.ForgetPose();
            if (value is not null && StartingLoop is not null)
                Play(StartingLoop, loop: true);
            if (IsAttached)
                Node.Box.Invalidate();
        }
    }

    public RigState State { get; }
    public string? StartingLoop { get; }

    /// <summary>The rigs of the run that are enabled now: what stands on the stage, seen or not.</summary>
    public static IReadOnlyList<Rig> AllEnabled => Run.Local<Registry>();

    /// <summary>The playback speed. It multiplies the state's and each track's own.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>Goes on while the game is paused.</summary>
    public bool Unscaled { get; set; }

    /// <inheritdoc cref="Tint.Flash"/>
    public float Flash { get; set; }
    public bool Grey { get; set; }

    public override Rect Area => Figure?.Picture.Bounds.Transformed(Placement) ?? default;

    private Matrix3x2 Placement
    {
        get
        {
            if (Node.Canvas is null || Figure is null)
                return Matrix3x2.Identity;
            var box = Node.Box.Rect;
            var ratio = box.Size / Figure.Picture.Bounds.Size;
            var scale = MathF.Min(ratio.X, ratio.Y);
            return new Matrix3x2(scale, 0, 0, scale, box.Center.X, box.Y);
        }
    }

    /// <summary>Clears the tracks and plays <paramref name="clip"/> alone.</summary>
    public Track Play(string clip, bool loop = false, float speed = 1, int track = 0)
    {
        State.ClearTracks();
        var playing = State.SetAnimation(track, clip, loop);
        playing.TimeScale = speed;
        return playing;
    }

    /// <summary>Clears the tracks and returns to the set-up pose, the figure as it is drawn.</summary>
    public void Reset()
    {
        State.ClearTracks();
        State.SetToSetupPose();
    }

    /// <summary>Shows only the pieces of the named skins.</summary>
    public void SetSkin(params IEnumerable<string> names)
    {
        skins.Clear();
        foreach (var name in names)
        {
            if (name != Figure.DefaultSkin && Figure?.Skins.Contains(name) != true)
                throw new ArgumentException($"The figure '{Figure}' has no skin '{name}'.", nameof(names));
            skins.Add(name);
        }
    }

    public bool Wears(string skin) => skins.Contains(skin) || skins.Contains(Figure.DefaultSkin);

    /// <summary>
    /// Makes a child node on one of the figure's named points, in the world. It stays where the set-up pose has the
    /// point, unless it is to <paramref name="follow"/> its bone, which costs a little in every frame.
    /// </summary>
    public Node Point(string name, bool follow = false)
    {
        if (Figure is null || !Figure.Points.TryGetValue(name, out var point))
            throw new ArgumentException($"The figure '{Figure}' has no point '{name}'.", nameof(name));
        var node = new Node(name) { Position = point.At / Camera.PixelsPerUnit }.Under(this);
        if (follow)
            followers.Add((node, point.Bone, point.At));
        return node;
    }

    /// <summary>
    /// How far this frame's pose moves the pivot of the bone named <paramref name="bone"/> from where the set-up pose has
    /// it, in design pixels, y up; nothing where the figure has no such bone.
    /// </summary>
    public Vector2 Moved(string bone)
    {
        if (Figure is not { } figure || Named(figure, bone) is not { } found)
            return Vector2.Zero;
        Span<Placed?> known = stackalloc Placed?[figure.Bones.Length];
        return Vector2.Transform(found.Pivot, Place(found, known).Matrix)
            - Vector2.Transform(found.Pivot, Figure.AtRest(found));
    }

    /// <summary>
    /// What <paramref name="pieces"/> cover in this frame's pose, in design pixels about the feet, y up: those that the
    /// skins show and the pose does not hide, and not the hidden ones such as swipes and dust; null where none shows.
    /// </summary>
    public Rect? Covered(Pieces pieces)
    {
        if (Figure is not { } figure || pieces.Figure != figure)
            return null;
        Span<Placed?> known = stackalloc Placed?[figure.Bones.Length];
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var bone in pieces.Bones)
        {
            if (bone.Piece is null || bone.Rest.Alpha <= 0 || !Wears(bone.Skin))
                continue;
            var (matrix, alpha) = Place(bone, known);
            if (alpha <= 0)
                continue;
            matrix = bone.PiecePlacement * matrix;
            foreach (var corner in bone.Piece.Silhouette.Hull)
            {
                var point = Vector2.Transform(corner, matrix);
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }
        }
        // The points stand for the ink around them, as far as half the way to the next.
        return min.X > max.X ? null : Rect.Between(min, max).Inset(-Silhouette.Spacing / 2);
    }

    // A loop, where a search would make a delegate in every frame.
    private static Bone? Named(Figure figure, string name)
    {
        foreach (var bone in figure.Bones)
            if (bone.Name == name)
                return bone;
        return null;
    }

    public Vector2 Measure(float availableWidth)
    {
        var own = Figure?.Picture.Bounds.Size ?? Vector2.One;
        return own * (Node.Box.Width / own.X ?? Node.Box.Height / own.Y ?? 1);
    }

    public override void Draw(Painter painter)
    {
        if (Figure is null)
            return;
        var placement = Placement;
        Span<Placed?> known = stackalloc Placed?[Figure.Bones.Length];
        foreach (var bone in Figure.Bones)
        {
            if (bone.Piece is null || !Wears(bone.Skin))
                continue;
            var (matrix, alpha) = Place(bone, known);
            var tint = new Tint(Color.WithAlpha(Color.A * alpha), Flash, Grey);
            painter.Draw(bone.Piece, bone.PiecePlacement * matrix * placement, tint);
        }
    }

    protected override void Update()
    {
        State.Advance((Unscaled ? Time.UnscaledDelta : Time.Delta) * TimeScale);
        if (followers.Count > 0)
            MoveFollowers(Figure!);
        State.Notify();
    }

    protected override void OnEnable() => Run.Local<Registry>().Add(this);

    protected override void OnDisable()
    {
        Run.Local<Registry>().Remove(this);
        State.ForgetPose();
    }

    private void MoveFollowers(Figure figure)
    {
        Span<Placed?> known = stackalloc Placed?[figure.Bones.Length];
        foreach (var (node, bone, at) in followers)
            node.Position = Vector2.Transform(at, Place(bone, known).Matrix) / Camera.PixelsPerUnit;
    }

    private Placed Place(Bone bone, Span<Placed?> known)
    {
        if (known[bone.Index] is { } placed)
            return placed;
        var pose = State.Pose(bone);
        var parent = bone.Parent is null ? new Placed(Matrix3x2.Identity, 1) : Place(bone.Parent, known);
        placed = new Placed(pose.About(bone.Pivot) * parent.Matrix, pose.Alpha * parent.Alpha);
        known[bone.Index] = placed;
        return placed;
    }

    private readonly record struct Placed(Matrix3x2 Matrix, float Alpha);

    private sealed class Registry : List<Rig>;
}
