namespace Haversack.Game.Units;

/// <summary>The bar over a unit's head. A pale tail shows what the last hit took, and the shield stands above it.</summary>
public sealed class HealthBar : Graphic
{
    private const float CatchUpSeconds = 0.2f;
    private const float Rim = 5;
    private const string ShieldPrefix = "<size=3.5><sprite index=0></size>";

    // The bar's texts give sizes in tenths of a world unit.
    private const float SizeUnit = Camera.PixelsPerUnit / 10;

    public required Vector2 size;
    public required Hue hue;
    public required Label txtCurrentHealth;
    public required Label txtCurrentShield;
    public required Node eliteEmbodyIcon;

    public Label? viewHp;
    public Label? viewAtk;

    private Vector2 _rest;
    private float _lift;
    private float _tailFrom;
    private double _changedAt;
    private QXNumber _shownShield;

    /// <summary>The share of health that is left.</summary>
    public float Fill { get; private set; }

    public override Rect Area => Rect.Around(Vector2.Zero, size);

    /// <summary>
    /// Where the bar stands over its unit when no other bar is in its way, in world units, given where its parent lies
    /// in the world.
    /// </summary>
    public Rect RestIn(Matrix3x2 parent)
    {
        var scale = new Vector2(
            new Vector2(parent.M11, parent.M12).Length(),
            new Vector2(parent.M21, parent.M22).Length()
        );
        return Rect.Around(Vector2.Transform(_rest, parent), size * scale / Camera.PixelsPerUnit);
    }

    /// <summary>
    /// Design pixels about the bar's middle, at the bar's own size, that it covers with all that shows on it now: the
    /// crown before it, the marks of a slow and of poison after it, the shield over it. The other bars and the damage
    /// numbers keep clear of all of it.
    /// </summary>
    public Rect Whole
    {
        get
        {
            var whole = Area;
            var hung = Node.Children;
            for (var index = 0; index < hung.Count; index++)
                whole = WithPiece(whole, hung[index]);
            return whole;
        }
    }

    /// <summary>
    /// <see cref="Whole"/> without what comes and goes in a fight, the marks and the shield: what stays on the bar while
    /// its unit lives, so that a figure sized by it does not change as they come and go.
    /// </summary>
    public Rect Lasting => WithPiece(WithPiece(Area, eliteEmbodyIcon), txtCurrentHealth.Node);

    /// <summary>
    /// <see cref="Lasting"/> with the shield's line over it, kept whether a shield shows or not: what a crowd keeps
    /// clear of the figures around it, so that they do not step about as shields and marks come and go.
    /// </summary>
    public Rect Standing
    {
        get
        {
            var (lasting, shield) = (Lasting, Placed(txtCurrentShield.Node, txtCurrentShield.Area));
            return lasting.Union(lasting with { Y = shield.Y, Height = shield.Height });
        }
    }

    private static Rect WithPiece(Rect whole, Node piece) =>
        piece.ActiveSelf && piece.Get<Graphic>() is { } graphic ? whole.Union(Placed(piece, graphic.Area)) : whole;

    // What hangs on the bar stands upright on it, so its own place and size carry it into the bar's pixels.
    private static Rect Placed(Node piece, Rect area)
    {
        var place = piece.Position * Camera.PixelsPerUnit;
        return Rect.Between(area.Min * piece.Scale + place, area.Max * piece.Scale + place);
    }

    /// <summary><see cref="Whole"/> where the bar stands at <paramref name="rest"/>, its <see cref="RestIn"/>.</summary>
    public Rect WholeAround(Rect rest)
    {
        var whole = Whole;
        var scale = rest.Size / size;
        return new Rect(
            rest.Center.X + whole.X * scale.X,
            rest.Center.Y + whole.Y * scale.Y,
            whole.Width * scale.X,
            whole.Height * scale.Y
        );
    }

    public static HealthBar Build(Vector2 size, Hue hue, float textSize)
    {
        var half = size / 2 / Camera.PixelsPerUnit;
        var bar = new HealthBar
        {
            size = size,
            hue = hue,
            txtCurrentHealth = new Label("", textSize).OnNode("health"),
            txtCurrentShield = new Label("", textSize)
            {
                Sprites = ["icons/shield"],
                Color = Hue.Blue.Gloss,
                SizeUnit = SizeUnit,
            }
                .OnNode("shield")
                .Offset(0, half.Y + textSize * 0.6f / Camera.PixelsPerUnit)
                .Inactive(),
            eliteEmbodyIcon = new Sprite("enemies/mark-elite")
                .OnNode()
                .Offset(-half.X - 0.04f, 0.01f)
                .Scaled(size.Y / 38)
                .Node,
        };
        return bar.OnNode("health-bar").Holding(bar.eliteEmbodyIcon, bar.txtCurrentHealth, bar.txtCurrentShield);
    }

    /// <summary>
    /// Eases the bar up to <paramref name="lift"/> world units over <paramref name="rest"/>, its <see cref="RestIn"/> the
    /// same <paramref name="parent"/>.
    /// </summary>
    public void Lift(Rect rest, float lift, float share, Matrix3x2 parent)
    {
        _lift = float.Lerp(_lift, lift, share);
        // As setting its place in the world would, without walking up the tree once more: the bar lies on no canvas.
        var place = rest.Center + new Vector2(0, _lift);
        Node.Position = Matrix3x2.Invert(parent, out var toParent) ? Vector2.Transform(place, toParent) : Vector2.Zero;
    }

    protected override void Awake() => _rest = Node.Position;

    public void Setup(BaseStat health, BaseStat? shield, bool isShowTxtHealth)
    {
        _lift = 0;
        Node.Position = _rest;
        Fill = 1;
        txtCurrentHealth.Show(isShowTxtHealth);
        ActiveEliteEmbodyIcon(false);
        if (shield is not null)
            UpdateShield(shield);
        UpdateHealthBar(health);
    }

    public void UpdateHealthBar(BaseStat stat)
    {
        this.Show();
        (_tailFrom, _changedAt) = (Fill, Time.Elapsed);
        Fill = stat.IsEmpty ? 0 : MathF.Min(stat.currentValue / stat.initValue, 1);
        if (txtCurrentHealth.Node.ActiveSelf)
            txtCurrentHealth.Text = stat.IsEmpty ? "0" : DamageTexts.Of(QXNumber.Max(stat.currentValue, QXNumber.One));
    }

    public void UpdateShield(BaseStat stat)
    {
        txtCurrentShield.Show(!stat.IsEmpty);
        if (stat.IsEmpty || stat.currentValue.CompareTo(_shownShield) == 0)
            return;
        _shownShield = stat.currentValue;
        txtCurrentShield.Text = ShieldPrefix + DamageTexts.Of(_shownShield);
    }

    public void ActiveEliteEmbodyIcon(bool active) => eliteEmbodyIcon.Show(active);

    /// <summary>Undoes the mirroring of a unit that faces left.</summary>
    public void UpdateTextScaleFlip(float direction) => Node.Scale = new Vector2(direction, 1);

    /// <summary>Fills the debugging labels, on a bar that has them.</summary>
    public void SetView(QXNumber hp, QXNumber atk)
    {
        viewHp?.Text = $"Hp: {hp}";
        viewAtk?.Text = $"Dmg: {atk}";
    }

    public override void Draw(Painter painter)
    {
        var track = Area.Inset(Rim);
        var tail = float.Lerp(_tailFrom, Fill, Ease.InQuad.Apply((float)(Time.Elapsed - _changedAt) / CatchUpSeconds));
        painter.FillRect(Area, Theme.Ink, size.Y);
        if (tail > Fill)
            painter.FillRect(Part(track, tail), Color.White, size.Y);
        if (Fill <= 0)
            return;
        var filled = Part(track, Fill);
        painter.FillRect(filled, hue.Base, size.Y);
        var end = track.Height / 3;
        painter.FillRect(
            filled.Inset(new Edges(end, track.Height * 0.14f, end, track.Height * 0.58f)),
            hue.Gloss,
            size.Y
        );
    }

    // Never narrower than a dot, so that a unit that lives shows something.
    private static Rect Part(Rect track, float share) =>
        track with
        {
            Width = float.Lerp(track.Height / 2, track.Width, share),
        };
}
