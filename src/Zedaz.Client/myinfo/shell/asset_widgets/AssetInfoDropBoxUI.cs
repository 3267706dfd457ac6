namespace Zedaz.Client.MyInfo;

/// <summary>Opens and closes the panel with the lesser assets.</summary>
public sealed class AssetInfoDropBoxUI : Component
{
    Node _assetInfoDropUI = null!;
    Node _toggleOnButtonImage = null!;
    Node _toggleOffButtonImage = null!;

    public void SetToggle(bool open)
    {
        _toggleOnButtonImage.SetActive(open);
        _toggleOffButtonImage.SetActive(!open);
        _assetInfoDropUI.SetActive(open);
        // The bar comes before the scene's contents, which would cover the open panel; the toggle and its widget go up with it,
        // as the panel reaches up behind them.
        Node.SortOrder = open ? Theme.TopBarPanelOrder : 0;
    }

    public void OnClickToggleButton() => SetToggle(!_assetInfoDropUI.IsActive);

    internal Node BuildToggle(float size) =>
        Kit.Clickable(
            OnClickToggleButton,
            Kit.Picture("kit/button_round").Stretch(),
            Kit.Icon("dropdown", size * 0.56f).Turned(180).Hidden().Bind(out _toggleOnButtonImage),
            Kit.Icon("dropdown", size * 0.56f).Bind(out _toggleOffButtonImage)).Named("MoreAssets").Sized(size);

    /// <summary>The panel reaches up behind the widget and the toggle from which it drops.</summary>
    internal Node BuildPanel(float rowWidth, out Node rows) =>
        Kit.Picture("kit/panel_dark").Named("AssetPanel").Wide(rowWidth + 20).Dock(Align.Top, 0, 10).Blocking().Hidden()
            .ClosesOnBack(() => SetToggle(false)).Bind(out _assetInfoDropUI).With(rows = Kit.Column().Gap(14).Dock(Align.Bottom, 0, 18));
}
