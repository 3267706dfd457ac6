namespace Zedaz.Client.UI;

/// <summary>Flashes the image on its node towards a colour.</summary>
public sealed class OX9SpriteTint : Component
{
    /// <summary>From 0, the picture itself, to 1, a silhouette in the tint.</summary>
    public float amount { get; set => Change(ref field, value); }

    public Color tint { get; set => Change(ref field, value); } = Color.White;
    public Image? image => IsAttached ? Node.Get<Image>() : null;

    protected override void OnEnable() => Apply();

    void Change<T>(ref T setting, T value)
    {
        setting = value;
        Apply();
    }

    void Apply() => image?.Flash = tint.WithAlpha(amount);
}
