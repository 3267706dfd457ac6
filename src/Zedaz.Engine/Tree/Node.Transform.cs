using System.Runtime.CompilerServices;

namespace Zedaz.Engine;

public sealed partial class Node
{
    static readonly Vector2 Middle = new(0.5f);

    /// <summary>The fraction of the parent's rectangle to which the bottom left corner is tied.</summary>
    public Vector2 AnchorMin { get; set => SetShape(ref field, value); } = Middle;

    /// <summary>The fraction of the parent's rectangle to which the top right corner is tied.</summary>
    public Vector2 AnchorMax { get; set => SetShape(ref field, value); } = Middle;

    /// <summary>The fraction of its own rectangle about which the node is placed, scaled and turned.</summary>
    public Vector2 Pivot { get; set => SetShape(ref field, value); } = Middle;

    /// <summary>The size beyond the span of the anchors: the size itself when they meet in a point.</summary>
    public Vector2 SizeDelta { get; set => SetShape(ref field, value); }

    /// <summary>Where the pivot is, measured from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => SetPlace(ref field, value); }

    /// <summary>A shift on top of the position, which layout leaves alone: what clips and shakes move.</summary>
    public Vector2 Offset { get; set => SetPlace(ref field, value); }

    public Vector2 Scale { get; set => SetPlace(ref field, value); } = Vector2.One;

    /// <summary>Degrees about x, y and z. About x or y the node flips, seen without perspective unless it has some.</summary>
    public Vector3 Rotation
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Placed();
        }
    }

    /// <summary>
    /// How far the eye is from the node, in design units, when it turns about x or y: its near edge then looms larger than its
    /// far one. 0 draws the turn flat. Hit testing takes no notice of it.
    /// </summary>
    public float Perspective { get; set => SetLook(ref field, value); }

    /// <summary>The node is turned about x or y so far that its back is towards the viewer.</summary>
    public bool IsFacingAway
    {
        get
        {
            var radians = Vector3.DegreesToRadians(WorldRotation);
            return MathF.Cos(radians.X) * MathF.Cos(radians.Y) < 0;
        }
    }

    /// <summary>Degrees anticlockwise: the rotation about z.</summary>
    public float Angle
    {
        get => Rotation.Z;
        set => Rotation = Rotation with { Z = value };
    }

    public Vector2 Size
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        get
        {
            if (sizeAt != SizeVersion)
                (size, sizeAt) = (AnchorSpan + SizeDelta, SizeVersion);
            return size;
        }
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The node's rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, size);
        }
    }

    /// <summary>Where the pivot is, measured from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    public Vector2 WorldPosition
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = (Parent?.ToLocal(value) ?? value) - Offset;
    }

    public Vector2 WorldScale => Scale * (Parent?.WorldScale ?? Vector2.One);
    public Vector3 WorldRotation => Rotation + (Parent?.WorldRotation ?? Vector3.Zero);
    public Rect WorldRect => Rect.Transform(LocalToWorld);
    public Matrix3x2 LocalToWorld => Parent is null ? LocalToParent : LocalToParent * Parent.LocalToWorld;

    internal Matrix3x2 LocalToParent
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != Vector3.Zero)
            {
                var radians = Vector3.DegreesToRadians(Rotation);
                matrix *= Matrix3x2.CreateRotation(radians.Z) * Matrix3x2.CreateScale(MathF.Cos(radians.Y), MathF.Cos(radians.X));
            }
            matrix.Translation = LocalPosition + Offset;
            return matrix;
        }
    }

    /// <summary>The size as of <see cref="sizeAt"/>, so that the climb to the root that a size takes is made once a change.</summary>
    Vector2 size;

    long sizeAt;

    Vector2 AnchorSpan => AnchorMin == AnchorMax || Parent is null ? Vector2.Zero : (AnchorMax - AnchorMin) * Parent.Size;

    Vector2 AnchorPoint => Parent is null ? Vector2.Zero : (Vector2.Lerp(AnchorMin, AnchorMax, Pivot) - Parent.Pivot) * Parent.Size;

    (Vector2 Position, Vector2 Scale, Vector3 Rotation) ScreenPlace
    {
        get => (WorldPosition, WorldScale, WorldRotation);
        set
        {
            var inherited = Parent?.WorldScale ?? Vector2.One;
            if (inherited.X != 0 && inherited.Y != 0)
                Scale = value.Scale / inherited;
            Rotation = value.Rotation - (Parent?.WorldRotation ?? Vector3.Zero);
            WorldPosition = value.Position;
        }
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    /// <summary>A world point in the node's own space. A node scaled to nothing gives its origin.</summary>
    public Vector2 ToLocal(Vector2 world) => Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(world, inverse) : default;

    void SetShape(ref Vector2 property, Vector2 value)
    {
        if (property == value)
            return;
        property = value;
        Resized();
        InvalidateLayout();
        Redraw();
    }

    // Not generic: precompiling left its instantiations over the framework's vectors to be compiled at their first call.
    void SetPlace(ref Vector2 property, Vector2 value)
    {
        if (property == value)
            return;
        property = value;
        Placed();
    }

    void Placed()
    {
        Moved();
        NoteChange();
    }
}
