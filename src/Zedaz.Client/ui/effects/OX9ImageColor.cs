namespace Zedaz.Client.UI;

/// <summary>Keeps the picture or text on its node in one colour, whatever else changes it.</summary>
public sealed class OX9ImageColor : Component
{
    public Color color { get; set; } = Color.White;
    public Graphic? image => Node.Get<Graphic>();

    protected override void OnUpdate() => image?.Color = color;
}
