namespace Zedaz.Engine;

/// <summary>A value along a horizontal bar. Disabled, it serves as a gauge.</summary>
public class Slider : Control
{
    float current;

    public Slider()
    {
        DragAxes = Axes.Horizontal;
        Pressed += MoveTo;
        Dragged += MoveTo;
    }

    public event Action<float>? Changed;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }

    /// <summary>A child stretched over the bar, whose right edge follows the value.</summary>
    public Node? Fill { get; set; }

    /// <summary>A child that sits on the value.</summary>
    public Node? Knob { get; set; }

    public float Fraction => Max > Min ? (current - Min) / (Max - Min) : 0;

    public float Value
    {
        get => current;
        set
        {
            var before = current;
            SetSilently(value);
            if (current != before)
                Diagnostics.Guard(Changed, current);
        }
    }

    public void SetSilently(float value)
    {
        var wanted = WholeNumbers ? MathF.Round(value) : value;
        current = float.IsNaN(value) ? Min : Math.Clamp(wanted, Min, Math.Max(Min, Max));
        Fill?.AnchorMax = Fill.AnchorMax with { X = Fraction };
        Fill?.SetActive(Fraction > 0);
        Knob?.AnchorMin = Knob.AnchorMax = new(Fraction, 0.5f);
    }

    protected internal override void OnCreate() => SetSilently(current);

    void MoveTo(PointerEvent pointer)
    {
        if (Interactable)
            Value = float.Lerp(Min, Max, (Node.ToLocal(pointer.Position).X - Node.Rect.Left) / Node.Width);
    }
}
