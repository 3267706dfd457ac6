namespace Zedaz.Client.UI;

/// <summary>Tints everything on and below its node.</summary>
public sealed class OX9RendererColor : Component
{
    public Color color
    {
        get => Node.Tint;
        set => Node.Tint = value;
    }
}
