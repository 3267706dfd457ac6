namespace Zedaz.Engine;

/// <summary>A component that draws within its node's rectangle, under the node's children.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set => SetLook(ref field, value); } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Draws with the origin at the rectangle's top left corner and y down.</summary>
    protected internal abstract void Draw(Painter painter, Vector2 size);

    /// <summary>Has the node drawn afresh, for a change to what the graphic shows.</summary>
    protected void Redraw()
    {
        if (IsAttached)
            Node.Redraw();
    }

    /// <summary>Sets a property that changes what the graphic shows.</summary>
    protected void SetLook<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;
        property = value;
        Redraw();
    }
}
