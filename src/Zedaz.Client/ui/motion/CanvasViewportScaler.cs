namespace Zedaz.Client.UI;

/// <summary>Gives its node a design resolution of its own, measured against a part of the window.</summary>
public sealed class CanvasViewportScaler : Component
{
    public enum ScreenMatchMode { MatchWidthOrHeight, Expand, Shrink }

    const float kLogBase = 2;

    public Vector2 ReferenceResolution { get; init; } = new(Screen.MinLongSide, Screen.ShortSide);

    public ScreenMatchMode MatchMode { get; init; }

    /// <summary>0 follows the width alone, 1 the height alone.</summary>
    public float MatchWeight { get; init; }

    /// <summary>The fraction of the window's width and height that the canvas covers.</summary>
    public Vector2 Viewport { get; init; } = Vector2.One;

    /// <summary>Pixels to one of the canvas's units, in a window of that size.</summary>
    public float ScaleFactorFor(Vector2 windowPixels)
    {
        var ratio = windowPixels * Viewport / ReferenceResolution;
        return MatchMode switch
        {
            ScreenMatchMode.MatchWidthOrHeight => MathF.Pow(
                kLogBase, float.Lerp(MathF.Log(ratio.X, kLogBase), MathF.Log(ratio.Y, kLogBase), Math.Clamp(MatchWeight, 0, 1))),
            ScreenMatchMode.Expand => Math.Min(ratio.X, ratio.Y),
            ScreenMatchMode.Shrink => Math.Max(ratio.X, ratio.Y),
            _ => 0,
        };
    }

    protected override void OnUpdate()
    {
        var window = new Vector2(Screen.PixelWidth, Screen.PixelHeight);
        var factor = ScaleFactorFor(window);
        Node.Scale = new(factor / Screen.PixelsPerUnit);
        if (factor > 0)
            Node.Size = window * Viewport / factor;
    }
}
