namespace Zedaz.Engine;

/// <summary>Cuts its node and everything below it to the node's rectangle, for the eye and for the pointer.</summary>
public sealed class Mask : Component
{
    public float CornerRadius
    {
        get;
        set
        {
            if (field != value && IsAttached)
                Node.Redraw();
            field = value;
        }
    }
}
