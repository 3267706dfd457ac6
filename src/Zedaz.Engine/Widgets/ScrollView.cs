namespace Zedaz.Engine;

/// <summary>Moves a larger child behind its node by drag and wheel, with inertia and a spring at the ends.</summary>
public class ScrollView : PointerArea
{
    const float SpeedLeftAfterASecond = 0.05f;
    const float RestingSpeed = 8;
    const float SpringRate = 14;
    const float GiveBeyondTheEnd = 0.35f;

    Vector2 lastPosition;

    /// <param name="content">A child whose pivot and anchor lie at the top left, or which spans the axis that does not scroll.</param>
    public ScrollView(Node content, Axes axes)
    {
        (Content, DragAxes) = (content, axes);
        DragStarted += _ => (IsDragging, Velocity) = (true, Vector2.Zero);
        Dragged += Drag;
        DragEnded += _ => IsDragging = false;
        Wheeled += Wheel;
    }

    /// <summary>Raised once in every frame in which the position has changed, for whatever reason.</summary>
    public event Action? Scrolled;

    public Node Content { get; }
    public bool HasInertia { get; set; } = true;

    /// <summary>How far one notch of the mouse wheel moves the view.</summary>
    public float UnitsPerNotch { get; set; } = 90;

    /// <summary>The content can be pulled a little past its ends.</summary>
    public bool IsElastic { get; set; } = true;

    public bool IsDragging { get; private set; }

    /// <summary>How fast <see cref="Position"/> changes, in units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>How far the view has gone to the right and down from the content's top left.</summary>
    public Vector2 Position
    {
        get => new(-Content.AnchoredPosition.X, Content.AnchoredPosition.Y);
        set => Content.AnchoredPosition = new(-value.X, value.Y);
    }

    /// <summary>The largest <see cref="Position"/> at rest.</summary>
    public Vector2 Range => Vector2.Max(Vector2.Zero, Content.Size - Node.Size) * Freedom;

    /// <summary>A list that shows all it holds only springs back when pulled.</summary>
    public override bool IsDraggable => base.IsDraggable && Range != Vector2.Zero;

    /// <summary>The position as a fraction of the range: 0 at the left or top, 1 at the right or bottom.</summary>
    public Vector2 Progress
    {
        get => new(Range.X > 0 ? Position.X / Range.X : 0, Range.Y > 0 ? Position.Y / Range.Y : 0);
        set
        {
            Layout.Refresh(Node);
            JumpTo(value * Range);
        }
    }

    Vector2 Freedom => new((DragAxes & Axes.Horizontal) != 0 ? 1 : 0, (DragAxes & Axes.Vertical) != 0 ? 1 : 0);

    public void StopMoving() => Velocity = Vector2.Zero;

    public void JumpTo(Vector2 position)
    {
        StopMoving();
        Position = Clamp(position);
    }

    /// <summary>Brings something inside the content as near to the middle of the view as the ends allow.</summary>
    public void CenterOn(Node target)
    {
        Layout.Refresh(Node);
        var middle = Content.ToLocal(target.WorldRect.Center);
        JumpTo(new Vector2(middle.X - Content.Rect.Left, Content.Rect.Top - middle.Y) - Node.Size / 2);
    }

    /// <summary>Brings the top of something inside the content to the top of the view, as far as the ends allow.</summary>
    public void ShowAtTop(Node target)
    {
        Layout.Refresh(Node);
        var corner = Content.ToLocal(new Vector2(target.WorldRect.Left, target.WorldRect.Top));
        JumpTo(new Vector2(corner.X - Content.Rect.Left, Content.Rect.Top - corner.Y));
    }

    protected internal override void OnDisable() => (IsDragging, Velocity) = (false, Vector2.Zero);

    protected internal override void OnLateUpdate()
    {
        if (Node.NeedsLayout)
            Layout.Refresh(Node);
        if (!IsDragging)
            Coast();
        else if (HasInertia && Time.RealDelta > 0)
            Velocity = Vector2.Lerp(Velocity, (Position - lastPosition) / Time.RealDelta, Math.Min(1, Time.RealDelta * 20));

        if (Position == lastPosition)
            return;
        lastPosition = Position;
        Diagnostics.Guard(Scrolled);
    }

    // A tween on the content is the game scrolling it, and is left alone.
    void Coast()
    {
        var overshoot = Position - Clamp(Position);
        if ((Velocity == Vector2.Zero && overshoot == Vector2.Zero) || Content.IsTweening())
            return;
        if (overshoot != Vector2.Zero)
        {
            var left = overshoot * MathF.Exp(-SpringRate * Time.Delta);
            Position = Clamp(Position) + (IsElastic && left.Length() > 0.5f ? left : Vector2.Zero);
            StopMoving();
            return;
        }
        Position = Clamp(Position + Velocity * Time.Delta);
        Velocity = Velocity.Length() < RestingSpeed ? Vector2.Zero : Velocity * MathF.Pow(SpeedLeftAfterASecond, Time.Delta);
    }

    void Drag(PointerEvent pointer)
    {
        var moved = Node.ToLocal(pointer.Position) - Node.ToLocal(pointer.Position - pointer.Delta);
        var step = new Vector2(-moved.X, moved.Y) * Freedom;
        var wanted = Position + step;
        if (Clamp(wanted) != wanted)
            wanted = IsElastic ? Vector2.Lerp(Clamp(wanted) + Position - Clamp(Position), wanted, GiveBeyondTheEnd) : Clamp(wanted);
        Position = wanted;
    }

    void Wheel(PointerEvent pointer) => JumpTo(Position + new Vector2(pointer.Delta.X - pointer.Delta.Y) * UnitsPerNotch * Freedom);

    Vector2 Clamp(Vector2 position) => Vector2.Clamp(position, Vector2.Zero, Range);
}
