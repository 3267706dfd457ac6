namespace Zedaz.Client.UI;

/// <summary>
/// Keeps everything that is showing on and below its node in one colour, which code and clips can change. A part that is hidden
/// at the change keeps the colour it had.
/// </summary>
public sealed class OX9RendererColor : Component
{
    Color m_lastColor = Color.Black;

    /// <summary>The colour wanted; it reaches the pictures and texts at the next frame.</summary>
    public Color m_Color { get; set; } = Color.White;

    public Color color
    {
        get => m_lastColor;
        set
        {
            if (IsSameColor(value, m_lastColor))
                return;
            foreach (var graphic in Node.GetAllInChildren<Graphic>(includeInactive: false))
                graphic.Color = value;
            m_Color = m_lastColor = value;
        }
    }

    internal static bool IsSameColor(Color one, Color other) => Vector4.DistanceSquared(one.ToVector(), other.ToVector()) < 1e-10f;

    protected override void OnUpdate() => color = m_Color;
}
