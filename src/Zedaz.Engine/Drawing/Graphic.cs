namespace Zedaz.Engine;

/// <summary>A component that draws within its node's rectangle, under the node's children.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Draws with the origin at the rectangle's top left corner and y down.</summary>
    protected internal abstract void Draw(Painter painter, Vector2 size);
}
