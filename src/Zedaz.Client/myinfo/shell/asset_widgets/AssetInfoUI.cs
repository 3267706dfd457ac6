namespace Zedaz.Client.MyInfo;

/// <summary>Shows one of the player's assets, and leads to where it is earned or spent.</summary>
public abstract class AssetInfoUI : Component
{
    public const float Height = 46;

    protected Label _assetText = null!;
    Button _assetButton = null!;

    public virtual void UpdateAssetInfo(long amount) => _assetText.Text = DivMoney.GetNumberSeparator(amount);

    public virtual void UpdateAssetInfoEffect(long amount) => UpdateAssetInfo(amount);

    public virtual void PlayAssetIncreaseEffect(long value) { }

    public abstract void OnClickAssetInfo();

    public void SetInteractible(bool enabled) => _assetButton.Interactable = enabled;

    public void SetAssetInfoUIRoot(Node parent)
    {
        Node.SetParent(parent);
        Node.BringToFront();
        Node.Scaled(1).LocalPosition = Vector2.Zero;
    }

    public void SetAssetInfoUIResize(float width) => Node.Wide(width);

    public void SetActive(bool active) => Node.SetActive(active);

    /// <summary>What the player sees in place of the widget while it lies in a closed panel: the panel's toggle.</summary>
    internal Node? SeenThrough { get; set; }

    /// <summary>Moves the widget to the end of a row or column and shows it there.</summary>
    internal void Place(Node parent, float width)
    {
        SetAssetInfoUIRoot(parent);
        SetAssetInfoUIResize(width);
        SetActive(true);
    }

    protected Node BuildPlate(string name, string icon) =>
        Kit.Clickable(
                OnClickAssetInfo,
                Kit.Picture("kit/plate").Stretch(),
                Kit.Icon(icon, 46).Dock(Align.Left, -4),
                Kit.Money("", 23).Justified(Align.Right).Stretch((46, 0, 40, 0)).Bind(out _assetText),
                Kit.Icon("plus", 28).Dock(Align.Right, -8))
            .Named(name).Sized(200, Height).Bind(out _assetButton).With(this);
}
