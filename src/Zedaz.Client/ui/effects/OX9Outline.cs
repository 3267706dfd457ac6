namespace Zedaz.Client.UI;

/// <summary>Outlines the label on its node, in a colour that code and clips can change.</summary>
public sealed class OX9Outline : Component
{
    public Color effectColor { get; set => Change(ref field, value); } = Theme.Outline;

    /// <summary>The outline's width.</summary>
    public float effectDistance { get; set => Change(ref field, value); } = 2;

    protected override void OnEnable() => Apply();

    protected override void OnDisable() => Node.Get<Label>()?.Outline = null;

    void Change<T>(ref T setting, T value)
    {
        setting = value;
        if (IsRunning)
            Apply();
    }

    void Apply() => Node.Get<Label>()?.Outline = new TextOutline(effectColor, effectDistance);
}
