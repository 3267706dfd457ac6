namespace Zedaz.Engine;

// What a node imposes on everything below it.
public sealed partial class Node
{
    /// <summary>Multiplies the opacity of this node and all below it.</summary>
    public float Alpha { get; set => SetLook(ref field, value); } = 1;

    /// <summary>Multiplies the colours of this node and all below it.</summary>
    public Color Tint { get; set => SetLook(ref field, value); } = Color.White;

    /// <summary>
    /// While the node is neither clear nor opaque, it is drawn with all below it as one picture laid down at its opacity, so
    /// that its parts do not show through one another. A clip that fades a panel as one asks for it; it costs a layer for each frame that the node is faint.
    /// </summary>
    public bool FadesAsOne { get; set => SetLook(ref field, value); }

    /// <summary>
    /// The scene's backdrop and what drifts across it, drawn before all else. A window keeps a picture of all that lies in front
    /// of it, so that where only the backdrop changed, as under falling petals, the backdrop is drawn again and that picture is
    /// laid over it, rather than every graphic in front drawn again.
    /// </summary>
    public bool IsBackdrop { get; set => SetLook(ref field, value); }

    /// <summary>Drains the colour from this node and all below it.</summary>
    public bool IsGreyed { get; set => SetLook(ref field, value); }

    /// <summary>Above 0, lifts the subtree out of its siblings' order and any mask, over everything of a lower order.</summary>
    public int SortOrder
    {
        get;
        set
        {
            if (field != value)
                Reordered();
            SetLook(ref field, value);
        }
    }

    /// <summary>The rectangle swallows the pointer even though nothing here handles it, as a dimmer does.</summary>
    public bool BlocksInput
    {
        get;
        set
        {
            if (field != value)
                CountPointerTakers(value ? 1 : -1);
            field = value;
        }
    }

    /// <summary>The pointer passes through this node and all below it.</summary>
    public bool IgnoresInput
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    }

    /// <summary>The opacity that the node is drawn with.</summary>
    public float WorldAlpha => Alpha * Tint.A * (Parent?.WorldAlpha ?? 1);
}
